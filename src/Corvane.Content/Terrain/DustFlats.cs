/*
 * Builds a stretch of desert ground: a base colour, fixed terrain pieces, small litter and the
 * light that falls on them. The static Landscape is filled once, when the class is initialised;
 * its initialiser calls Features for the placed pieces and the shape builders for the litter. Ribs
 * and Skull serve twice, as litter and, scaled up, in the Boneyard. Relief, Strew and Blot take
 * fixed seeds, so changing one rearranges the ground.
 */
using static Corvane.Content.Litter;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>Dunes and cracked clay pans under a hot sun, crossed by an old wheel track.</summary>
internal static class DustFlats
{
    private static readonly Color Sand = Color.Hex(0xEDCF96);
    private static readonly Color Dune = Color.Hex(0xF2D9A5);
    private static readonly Color Crest = Color.Hex(0xF6E2B4);
    private static readonly Color Hollow = Color.Hex(0xE7C48A);
    /// <summary>
    /// Cracks are drawn in this colour darkened by 0.11, so a change here moves the pans and their
    /// cracks together.
    /// </summary>
    private static readonly Color Clay = Color.Hex(0xE0B880);
    private static readonly Color Rut = Color.Hex(0xDFB982);
    private static readonly Color Gravel = Color.Hex(0xCFA172);
    private static readonly Color Bleached = Color.Hex(0xFFF6DF);

    /// <summary>
    /// Must stay below the colours: static fields are initialised in textual order, and Features
    /// and the litter read them while this line runs.
    /// </summary>
    public static readonly Landscape Landscape = new(
        Sand,
        Features(),
        new(140, Pebbles(Gravel)),
        new(50, Pebble(0.16f, Color.Hex(0xFAEBC8))),
        new(22, Stone(0.32f, Gravel) + Pebble(0.15f, Gravel).At(-0.5f, 0, 0.3f)),
        new(110, Tuft(5, 0.58f, Color.Hex(0xA88F4C), Color.Hex(0xD2BC6A))),
        new(34, Scrub()),
        new(9, Ribs()),
        new(5, Skull())
    );

    public static Lighting Light() =>
        new()
        {
            Sun = Color.Hex(0xFFFAEE),
            Shade = Color.Hex(0x9A80BC),
            Haze = Color.Hex(0xFFE2B4, 0.3f),
        };

    private static IEnumerable<Piece> Features()
    {
        // One relief serves patches, cracks and ripples, which keeps them in step. Cracks end at
        // -0.72, inside the clay band that ends at -0.62; ripples start at 0.5, inside the dune
        // band. No patch covers -0.32 to 0.3.
        var relief = new Relief(seed: 4);
        return
        [
            .. relief.Patches((-9, -0.62f, Clay), (-0.62f, -0.32f, Hollow), (0.3f, 0.68f, Dune), (0.68f, 9, Crest)),
            .. relief.Strew(Crack(Clay.Darker(0.11f)), -9, -0.72f, spacing: 1.9f, seed: 1),
            .. relief.Strew(Ripples(Sand.Darker(0.02f)), 0.5f, 9, spacing: 2.8f, seed: 2),
            .. WheelTrack(),
            .. Boneyard(),
        ];
    }

    private static IEnumerable<Piece> WheelTrack()
    {
        const int treads = 96;
        Shape tread = Flats.Rectangle(0.5f, 0.24f, Rut).Turned(yaw: 18).At(0.85f, Elevation.Track, 0).Paired();
        // Each tread is turned towards the next point of the course. The last, 95, takes its
        // heading from Course(96), where no tread is laid.
        for (int i = 0; i < treads; i++)
            yield return new Piece(tread.Turned(yaw: (Course(i + 1) - Course(i)).Yaw), Course(i));

        // The parameter is a float so that the division keeps its fraction. Tread 0 lies at z =
        // -0.5 of a tile, tread 48 at 0. TileSize is read from the type; the field of the same
        // name is still null at this point.
        static Vector3 Course(float tread) =>
            new(5 * Phase.Wave(tread / treads + 0.5f) + 2.5f, 0, (tread / treads - 0.5f) * Landscape.TileSize);
    }

