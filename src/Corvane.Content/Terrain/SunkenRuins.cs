/*
 * Models the floor of one map as a tile that repeats. A single Relief decides where water, banks
 * and meadow lie and where pads and reeds grow, while Plaza and Causeway lay broken paving over it
 * from the tile's centre outwards. Features gathers these pieces for the Landscape field, which
 * also takes the small shapes that Ornament strews. Random choices come from fixed seeds and
 * depend on the order of the draws, so one draw added or removed changes what is laid after it.
 */
using static Corvane.Content.Litter;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>Shallow pools and lost paving in the mist. Its greens are greyed, so that slimes stand out.</summary>
internal static class SunkenRuins
{
    private static readonly Color Turf = Color.Hex(0xB8C5A4);
    private static readonly Color Meadow = Color.Hex(0xC0CBAB);
    private static readonly Color Knoll = Color.Hex(0xC9D1B3);
    private static readonly Color Mud = Color.Hex(0xB0B293);
    private static readonly Color WaterLine = Color.Hex(0xCADDD0);
    private static readonly Color Shallows = Color.Hex(0xA6C6BF);
    private static readonly Color Deep = Color.Hex(0x99BBBA);
    private static readonly Color Flagstone = Color.Hex(0xE2DFCD);
    private static readonly Color Leaf = Color.Hex(0x7FA283);
    private static readonly Color Petal = Color.Hex(0xFFF6EA);

    /// <summary>
    /// Must stay below the colours: static fields are set in the order they are written, and
    /// Features and the shape methods read them here. The counts add up to 301, so Ornament.Strew
    /// uses a grid of 18 by 18 and leaves 23 squares empty.
    /// </summary>
    public static readonly Landscape Landscape = new(
        Turf,
        Features(),
        new(170, Tuft(5, 0.52f, Color.Hex(0x7F9A78), Color.Hex(0xA5BA8C))),
        new(56, Pebbles(Color.Hex(0xA7AC9C))),
        new(20, Stone(0.33f, Color.Hex(0xC4C4B2)) + Pebble(0.16f, Leaf).At(0.45f, 0, -0.2f)),
        new(36, Daisies()),
        new(12, Toadstools()),
        new(7, Branch())
    );

    public static Lighting Light() =>
        new()
        {
            Sun = Color.Hex(0xFDFFF2),
            Shade = Color.Hex(0x7486B0),
            Haze = Color.Hex(0xDDF2E6, 0.38f),
        };

    private static IEnumerable<Piece> Features()
    {
        // Shared by patches and plants, so that pads keep to the pools and reeds to their rims.
        // Neighbouring bands share a bound to leave no seam, and heights from -0.3 to 0.25 stay
        // bare Turf. The waves add up to about 3 at most, so -9 and 9 are open ends.
        var relief = new Relief(seed: 11);
        return
        [
            .. relief.Patches(
                (-9, -0.78f, Deep),
                (-0.78f, -0.48f, Shallows),
                (-0.48f, -0.44f, WaterLine),
                (-0.44f, -0.3f, Mud),
                (0.25f, 0.65f, Meadow),
                (0.65f, 9, Knoll)
            ),
            .. relief.Strew(LilyPads(), -9, -0.62f, spacing: 2.4f, seed: 1),
            .. relief.Strew(Reeds(), -0.5f, -0.34f, spacing: 2, seed: 2),
            .. Plaza(),
            .. Causeway(),
        ];
    }

