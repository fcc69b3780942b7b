/*
 * Rasterises a label: an optional icon followed by lines of text, shrunk until they fit the
 * label's extent. Draw first has Fit choose the lines, the size and the block they fill, then
 * places that block and paints into a picture slightly larger than it. Lengths are in ems until
 * multiplied by the size, and in canvas units until multiplied by the density. Labels that lack a
 * glyph, overflow or end up too small are still drawn, but noted in Faults.
 */
using SkiaSharp;

namespace Corvane.Desktop;

internal sealed record LabelLook(
    string Text,
    Sprite? Icon,
    Color Color,
    Color? Outline,
    float FontSize,
    TextAlign Align,
    bool Wraps,
    Vector2 Extent,
    float Density
)
{
    /// <summary>
    /// Alpha is forced to 1, so labels that differ only in the alpha of their colour give equal
    /// looks and can share one cached picture.
    /// </summary>
    public LabelLook(Label label, Vector2 extent, float density)
        : this(
            label.Text,
            label.Icon,
            label.Color.WithAlpha(1),
            label.Outline,
            label.FontSize,
            label.Align,
            label.Wraps,
            extent,
            density
        ) { }
}

/// <param name="sprites">Shared, and disposed of by its owner.</param>
internal sealed class LabelArtist(bool forceFallbackFont, SpriteShelf sprites) : IArtist<LabelLook>, IDisposable
{
    private const float SmallestReadable = 32;
    /// <summary>
    /// Shrinking stops at the first size that is not above this, so the last one tried may lie
    /// slightly below 16.
    /// </summary>
    private const float Smallest = 16;
    private const float ShrinkStep = 0.97f;

    // In ems.
    private const float LinePitch = 1.2f;
    private const float Weight = 0.022f;
    private const float OutlineStroke = 0.19f;
    private const float ShadowDrop = 0.055f;
    private const float IconSide = 1.3f;
    private const float IconGap = 0.25f;
    /// <summary>
    /// Room on each side for what leaves the block: strokes, the shadow, and an icon, which at 1.3
    /// ems sticks out 0.15 above and below a single line.
    /// </summary>
    private const float Overhang = 0.35f;

    private readonly Typefaces _faces = new(forceFallbackFont);
    private readonly HashSet<string> _faults = [];

    public IReadOnlyCollection<string> Faults => _faults;

    public Picture Draw(LabelLook look)
    {
        // What the icon takes from the start of each line: 1.55 ems before text, 1.3 on its own.
        float lead = look.Icon is null ? 0 : IconSide + (look.Text.Length > 0 ? IconGap : 0);
        (List<string> lines, float size, Vector2 block) = Fit(look, lead);
        float align = look.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Center => 0.5f,
            _ => 1,
        };
        // The block is always centred vertically. When it is larger than the extent the corner
        // turns negative, and the overflow is shared out by the same alignment.
        Vector2 corner = (look.Extent - block) * new Vector2(align, 0.5f);
        // Text that sticks out of its place by more than a screen cannot be seen, and a picture that long would take
        // the longer to draw each piece of text in.
        var sight = new Vector2(Screen.Width, Screen.Height);
        Vector2 min = Vector2.Max(corner - new Vector2(Overhang * size), -sight) * look.Density;
        Vector2 max = Vector2.Min(corner + block + new Vector2(Overhang * size), look.Extent + sight) * look.Density;

        return Picture.Of(
            SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y)),
            canvas =>
            {
                canvas.Scale(look.Density);
                canvas.Translate(corner.X, corner.Y);
                if (look.Icon is not null)
                    sprites.Draw(
                        canvas,
                        look.Icon,
                        SKRect.Create(0, (block.Y - IconSide * size) / 2, IconSide * size, IconSide * size)
                    );
                if (look.Outline is { } outline)
                {
                    // The outline is painted twice, first lowered as a shadow, then in place. Both
                    // passes cover all lines before the fill starts, so no line's outline hides a
                    // neighbour's letters.
                    DrawLines(outline, OutlineStroke, ShadowDrop);
                    DrawLines(outline, OutlineStroke, 0);
                }
                DrawLines(look.Color, Weight, 0);

                void DrawLines(Color color, float stroke, float drop)
                {
                    for (int i = 0; i < lines.Count; i++)
                    {
                        float slack = block.X / size - lead - _faces.Measure(lines[i]);
                        // Centres capitals in a line one em high: with a cap height of 0.72 the
                        // baseline lies at 0.86, leaving 0.14 above and below.
                        float baseline = i * LinePitch + (1 + _faces.CapHeight) / 2 + drop;
                        _faces.Draw(
                            canvas,
                            lines[i],
                            new SKPoint((lead + slack * align) * size, baseline * size),
                            size,
                            color,
                            stroke
                        );
                    }
                }
            }
        );
    }

    public void Dispose() => _faces.Dispose();

    /// <summary>
    /// Tries sizes from the label's own downwards, 3% at a time, wrapping anew at each size if the
    /// label wraps. The first that fits wins; failing that, the last one tried is returned with a
    /// fault.
    /// </summary>
    private (List<string> Lines, float Size, Vector2 Block) Fit(LabelLook look, float lead)
    {
        if (!_faces.CanShow(look.Text))
            _faults.Add($"\"{look.Text}\" lacks a glyph");

        // Text that does not wrap has the same lines at every size, and a long one is costly to measure.
        (List<string> Lines, float Widest)? unwrapped = look.Wraps ? null : Lay(float.PositiveInfinity);
        for (float size = look.FontSize; ; size *= ShrinkStep)
        {
            (List<string> lines, float widest) = unwrapped ?? Lay(look.Extent.X / size - lead);
            // The last line adds one em and not a full pitch: two lines at size 50 are 2.2 ems, or
            // 110 units, high.
            Vector2 block = new Vector2(lead + widest, 1 + (lines.Count - 1) * LinePitch) * size;
            bool fits = block.X <= look.Extent.X && block.Y <= look.Extent.Y;
            if (!fits && size > Smallest)
                continue;

            if (!fits)
                _faults.Add($"\"{look.Text}\" overflows {look.Extent.X:0}x{look.Extent.Y:0}");
            else if (MathF.Round(size) < SmallestReadable)
                _faults.Add($"\"{look.Text}\" is only {size:0} high in {look.Extent.X:0}x{look.Extent.Y:0}");
            return (lines, size, block);
        }

        (List<string>, float) Lay(float room)
        {
            List<string> lines = LineBreaker.Wrap(look.Text, room, _faces.Measure);
            // Wrap returns at least one line even for empty text, so Max has something to work on.
            return (lines, lines.Max(_faces.Measure));
        }
    }
}
