namespace Corvane.Game;

/// <summary>The component on every bullet template: it scans for its bullet and looks after the trails.</summary>
public class BulletScript : ScriptBase
{
    private const long Never = long.MaxValue;

    private readonly List<TrailRenderer> _trails = [];
    private long _trailsStartFrame = Never;

    public override void Init(ICombat combat)
    {
        base.Init(combat);

        // A frame late, or the trail would draw the jump from the pool to the muzzle.
        _trailsStartFrame = Time.Frame + 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.CollectInChildren(_trails);
        SetTrails(emitting: false);
    }

    protected override void OnFrame()
    {
        if (Time.Frame >= _trailsStartFrame)
            SetTrails(emitting: true);
        base.OnFrame();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetTrails(emitting: false);
    }

    private void SetTrails(bool emitting)
    {
        _trailsStartFrame = Never;
        foreach (TrailRenderer trail in _trails)
            trail.Emitting = emitting;
    }
}

/// <summary>For a bullet with a spinning part. The root must not spin: it carries the hit box.</summary>
public sealed class RotationBulletScript : BulletScript
{
    public Transform rotateTf = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 2000;

    protected override void OnFrame()
    {
        base.OnFrame();
        rotateTf.LocalRotation = Quaternion.Normalize(
            rotateTf.LocalRotation * Quaternion.FromYaw(rotateSpeed * Time.Delta)
        );
    }
}
