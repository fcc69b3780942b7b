/*
 * Builds a snowy yard with two railways and a paved bay, together with its litter and light. The
 * static Landscape is filled once, when the class is initialised, and its initialiser calls
 * Features, which joins the relief's patches to the pieces from Railway and LoadingBay. Those two
 * draw from random streams with fixed seeds, so the number and order of draws decide how the yard
 * looks. Flat shapes are layered through the Elevation constants.
 */
using static Corvane.Content.Litter;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A snowed-in goods yard at dusk. Its snow is lilac grey, so that white armour and cyan gems stand out.</summary>
internal static class FrostboundWorks
{
    private static readonly Color Snow = Color.Hex(0xCCD2E6);
    private static readonly Color Drift = Color.Hex(0xD6DBEC);
    private static readonly Color Crest = Color.Hex(0xE0E5F3);
    private static readonly Color Ice = Color.Hex(0xB4C5E0);
    private static readonly Color BlackIce = Color.Hex(0xA9BBDA);
    private static readonly Color Concrete = Color.Hex(0xB9B8CC);
    private static readonly Color Steel = Color.Hex(0x9896B4);
    private static readonly Color Timber = Color.Hex(0xB5A9B4);
    private static readonly Color Paint = Color.Hex(0xE2D2A2);

    /// <summary>
    /// Keep this below the colours, which Features and the litter read during static
    /// initialisation, in textual order.
    /// </summary>
    public static readonly Landscape Landscape = new(
        Snow,
        Features(),
        new(110, Pebbles(Color.Hex(0xF0F1FA))),
        new(70, Pebbles(Color.Hex(0xA3A2BC))),
        new(24, Stone(0.34f, Steel.Lighter(0.15f)) + Stone(0.25f, Color.Hex(0xF0F1FA)).At(0, 0.13f, 0)),
        new(84, Tuft(5, 0.5f, Color.Hex(0x968CA0), Color.Hex(0xC2B4B4))),
        new(8, Cog()),
        new(8, Planks()),
        new(8, PawPrints())
    );

    public static Lighting Light() =>
        new()
        {
            Sun = Color.Hex(0xFDFCFC),
            Shade = Color.Hex(0x7C80C4),
            Haze = Color.Hex(0xEAF0FF, 0.36f),
        };

    private static IEnumerable<Piece> Features()
    {
        // The bands meet without a gap from -9 to -0.41, with a thin crest from -0.47 rimming the
        // ice; -0.41 to 0.25 gets no patch. Ripples take the base snow colour and start at 0.55,
        // where the patches are lighter.
        var relief = new Relief(seed: 23);
        return
        [
            .. relief.Patches(
                (-9, -0.8f, BlackIce),
                (-0.8f, -0.47f, Ice),
                (-0.47f, -0.41f, Crest),
                (0.25f, 0.65f, Drift),
                (0.65f, 9, Crest)
            ),
            .. relief.Strew(Crack(Drift), -9, -0.66f, spacing: 2.4f, seed: 1),
            .. relief.Strew(Ripples(Snow), 0.55f, 9, spacing: 3, seed: 2),
            .. Railway(new(5.4f, 0, 0), yaw: 0),
            .. Railway(new(0, 0, 17), yaw: 90),
            .. LoadingBay(),
        ];
    }

