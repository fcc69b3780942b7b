/*
 * Freezes a camera's position, turn and field of view into matrices and slopes, so that culling
 * and projection agree for a whole frame even if the camera moves meanwhile.
 */
namespace Corvane.Engine;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct View
{
    private const float Near = 2;
    private const float Far = 200;

    private readonly Matrix4x4 _worldToCamera;
    private readonly Vector2 _slope;
    private readonly Vector2 _secant;

    internal View(Camera camera)
    {
        Quaternion rotation = camera.Transform.Rotation;
        float fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        Position = camera.Transform.Position;
        UpTowardsCamera = rotation * Quaternion.FromEuler(new Vector3(-90, 0, 0));
        _worldToCamera =
            Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        WorldToClip =
            _worldToCamera * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, Screen.Aspect, Near, Far);
        _slope = new Vector2(Screen.Aspect, 1) * MathF.Tan(fieldOfView / 2);
        _secant = Vector2.SquareRoot(Vector2.One + _slope * _slope);
    }

    public Vector3 Position { get; }
    public Matrix4x4 WorldToClip { get; }

    internal Quaternion UpTowardsCamera { get; }

    internal bool Sees(Vector3 centre, float radius)
    {
        Vector3 local = Vector3.Transform(centre, _worldToCamera);
        // The sides of the view slant, so a sphere touches one at its radius times the secant, not
        // at its radius. With a 40 degree field, depth 10 and radius 1, the vertical limit is 3.64
        // + 1.06 = 4.70. Near and far are not tested.
        Vector2 limit = _slope * local.Z + _secant * radius;
        return MathF.Abs(local.X) <= limit.X && MathF.Abs(local.Y) <= limit.Y;
    }
}
