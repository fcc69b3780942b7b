/*
 * Adds a swinging barrel to the base scan. FaceTo stores a level direction, and OnFrame eases the
 * barrel towards it, then snaps and clears it.
 */
namespace Corvane.Game;

/// <summary>Scans for a turret, and swings its barrel round.</summary>
public sealed class TurretScript : ScriptBase
{
    private const float ROTATION_SPEED = 5;
    /// <summary>
    /// A cosine: the barrel snaps once it is within about 8 degrees.
    /// </summary>
    private const float SnapAlignment = 0.99f;

    public Transform gunBarrel = null!;

    /// <summary>Zero while the barrel is not turning.</summary>
    private Vector3 _faceTo;

    /// <summary>
    /// Stores a direction, not the target, so a moving target needs repeated calls.
    /// </summary>
    public void FaceTo(Transform aim) => _faceTo = (aim.Position - gunBarrel.Position).Flat.Normalized;

    public Vector3 GetFaceDir() => Vector3.Forward.TurnedBy(gunBarrel.Forward.Yaw);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_faceTo.IsNearZero)
            return;

        var wanted = Quaternion.LookAlong(_faceTo);
        if (Vector3.Dot(gunBarrel.Forward, _faceTo) < SnapAlignment)
            gunBarrel.Rotation = Quaternion.Slerp(gunBarrel.Rotation, wanted, Time.Delta * ROTATION_SPEED);
        else
            (gunBarrel.Rotation, _faceTo) = (wanted, Vector3.Zero);
    }
}
