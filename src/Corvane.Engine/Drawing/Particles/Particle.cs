/*
 * Recomputes a particle from its layer, seed, number and time, so nothing is kept between frames.
 * The constructor settles bearing, life and age; the caller then checks IsAlive and calls Show
 * once for the instance to draw. All random choices come from one running sequence, so adding or
 * reordering a draw changes every choice after it, and a second Show would give a different
 * picture.
 */
namespace Corvane.Engine;

/// <summary>One particle at one moment. The same seed makes the same choices in every frame.</summary>
internal struct Particle
{
    /// <summary>Steps of this share of a turn fill a circle evenly, however many are taken: no burst is lopsided.</summary>
    private const double GoldenTurn = 0.381966;

    private readonly ParticleLayer _layer;
    private readonly float _bearing;
    private readonly float _life;
    private uint _dice;

    public Particle(ParticleLayer layer, int seed, int number, float sinceDue)
    {
        (_layer, _dice) = (layer, (uint)(seed + number * 104729));
        // Seed 0 puts numbers 0, 1, 2 and 3 at about 0, 137.5, 275 and 52.5 degrees. The mask
        // keeps a seed that wrapped below zero from giving a negative bearing.
        _bearing = (float)(((seed & 0xFFFF) + number) * GoldenTurn % 1) * MathF.Tau;
        _life = Pick(layer.Life);
        // Negative until the particle's own delay has passed, which IsAlive reads as not yet born.
        Age = sinceDue - Pick(layer.Delay);
    }

    public float Age { get; }
    public readonly bool IsAlive => Age >= 0 && Age < _life;

    public Instance Show(in Matrix4x4 space, float scale, View view)
    {
        ParticleLayer layer = _layer;
        float progress = Age / _life;

        // One bearing for both, so that a particle flies away from the middle.
        (float sin, float cos) = MathF.SinCos(_bearing);
        // The square root spreads births evenly by area when the smallest radius is 0: a roll of
        // 0.25 lands at half the radius, which encloses a quarter of the disc.
        Vector3 start =
            layer.Offset
            + new Vector3(cos, 0, sin) * float.Lerp(layer.Radius.Min, layer.Radius.Max, MathF.Sqrt(Roll()))
            + layer.Box * new Vector3(Roll() - 0.5f, Roll() - 0.5f, Roll() - 0.5f);
        (float sideways, float ahead) = MathF.SinCos(float.DegreesToRadians(Pick(layer.Spread)));
        var heading = Vector3.Transform(
            new Vector3(cos * sideways, -sin * sideways, ahead),
            Quaternion.LookAlong(layer.Direction)
        );
        Vector3 launch = Vector3.TransformNormal(heading * Pick(layer.Speed), space);

        // This is the speed gained by falling, straight down in the world however the emitter is
        // turned. Half of it times the age is the distance: gravity 10 after 1 second gives speed
        // 10 and a drop of 5.
        Vector3 fall = Vector3.Up * (-layer.Gravity * scale * Age);
        Vector3 position = Vector3.Transform(start, space) + launch * layer.Travel(Age) + fall * (Age / 2);
        float size = Pick(layer.Size) * layer.Growth.At(progress);
        // Ground is at height 0, and the centre rests half a size above it.
        if (layer.Gravity > 0)
            position.Y = MathF.Max(position.Y, size * scale / 2);

        float turn = Pick(layer.Spin) * Age;
        // The emitter's space already holds its scale; the other facings leave that space out and
        // must multiply by the scale themselves.
        Matrix4x4 placement =
            layer.Facing == Facing.Emitter
                ? Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * space
                : Matrix4x4.CreateScale(size * scale)
                    * Matrix4x4.CreateFromQuaternion(
                        Rotation(turn, launch * MathF.Exp(-layer.Drag * Age) + fall, view)
                    );
        placement.Translation = position;

        Color color = layer.Colors.At(progress);
        return new Instance(placement, color.WithAlpha(color.A * layer.Opacity.At(progress)));
    }

    private Quaternion Rotation(float turn, Vector3 velocity, View view) =>
        _layer.Facing switch
        {
            Facing.Flight => Quaternion.LookAlong(velocity),
            Facing.Tumbling => Quaternion.FromEuler(new Vector3(Roll(), Roll(), Roll()) * 360 + new Vector3(turn)),
            Facing.Camera => view.UpTowardsCamera * Quaternion.FromYaw(Roll() * 360 + turn),
            Facing.Screen => view.UpTowardsCamera * Quaternion.FromYaw(turn),
            _ => Quaternion.FromYaw(Roll() * 360 + turn),
        };

    /// <summary>
    /// Rolls even when both ends are equal, so replacing a range by a plain number leaves the later
    /// choices alone.
    /// </summary>
    private float Pick(Between range) => float.Lerp(range.Min, range.Max, Roll());

    /// <summary>
    /// Keeps the upper 24 bits, which a float holds exactly, so the result runs from 0 up to but
    /// not including 1.
    /// </summary>
    private float Roll()
    {
        uint bits = _dice += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }
}
