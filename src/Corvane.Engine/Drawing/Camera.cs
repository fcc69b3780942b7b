namespace Corvane.Engine;

/// <summary>
/// The picture that the game draws, whatever the size of the window that shows it. Screen points run from (0, 0) at
/// the bottom left to (<see cref="Width"/>, <see cref="Height"/>) at the top right.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;
}

/// <summary>The perspective camera. The one created last is <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    public static Camera Main => World.Current.Find<Camera>()!;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 40;

    public Ray ScreenPointToRay(Vector2 point)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var direction = new Vector3(
            (point.X / Screen.Width * 2 - 1) * halfHeight * Screen.Aspect,
            (point.Y / Screen.Height * 2 - 1) * halfHeight,
            1
        );
        return new Ray(Transform.Position, Vector3.Transform(direction, Transform.Rotation).Normalized);
    }

    /// <summary>Meaningful only for points in front of the camera.</summary>
    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        Vector3 local = Transform.ToLocal(point);
        float halfHeight = local.Z * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(
            (local.X / (halfHeight * Screen.Aspect) + 1) * Screen.Width / 2,
            (local.Y / halfHeight + 1) * Screen.Height / 2
        );
    }

    protected override void OnCreate() => World.Current.Set(this);
}
