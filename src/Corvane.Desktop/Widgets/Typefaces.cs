/*
 * Measures and draws text that may need several fonts. Runs splits a text into stretches of one
 * font, asking Find for each character's font, and both Measure and Draw go through it, so that
 * measured and drawn widths agree. Find remembers its answers and adds a machine font when the
 * loaded ones lack a character. Fonts are made at one fixed size, and Draw scales the canvas
 * instead.
 */
using System.Text;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The machine's fonts, chosen character by character. Measures are in ems.</summary>
internal sealed class Typefaces : IDisposable
{
    private const string Preferred = "Smiley Sans";
    /// <summary>
    /// The size at which each font is created. Dividing by it turns a font's measures into ems.
    /// </summary>
    private const float Em = 100;

    /// <summary>System faces are far wider than the preferred one, for which the screens are laid out.</summary>
    private const float FallbackSqueeze = 0.8f;

    /// <summary>Wider than the preferred face's own space, which outlines would close up.</summary>
    private const float WordSpace = 0.27f;

    private static readonly string[] SystemSans = ["Segoe UI", "Helvetica Neue", "sans-serif"];

    /// <summary>
    /// A null records that no font was found for the character, which spares searching the machine
    /// again.
    /// </summary>
    private readonly Dictionary<Rune, SKFont?> _fontOf = [];
    /// <summary>
    /// In order of preference. The first is the main font, which also draws characters that no font
    /// can show; each is disposed of here.
    /// </summary>
    private readonly List<SKFont> _fonts = [];

    public Typefaces(bool forceFallback)
    {
        SKFontManager machine = SKFontManager.Default;
        // The family name is checked as well, so a substitute for the preferred face is not taken
        // for it.
        if (!forceFallback && machine.MatchFamily(Preferred) is { FamilyName: Preferred } preferred)
            Add(preferred);
        SKTypeface? sans = SystemSans
            .Select(family => machine.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null);
        // Added even when the preferred face was found, so the list is never empty and there is a
        // second choice before the machine is searched.
        Add(sans ?? SKTypeface.Default);
        CapHeight = _fonts[0].Metrics.CapHeight is > 0 and var height ? height / Em : 0.72f;
    }

    public float CapHeight { get; }

    public bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Find(rune) is not null);

    public float Measure(string text) => Runs(text).Sum(run => Advance(run.Font, run.Text)) / Em;

    /// <summary>Draws from the left end of the baseline, with a stroke width that is given in ems too.</summary>
    public void Draw(SKCanvas canvas, string text, SKPoint origin, float size, Color color, float stroke)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = color.ToSkia(),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = stroke * Em,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(origin);
        // Scales the stroke along with the letters, which is why its width is set in hundredths of
        // an em above.
        canvas.Scale(size / Em);
        float x = 0;
        foreach ((SKFont font, string run) in Runs(text))
        {
            canvas.DrawText(run, x, 0, SKTextAlign.Left, font, paint);
            x += Advance(font, run);
        }
    }

    public void Dispose() => _fonts.ForEach(font => font.Dispose());

    private static float Advance(SKFont font, string run) => run == " " ? WordSpace * Em : font.MeasureText(run);

    /// <summary>Stretches of one font, with each space on its own.</summary>
    private IEnumerable<(SKFont Font, string Text)> Runs(string text)
    {
        SKFont current = _fonts[0];
        (int start, int end) = (0, 0);
        foreach (Rune rune in text.EnumerateRunes())
        {
            SKFont font = Find(rune) ?? _fonts[0];
            // A run ends where the font changes and on both sides of a space, so "a b" gives "a",
            // " " and "b". Advance relies on this to give spaces their own width.
            if (end > start && (font != current || rune.Value == ' ' || text[end - 1] == ' '))
            {
                yield return (current, text[start..end]);
                start = end;
            }
            current = font;
            end += rune.Utf16SequenceLength;
        }
        // Empty text still yields one empty run.
        yield return (current, text[start..]);
    }

    private SKFont? Find(Rune rune)
    {
        if (_fontOf.TryGetValue(rune, out SKFont? font))
            return font;
        // Loaded fonts are tried first, so a font added for one character also serves later ones
        // that it contains.
        font = _fonts.Find(known => known.ContainsGlyph(rune.Value));
        if (
            font is null
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], rune.Value) is { } face
        )
            font = Add(face);
        return _fontOf[rune] = font;
    }

    private SKFont Add(SKTypeface face)
    {
        var font = new SKFont(face, Em)
        {
            ScaleX = face.FamilyName == Preferred ? 1 : FallbackSqueeze,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        _fonts.Add(font);
        return font;
    }
}
