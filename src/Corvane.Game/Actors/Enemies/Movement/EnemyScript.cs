namespace Corvane.Game;

/// <summary>An enemy's body: it scans, turns, flashes when hit and can be pushed. Subclasses make it walk.</summary>
public class EnemyScript : ScriptBase
{
    private const string FlashProperty = "_Color";
    private const float FlashSeconds = 0.5f;
    private const float TurnPerFrame = 0.5f;

    public RigidBody? selfRigidbody;
    public MeshRenderer? redShakeRenderer;

    /// <summary>Its alpha is the strength at which a flash starts.</summary>
    public Color redShakeColor;

    private Vector3 _lookDir;
    private float _flash;

    public virtual NavAgent? Agent => null;

    public virtual void Init(float speed, float angularSpeed, ICombat combat)
    {
        Init(combat);
        ResetLookDir();
        selfRigidbody?.Velocity = Vector3.Zero;
        ChangeSpeed(speed);
    }

    public virtual void ChangeSpeed(float speed) { }

    public virtual void SetDestination(Vector3 pos) { }

    public virtual void SetMoveDir(Vector3 dir) { }

    public virtual void StopMove() { }

    /// <summary>Stops, and turns that way over the next few frames.</summary>
    public void SetLookDir(Vector3 dir)
    {
        if (dir.IsNearZero)
            return;
        StopMove();
        _lookDir = dir.Normalized.Flat;
    }

    /// <summary>Leaves turning to the walk.</summary>
    public void ResetLookDir() => _lookDir = Vector3.Zero;

    public void AddForce(Vector3 force, ForceMode mode) => selfRigidbody?.AddForce(force, mode);

    public void DoRedShake() => SetFlash(1);

    protected override void OnEnable() => SetFlash(0);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_lookDir != Vector3.Zero && !Time.IsPaused)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.LookAlong(_lookDir), TurnPerFrame);
        if (_flash > 0)
            SetFlash(MathF.Max(0, _flash - Time.Delta / FlashSeconds));
    }

    private void SetFlash(float strength)
    {
        _flash = strength;
        redShakeRenderer?.SetColor(FlashProperty, redShakeColor.WithAlpha(redShakeColor.A * strength));
    }
}
