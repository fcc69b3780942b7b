/*
 * Builds a square boss arena: an Enclosure that does the holding, and a fence around it that is
 * only drawn. AddTo walks once round the square and places 48 equal spans, each with the same
 * three meshes: a pylon, an upright field of light and warning stripes on the ground. The meshes
 * are modelled once for a span centred on the origin, so their measures derive from Span.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A fence of light between pylons, which enemies can plausibly walk through. It is amber: it holds, but does not hurt.</summary>
internal static class BossWall
{
    private const float HalfSize = 20;

    /// <summary>The enclosure holds a body by its middle, so the fence stands a body's breadth farther out.</summary>
    private const float FenceDistance = HalfSize + 0.7f;
    private const int SpansPerSide = 12;
    /// <summary>
    /// 2 * 20.7 / 12 = 3.45.
    /// </summary>
    private const float Span = 2 * FenceDistance / SpansPerSide;
    private const float Height = 1.8f;

    private static readonly Color Amber = Color.Hex(0xFFB020);

    private static readonly Motion Rising = new() { Size = [0, 0.7f, 1.15f, 1], Seconds = 0.6f };
    /// <summary>
    /// Opacity is still 0 at the second key, where the size is already 0.7, so the pylons are seen
    /// before the light between them.
    /// </summary>
    private static readonly Motion LightingUp = Rising with { Opacity = [0, 0, 0.4f, 1] };

    /// <summary>
    /// Stands at one end of its span, not in the middle. The next span supplies the other end, so
    /// neighbours never double a pylon and each corner gets exactly one.
    /// </summary>
    private static readonly Mesh Pylon = Shape
        .Join(
            BevelledBox(0.85f, 0.35f, 0.85f, 0.12f, Palette.Ink).At(0, 0.17f, 0),
            Box(0.55f, Height, 0.55f, Palette.Panel.Lighter(0.15f)).Tapered(0.7f, 0.7f).At(0, Height / 2, 0),
            Box(0.56f, 0.2f, 0.56f, Amber).At(0, 0.85f, 0),
            Sphere(0.3f, Palette.FireYellow, sides: 4, bands: 2).Glowing(0.7f).At(0, Height + 0.25f, 0)
        )
        .At(Span / 2, 0, 0)
        .ToMesh();

    private static readonly Mesh Field = Shape
        .Join(
            Flats
                .Rectangle(Span, Height, Amber)
                .Turned(pitch: 90)
                .TwoSided()
                .Graded(Amber.WithAlpha(0.55f), Amber.WithAlpha(0.1f))
                .At(0, Height / 2, 0),
            Beam(0.55f),
            Beam(1.1f),
            Beam(1.65f)
        )
        .ToMesh();

    /// <summary>
    /// Six stripes of 0.575 fill a span. The even number matters: a span ends in ink and the next
    /// begins in amber, and since all slant alike, the pattern runs on without a seam.
    /// </summary>
    private static readonly Mesh Stripes = Shape
        .Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Flats
                        .Rectangle(Span / 6, 0.7f, (i % 2 == 0 ? Amber : Palette.Ink).WithAlpha(0.85f))
                        .Warped(point => point with { X = point.X + point.Z * 0.6f })
                        .At((i - 2.5f) * Span / 6, 0, 0)
                )
        )
        .ToMesh();

    public static void AddTo(SceneObject root)
    {
        root.Add(new Enclosure { HalfSize = HalfSize });
        for (int i = 0; i < 4 * SpansPerSide; i++)
        {
            // The integer division is intended: it gives the side, 0 to 3, and the remainder gives
            // the place along it. For i = 13 the yaw is 90 and along is 1.5 * 3.45 - 20.7 =
            // -15.525.
            float yaw = i / SpansPerSide * 90;
            float along = (i % SpansPerSide + 0.5f) * Span - FenceDistance;
            SceneObject span = root.AddChild("Span");
            span.Transform.LocalPosition = new Vector3(along, 0, FenceDistance).TurnedBy(yaw);
            span.Transform.LocalRotation = Quaternion.FromYaw(yaw);
            span.Add(new MeshRenderer(Pylon) { Motion = Rising });
            span.Add(new MeshRenderer(Field, Material.Glow) { Motion = LightingUp });
            span.Add(new MeshRenderer(Stripes, Material.Decal) { Motion = LightingUp });
        }
    }

    private static Shape Beam(float y) => Box(Span, 0.09f, 0.09f, Palette.FireYellow.Lighter(0.3f)).At(0, y, 0);
}
