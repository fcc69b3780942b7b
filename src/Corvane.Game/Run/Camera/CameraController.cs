/*
 * Sets the main camera to the squad's position plus a tuned offset each frame, then lets
 * CameraModel's running shake displace it.
 */
namespace Corvane.Game;

/// <summary>Follows the squad from a fixed offset and angle. The pause freezes it, shake and all.</summary>
public sealed class CameraController : ControllerBase
{
    private Transform _cameraTransform = null!;

    public override void Init() => _cameraTransform = Camera.Main.Transform;

    public override void Enable() => UpdateCameraPos();

    public override void Update() => UpdateCameraPos();

    private void UpdateCameraPos()
    {
        if (Time.IsPaused)
            return;

        GameParameter tuning = GameParameter.Instance;
        _cameraTransform.Position = PlayerTeamModel.Instance.GetTeamPos() + tuning.cameraPos;
        _cameraTransform.Rotation = Quaternion.FromEuler(tuning.cameraAngle);
        // The position has just been set afresh, so this offset lasts one frame and successive
        // offsets do not build up into drift.
        if (CameraModel.Instance.CurShakeData is { IsRunning: true } shake)
            _cameraTransform.LocalPosition += shake.Advance(Time.Delta);
    }
}
