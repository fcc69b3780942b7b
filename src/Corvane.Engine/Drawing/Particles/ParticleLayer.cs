namespace Corvane.Engine;

/// <summary>Each particle picks its own value between the two. A plain number converts to it, and so does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);
}

public enum Facing
{
    /// <summary>Turned as the emitter is.</summary>
    Emitter,

    /// <summary>Upright, at any yaw.</summary>
    AnyYaw,

    /// <summary>Any way up.</summary>
    Tumbling,

    /// <summary>With its +Z along its flight: sparks.</summary>
    Flight,

    /// <summary>With its +Y towards the camera, so that a disc is a soft glow and a flat star a flash.</summary>
    Camera,

    /// <summary>Towards the camera too, and with its +Z up the screen: flames, arrows and other signs.</summary>
    Screen,
}

/// <summary>One kind of particle in an effect. Lengths are in the emitter's space, so scaling it scales the effect.</summary>
public sealed record ParticleLayer(Mesh Mesh, Material Material = Material.Glow)
{
    /// <summary>How many are born at once, when there is no <see cref="Rate"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Births a second, for as long as the emitter plays.</summary>
    public float Rate { get; init; }

    public Between Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>They are born on a level disc, this far from its middle.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box anywhere in which they are born.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 90) fills a dome, and 90 makes a ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>How quickly the speed dies away: a particle travels speed / drag at most.</summary>
    public float Drag { get; init; }

    /// <summary>Negative rises. What falls stays on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>Stays where it was born when the emitter moves on: exhaust.</summary>
    public bool IsLeftBehind { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary><see cref="Keyframes"/> over a particle's life, as are the colours and the opacity.</summary>
    public float[] Growth { get; init; } = [1];

    public Color[] Colors { get; init; } = [Color.White];
    public float[] Opacity { get; init; } = [1];

    /// <summary>When the last particle of a burst has gone.</summary>
    internal float End => Delay.Max + Life.Max;

    /// <summary>No particle is seen farther than this from where the emitter was at its birth.</summary>
    internal float Reach =>
        Offset.Length()
        + Radius.Max
        + Box.Length() / 2
        + Travel(Life.Max) * Speed.Max
        + MathF.Abs(Gravity) * Life.Max * Life.Max / 2
        + Mesh.Reach * Size.Max * Growth.Max();

    /// <summary>How far a particle that started at speed 1 has come.</summary>
    internal float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
}