    /// <summary>Frames the squad on the main screen, where no obstacle may stand.</summary>
    private static IEnumerable<Piece> Boneyard() =>
        [
            new(Flats.Blot(2.3f, Hollow, seed: 3), new(-4.4f, Elevation.Track, 2.6f)),
            new(Ribs().Scaled(2.3f, 1.8f, 2.3f).Turned(yaw: 200), new(-4.1f, 0, 3.3f)),
            new(Skull().Scaled(1.7f).Turned(yaw: 15), new(-4.8f, 0, 1.2f)),
            new(Agave(), new(5.2f, 0, -1.4f)),
            new(Agave().Scaled(0.65f), new(4.1f, 0, -2.4f)),
            new(Agave().Scaled(0.8f), new(-4.6f, 0, -3.4f)),
            new(Agave().Scaled(0.85f), new(2.6f, 0, 6)),
        ];

    private static Shape Agave()
    {
        // One tuft used twice: wide and low, then narrower and taller, turned by 22 so that the
        // two layers do not coincide.
        Shape leaves = Tuft(8, 1, Color.Hex(0x6F9670), Color.Hex(0xB0C896));
        return leaves.Scaled(1.9f, 0.45f, 1.9f) + leaves.Scaled(1.1f, 0.8f, 1.1f).Turned(yaw: 22);
    }

    private static Shape Scrub()
    {
        Shape bloom = Flats.Disc(0.09f, Color.Hex(0xFFF3DC), sides: 4);
        return Tuft(7, 0.62f, Color.Hex(0x8A9A62), Color.Hex(0xB4C088))
            + bloom.At(0.2f, 0.5f, 0.1f)
            + bloom.At(-0.15f, 0.42f, -0.2f);
    }

    private static Shape Ribs()
    {
        // The two rods meet at (0.36, 0.2, 0) with the same 0.07, so move or resize both ends
        // together. The second comes down to y = 0.
        Shape rib =
            Rod(Vector3.Zero, new(0.36f, 0.2f, 0), 0.06f, 0.07f, Bleached, sides: 3)
            + Rod(new(0.36f, 0.2f, 0), new(0.52f, 0, -0.08f), 0.07f, 0, Bleached, sides: 3);
        // A rib starts at the origin, so scaling it leaves its root on the spine, which runs from
        // z = 0.55 to -0.9.
        return Shape
            .Join(
                Rod(new(0, 0.05f, 0.55f), new(0, 0.02f, -0.9f), 0.09f, 0.03f, Bleached, sides: 3),
                rib.Scaled(0.85f).At(0, 0, 0.35f).Paired(),
                rib.Paired(),
                rib.Scaled(0.7f).At(0, 0, -0.33f).Paired()
            )
            .Glowing(Softness);
    }

    /// <summary>
    /// The slab's outline lists both halves, so a point moved on one side needs its mirror moved
    /// too; the discs and the tapering rods are given for one side and paired.
    /// </summary>
    private static Shape Skull() =>
        Shape
            .Join(
                Slab(
                    0.2f,
                    Bleached,
                    (0.2f, 0.25f),
                    (0.24f, 0),
                    (0.1f, -0.45f),
                    (-0.1f, -0.45f),
                    (-0.24f, 0),
                    (-0.2f, 0.25f)
                ),
                Flats.Disc(0.07f, Gravel.Darker(0.3f), sides: 4).At(0.11f, 0.11f, 0).Paired(),
                Rod(new(0.15f, 0.05f, 0.18f), new(0.6f, 0.2f, 0.45f), 0.09f, 0, Bleached, sides: 3).Paired()
            )
            .At(0, 0.05f, 0)
            .Glowing(Softness);
}