    /// <summary>Rings of flagstones, with more missing the farther out they lie.</summary>
    private static IEnumerable<Piece> Plaza()
    {
        var dice = new RandomStream(5);
        yield return new Piece(Flats.Disc(0.95f, Flagstone, sides: 8), Vector3.Up * Elevation.Paving);
        yield return new Piece(Flats.Star(8, 0.35f, 0.75f, Flagstone.Darker(0.08f)), Vector3.Up * Elevation.Marking);
        for (int ring = 1; ring <= 3; ring++)
        {
            int stones = 3 + ring * 5;
            // Half a stone's angle, less a gap that shrinks as the ring grows, so the joints stay
            // about 0.1 wide: 19.9 degrees in the first ring of 8, 9.1 in the third of 18.
            float half = 180f / stones - 2.6f / ring;
            (Vector3 inner, Vector3 outer) = (Vector3.Forward * ring * 1.08f, Vector3.Forward * (ring * 1.08f + 1));
            for (int i = 0; i < stones; i++)
            {
                if (dice.Value() < (ring - 1) * 0.17f)
                    continue;
                Shape stone = Shape.Face(
                    Weathered(dice),
                    inner.TurnedBy(-half),
                    outer.TurnedBy(-half),
                    outer.TurnedBy(half),
                    inner.TurnedBy(half)
                );
                // Placed at the tile's centre, because the face already lies out at its ring and
                // the turn swings it round.
                yield return new Piece(stone.Turned(yaw: 360f * i / stones), Vector3.Up * Elevation.Paving);
            }
        }
    }

    /// <summary>What is left of the roads from each plaza to the next.</summary>
    private static IEnumerable<Piece> Causeway()
    {
        // Steps 4 to 18 start 5 units out, clear of the plaza's rim at 4.24, and end at 23, just
        // inside the tile's edge at 24.
        const float stride = 1.25f;
        // Made outside the query, so going through the result a second time would draw on and give
        // other stones.
        var dice = new RandomStream(6);
        return from road in Enumerable.Range(0, 4)
            from step in Enumerable.Range(4, 15)
            from lane in Enumerable.Range(0, 2)
            where dice.Value() > 0.2f + step * 0.025f
            let stone = Flats.Rectangle(dice.Range(0.9f, 1.1f), dice.Range(0.9f, 1.1f), Weathered(dice))
            let place = new Vector3(lane - 0.5f, 0, step + lane * 0.4f).TurnedBy(road * 90) * stride
            select new Piece(stone.Turned(yaw: dice.Range(-7f, 7)), place with { Y = Elevation.Paving });
    }

    private static Color Weathered(RandomStream dice) => Color.Lerp(Flagstone, Mud, dice.Range(0, 0.3f));

    private static Shape LilyPads()
    {
        // Flat scaling keeps the smaller pad at the same height as the first.
        Shape pad = Shape.Face(Leaf, [Vector3.Zero, .. Circle(8, 0.36f)]).At(0, Elevation.Litter, 0);
        return pad + pad.Scaled(0.6f, 1, 0.6f).Painted(Leaf.Lighter(0.15f)).Turned(yaw: 130).At(0.62f, 0, 0.25f);
    }

    private static Shape Reeds()
    {
        Shape cattail = Rod(new(0, 0.6f, 0.2f), new(0, 0.92f, 0.3f), 0.06f, 0.05f, Color.Hex(0x9A7B5C), sides: 3);
        return Tuft(6, 0.85f, Color.Hex(0x66886C), Color.Hex(0x9BB585)) + cattail.Glowing(Softness);
    }

    private static Shape Daisies()
    {
        Shape bloom = Flats.Disc(0.1f, Petal, sides: 5);
        return Shape.Join(
            Tuft(3, 0.3f, Leaf, Leaf),
            bloom.At(0.22f, 0.2f, 0),
            bloom.At(-0.16f, 0.16f, 0.2f),
            bloom.At(-0.08f, 0.12f, -0.3f)
        );
    }

    private static Shape Toadstools()
    {
        // The cap spans heights 0.2 to 0.34, which hides the stalk's tip at 0.3.
        Shape toadstool =
            Cone(3, 0.08f, 0.3f, Petal) + Cone(6, 0.2f, 0.14f, Color.Hex(0xD9B48C)).Without(-Vector3.Up).At(0, 0.2f, 0);
        return (toadstool + toadstool.Scaled(0.65f).At(0.3f, 0, -0.15f)).Glowing(Softness);
    }

    private static Shape Branch()
    {
        var bark = Color.Hex(0x9C9078);
        return (
            Rod(new(-0.8f, 0.05f, 0), new(0.8f, 0.05f, 0.1f), 0.13f, 0.07f, bark)
            + Rod(new(0, 0.05f, 0.05f), new(0.5f, 0.12f, -0.4f), 0.08f, 0.03f, bark, sides: 3)
        ).Glowing(Softness);
    }
}
