namespace Corvane.Engine;

/// <summary>Movement that is only seen: it leaves the transform alone, and costs nothing unless it is drawn.</summary>
public sealed record Motion
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far it floats up from its place and back in each cycle.</summary>
    public float Bob { get; init; }

    /// <summary>By what share it swells and shrinks in each cycle.</summary>
    public float Pulse { get; init; }

    public float CyclesPerSecond { get; init; } = 1;

    /// <summary>How long after activation <see cref="Size"/> and <see cref="Opacity"/> reach their last keys.</summary>
    public float Seconds { get; init; } = 0.25f;

    /// <summary><see cref="Keyframes"/>; <c>[0, 1.2f, 1]</c> pops in.</summary>
    public float[] Size { get; init; } = [1];

    public float[] Opacity { get; init; } = [1];

    internal float SizeAt(float age) => Size.At(age / Seconds);

    internal float OpacityAt(float age) => Opacity.At(age / Seconds);

    /// <param name="phase">From 0 to 1; keeps neighbours out of step.</param>
    internal Matrix4x4 Displacement(float age, float phase)
    {
        float wave = MathF.Sin((age * CyclesPerSecond + phase) * MathF.Tau);
        Matrix4x4 matrix =
            Matrix4x4.CreateScale(SizeAt(age) * (1 + Pulse * wave))
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(Spin * (age + phase)));
        matrix.Translation = Vector3.Up * (Bob * (wave + 1) / 2);
        return matrix;
    }
}
