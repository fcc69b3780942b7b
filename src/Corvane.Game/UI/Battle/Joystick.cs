namespace Corvane.Game;

/// <summary>The on-screen stick. It raises its direction every frame, touched or not.</summary>
public sealed class Joystick : Script
{
    /// <summary>In canvas units. Anything shorter is rounding, not a pull.</summary>
    private const float LeastPull = 0.00001f;

    /// <summary>How far the knob can get from the middle of the base.</summary>
    public float distance = 100;

    /// <summary>The knob, a child of the base that is anchored in its middle.</summary>
    public UiRect handleRect = null!;

    public UiRect handleRootRect = null!;
    public UiRect dragAreaRect = null!;

    /// <summary>Where the base rests.</summary>
    public Vector2 initPos;

    public JoystickHideType hideType;

    /// <summary>The base trails a finger that has passed the rim.</summary>
    private bool _canMove;

    public enum JoystickHideType
    {
        NotHide,

        /// <summary>Shown only while touched.</summary>
        DropHide,

        AlwaysHide,
    }

    /// <summary>In both modes the base starts where the finger lands, so a touch alone moves nobody.</summary>
    public void HandleDragBegin(Vector2 point)
    {
        handleRootRect.SceneObject.SetActive(hideType != JoystickHideType.AlwaysHide);
        handleRootRect.Position = point;
        handleRect.AnchoredPosition = Vector2.Zero;
    }

    public void HandleDrag(Vector2 point)
    {
        Vector2 pull = point - handleRootRect.Position;
        if (pull.Length() > distance)
        {
            pull = Vector2.Normalize(pull) * distance;
            if (_canMove)
                handleRootRect.Position = point - pull;
        }
        handleRect.AnchoredPosition = pull;
    }

    public void HandleDragEnd()
    {
        handleRootRect.AnchoredPosition = initPos;
        handleRect.AnchoredPosition = Vector2.Zero;
        handleRootRect.SceneObject.SetActive(hideType == JoystickHideType.NotHide);
    }

    protected override void OnEnable()
    {
        _canMove = DataSaveModel.Instance.GetJoystickType() == DataSaveModel.FloatingJoystick;
        HandleDragEnd();
    }

    protected override void OnFrame()
    {
        Vector2 pull = handleRect.AnchoredPosition;
        float length = pull.Length();
        Event.Instance.Dispatch(
            EventMessage.MoveInput,
            length > LeastPull ? new Vector3(pull.X, 0, pull.Y) / length : Vector3.Zero
        );
    }
}
