namespace Corvane.Content;

/// <summary>Layers that many weapons share. Each is a starting point: adjust it with a <c>with</c> expression.</summary>
internal static class EffectLayers
{
    /// <summary>Goes out fast, and stops at the full size.</summary>
    public static readonly float[] Outwards = [0.25f, 0.75f, 0.92f, 0.98f, 1, 1];

    public static readonly float[] Pop = [0.4f, 1, 0.9f, 0.6f, 0];
    public static readonly float[] LateFade = [1, 1, 1, 0.8f, 0];

    /// <summary>Keys that rise from 0 to 1, hold, and are back at 0 after so many seconds.</summary>
    public static float[] Envelope(float seconds, float rise = 0.12f, float fall = 0.25f)
    {
        int steps = (int)MathF.Ceiling(seconds / MathF.Min(rise, fall)) + 1;
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.Min(1, seconds / steps * MathF.Min(i / rise, (steps - i) / fall))),
        ];
    }

    /// <summary>The same flight, played faster where it would not be over in time.</summary>
    public static ParticleLayer Within(this ParticleLayer layer, float seconds)
    {
        float haste = (layer.Delay.Max + layer.Life.Max) / seconds;
        return haste <= 1
            ? layer
            : layer with
            {
                Delay = (layer.Delay.Min / haste, layer.Delay.Max / haste),
                Life = (layer.Life.Min / haste, layer.Life.Max / haste),
                Speed = (layer.Speed.Min * haste, layer.Speed.Max * haste),
                Drag = layer.Drag * haste,
                Gravity = layer.Gravity * haste * haste,
            };
    }

    /// <summary>A mark that spreads on the ground, stays, and fades when its time is up.</summary>
    public static ParticleLayer Patch(Mesh mesh, float radius, float seconds) =>
        new(mesh, Material.Decal)
        {
            Life = seconds,
            Facing = Facing.AnyYaw,
            Size = radius,
            Growth = [.. Envelope(seconds, fall: 0.4f).Select(key => float.Lerp(0.6f, 1, key))],
            Opacity = Envelope(seconds, fall: 0.4f),
        };

    /// <summary>A front that races out over the ground and fades at its radius.</summary>
    public static ParticleLayer Front(Mesh mesh, float radius, float seconds) =>
        new(mesh, Material.Decal)
        {
            Life = seconds,
            Size = radius,
            Growth = Outwards,
            Opacity = LateFade,
        };

    public static ParticleLayer Flash(Mesh mesh, float size, float height, float seconds = 0.14f) =>
        new(mesh)
        {
            Life = seconds,
            Offset = Vector3.Up * height,
            Facing = Facing.Camera,
            Size = size,
            Growth = [0.6f, 1, 0.8f, 0],
        };

    /// <summary>Things thrown out level in all directions, which come to rest at the radius.</summary>
    public static ParticleLayer Scatter(Mesh mesh, int count, float radius, float seconds) =>
        new(mesh)
        {
            Count = count,
            Life = (seconds * 0.8f, seconds),
            Spread = 90,
            Speed = radius * 4 / seconds,
            Drag = 4 / seconds,
            Growth = Pop,
        };

    /// <summary>Flames that keep springing up within a radius.</summary>
    public static ParticleLayer Flames(Between radius, float rate, float size) =>
        new(Glyphs.Flame)
        {
            Rate = rate,
            Life = (0.45f, 0.6f),
            Offset = Vector3.Up * 0.1f,
            Radius = radius,
            Gravity = -1.5f,
            Facing = Facing.Screen,
            Spin = (-25, 25),
            Size = (size * 0.7f, size),
            Growth = [0.2f, 0.9f, 1, 0.75f, 0],
        };

    /// <summary>Lightning that flickers outwards from a point.</summary>
    public static ParticleLayer Crackle(Mesh zigzag, float length, float rate, float height) =>
        new(zigzag)
        {
            Rate = rate,
            Life = 0.1f,
            Offset = Vector3.Up * height,
            Facing = Facing.AnyYaw,
            Size = (length * 0.7f, length),
        };

    public static ParticleLayer Dust(float radius) =>
        Scatter(ParticleMeshes.Puff, 7, radius, 0.45f) with
        {
            Material = Material.Translucent,
            Offset = Vector3.Up * 0.2f,
            Facing = Facing.Tumbling,
            Size = (radius * 0.18f, radius * 0.28f),
            Colors = [Palette.Card],
        };
}
