namespace Corvane.Engine;

/// <summary>
/// A clipped window on a taller child that hangs from its top edge. The content's anchored Y is how far it is
/// scrolled, so setting that to 0 returns to the top.
/// </summary>
public sealed class ScrollView(UiRect content) : ArrangingWidget, IDraggable
{
    /// <summary>The share of its speed that a glide keeps from one frame to the next.</summary>
    private const float Glide = 0.94f;
    private const float RestSpeed = 0.2f;
    private const float WheelStep = 170;
    private const float WheelShare = 0.3f;

    private float? _dragY;
    private float _draggedThisFrame;
    private float _speed;
    private float _wheelLeft;
    private float _reportedOffset;

    /// <summary>Receives <see cref="Position"/> after each frame in which the content moved.</summary>
    public Action<Vector2>? PositionChanged { get; set; }

    /// <summary>How much higher the content is than the view.</summary>
    public float Range => MathF.Max(0, content.Height - Rect.Frame.Extent.Y);

    /// <summary>Y is 1 at the top of the list and 0 at its end.</summary>
    public Vector2 Position => new(0, Range is > 0 and var range ? 1 - Offset / range : 1);

    private float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    protected override void OnDisable() => Stop();

    internal void Stop() => _speed = _wheelLeft = _draggedThisFrame = 0;

    internal void TurnWheel(float notches) => _wheelLeft -= notches * WheelStep;

    void IDraggable.BeginDrag(Vector2 point) => _dragY = point.Y;

    void IDraggable.Drag(Vector2 point)
    {
        _draggedThisFrame += point.Y - _dragY!.Value;
        _dragY = point.Y;
    }

    void IDraggable.EndDrag() => _dragY = null;

    private protected override void Arrange()
    {
        float travel;
        if (_dragY is not null || _draggedThisFrame != 0)
        {
            travel = _draggedThisFrame;
            _draggedThisFrame = 0;
            // Smoothed, because the pointer does not report in every frame.
            _speed = float.Lerp(_speed, travel, 0.4f);
        }
        else
        {
            _speed = MathF.Abs(_speed) > RestSpeed ? _speed * Glide : 0;
            float wheel = MathF.Abs(_wheelLeft) > 1 ? _wheelLeft * WheelShare : _wheelLeft;
            _wheelLeft -= wheel;
            travel = _speed + wheel;
        }

        float wanted = Offset + travel;
        Offset = Math.Clamp(wanted, 0, Range);
        if (Offset != wanted)
            Stop();
        if (Offset == _reportedOffset)
            return;
        _reportedOffset = Offset;
        PositionChanged?.Invoke(Position);
    }
}