    private static IEnumerable<Piece> Railway(Vector3 middle, float yaw)
    {
        const int lengths = 16;
        const float length = Landscape.TileSize / lengths;
        // Seeded by the direction, so the tracks at 0 and 90 differ; two tracks with the same yaw
        // would lose the same sleepers.
        var dice = new RandomStream((int)yaw);
        // The pale strip lies 0.004 above the steel, as two faces in one plane would flicker.
        Shape rails = (
            Flats.Rectangle(0.2f, length, Steel) + Flats.Rectangle(0.07f, length, Crest).At(0, 0.004f, 0)
        ).At(0.65f, Elevation.Marking, 0);

        for (int i = 0; i < lengths; i++)
        {
            // A draw of 0.15 or less leaves a sleeper out. The query is lazy and must be
            // enumerated just once, as it is in Join below: a second pass would draw other
            // numbers. Sleepers stand at -1, 0 and 1 whatever the length, so changing the number
            // of lengths upsets their spacing.
            IEnumerable<Shape> sleepers =
                from sleeper in Enumerable.Range(-1, 3)
                where dice.Value() > 0.15f
                select Flats
                    .Rectangle(2.1f, 0.36f, Timber)
                    .Turned(yaw: dice.Range(-4f, 4))
                    .At(0, Elevation.Track, sleeper);
            // Centres run from -7.5 to 7.5 lengths, so sixteen fill the tile from edge to edge.
            // The offset and the shape must turn by the same yaw.
            Vector3 along = Vector3.Forward.TurnedBy(yaw) * ((i + 0.5f) * length - Landscape.HalfTile);
            yield return new Piece(Shape.Join([rails.Paired(), .. sleepers]).Turned(yaw: yaw), middle + along);
        }
    }

    private static IEnumerable<Piece> LoadingBay()
    {
        const float slab = 2.3f;
        var dice = new RandomStream(3);
        for (int i = 0; i < 9; i++)
        {
            Shape concrete = Flats.Rectangle(slab - 0.1f, slab - 0.1f, Concrete.Lighter(dice.Range(0, 0.12f)));
            // Column from the remainder, row from the whole division: slab 5 gives 2 and 1, hence
            // x = 2.3 and z = 0. The paving reaches 3.4 from the middle.
            yield return new Piece(concrete, new Vector3((i % 3 - 1) * slab, Elevation.Track, (i / 3 - 1) * slab));
        }

        // Both strips end at 3.0 on x and z (2.3 + 0.7 and 2.89 + 0.11), which closes the corner
        // and keeps it inside the paving.
        Shape bracket =
            Flats.Rectangle(1.4f, 0.22f, Paint).At(2.3f, 0, 2.89f)
            + Flats.Rectangle(0.22f, 1.4f, Paint).At(2.89f, 0, 2.3f);
        yield return new Piece(bracket.Around(4), Vector3.Up * Elevation.Paving);
        // Both drifts are centred just beyond the paving's edge at 3.4, so they break its outline.
        yield return new Piece(Flats.Blot(1.7f, Drift, seed: 1), new Vector3(-3.6f, Elevation.Marking, 1.6f));
        yield return new Piece(Flats.Blot(1.3f, Drift, seed: 2), new Vector3(1.2f, Elevation.Marking, -3.7f));
    }

    /// <summary>
    /// A tooth spans 0.24 to 0.44 from the middle, so its root overlaps the ring, which ends at
    /// 0.32.
    /// </summary>
    private static Shape Cog() =>
        (Flats.Ring(0.13f, 0.32f, Steel, sides: 6) + Flats.Rectangle(0.16f, 0.2f, Steel).At(0, 0, 0.34f).Around(6)).At(
            0,
            Elevation.Litter,
            0
        );

    private static Shape Planks()
    {
        Shape plank = Box(1.3f, 0.08f, 0.24f, Timber).Without(-Vector3.Up).Glowing(Softness);
        // The upper plank is 0.07 higher, less than the thickness of 0.08, so no gap shows between
        // them.
        return plank.At(0, 0.04f, 0) + plank.Scaled(0.7f, 1, 1).Turned(yaw: 40).At(0.2f, 0.11f, 0.1f);
    }

    /// <summary>
    /// The low bit puts odd steps 0.25 aside, for negative numbers too, where a remainder would
    /// give -1; the square bends the trail. Step -3 lands at x = 0.25 + 0.36 = 0.61, z = -1.26.
    /// </summary>
    private static Shape PawPrints() =>
        Shape.Join(
            Enumerable
                .Range(-3, 7)
                .Select(i =>
                    Flats
                        .Disc(0.1f, Concrete, sides: 5)
                        .At(0.25f * (i & 1) + 0.04f * i * i, Elevation.Litter, i * 0.42f)
                )
        );
}
