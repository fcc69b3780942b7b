/*
 * Checks how text is wrapped and what WidgetPainter draws, reports and keeps. The wrapping tests
 * call LineBreaker directly and measure a line by its character count. The painting tests place
 * widgets under the bench's Root, draw the World into a bitmap through Paint, and then look at the
 * pixels, the text faults or the Rasterised events.
 */
using Corvane.Content;
using Corvane.Desktop;
using SkiaSharp;
using static Corvane.Content.Kit;

namespace Corvane.Tests;

public sealed class WidgetPainterTests : WidgetBench
{
    /// <summary>
    /// Widths are in characters. "造成伤害" would fill a width of 4, but "。" may not begin a line, so
    /// "害" moves down with it. A piece that cannot be broken stays whole even when too wide, as
    /// "unbreakable" does at 5.
    /// </summary>
    [Theory]
    [InlineData("leaps to four foes", 8, "leaps to|four|foes")]
    [InlineData("one\nunbreakable two", 5, "one|unbreakable|two")]
    [InlineData("a bb ccc dddd e f g h", 5, "a bb|ccc|dddd|e f g|h")]
    [InlineData("造成伤害。然后爆炸", 4, "造成伤|害。然后|爆炸")]
    [InlineData("提高了（30%）伤害", 5, "提高了|（30%）|伤害")]
    [InlineData("持续1.5秒。", 4, "持续|1.5秒。")]
    public void LinesBreakWhereTheirLanguageAllows(string text, int width, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaker.Wrap(text, width, line => line.Length));

    /// <summary>The characters measured for a text four times as long: at most about four times as many.</summary>
    [Theory]
    [InlineData("word ", float.PositiveInfinity)]
    [InlineData("word ", 1e9f)]
    [InlineData("word ", 30)]
    [InlineData("a longer word, ", 4)]
    [InlineData("造成伤害。", 7)]
    [InlineData("word word\n", 6)]
    public void WrappingWorksInProportionToTheText(string piece, float width)
    {
        // Counts characters measured rather than time, so the machine's speed does not matter.
        // Quadratic work would come to about 16 times as much; 5 leaves some room above 4.
        Assert.InRange(Measured(2000), 0, 5 * Measured(500));

        long Measured(int pieces)
        {
            long characters = 0;
            LineBreaker.Wrap(
                string.Concat(Enumerable.Repeat(piece, pieces)),
                width,
                line =>
                {
                    characters += line.Length;
                    return line.Length;
                }
            );
            return characters;
        }
    }

    [Fact]
    public void EveryIconDrawsSomethingWhileTheyAreBeingPrepared()
    {
        using var painter = new WidgetPainter();
        // Prepared in the reverse of the order drawn below, so the first icons are asked for while
        // they are last in line.
        painter.Prepare(IconAtlas.Atlas.Sprites.Reverse());
        Root.Holding(Icon(null, Screen.Width).As(out Image image));
        // Without this an empty atlas would pass, as the loop would check nothing.
        Assert.NotEmpty(IconAtlas.Atlas.Sprites);
        foreach (Sprite sprite in IconAtlas.Atlas.Sprites)
        {
            image.Sprite = sprite;
            Assert.True(Paint(painter).Count(pixel => pixel.Alpha > 0) > 200, sprite.Name);
        }
    }

    [Fact]
    public void OnlyTextThatCannotBeReadIsReported()
    {
        using var painter = new WidgetPainter();
        Root.Holding(Text("Roomy", TextStyle.Body), Text("Far too long for its place", TextStyle.Body).Wide(200));
        Paint(painter);

        Assert.Contains("Far too long", Assert.Single(painter.TextFaults));
    }

    [Fact]
    public void PicturesBeyondTheBudgetAreDroppedThoseUnusedTheLongestFirst()
    {
        using var painter = new WidgetPainter();
        List<object> drawn = [];
        painter.Rasterised += drawn.Add;
        Root.Holding(Box(Page(0)).Inset(0).As(out Image page));
        // Each of them fills the screen at its own size, so that a few are over the budget.
        const int Pages = 10;
        for (int shade = 0; shade < Pages; shade++)
            ShowPage(shade);

        // Forgets the first round, so that only pictures drawn afresh from here on are counted.
        // The last page is still kept and draws nothing; page 0 was dropped and is drawn once
        // more.
        drawn.Clear();
        ShowPage(Pages - 1);
        Assert.Empty(drawn);
        ShowPage(0);
        Assert.Single(drawn);

        // Equal shades give equal styles in new objects, and the painter must still find the kept
        // picture.
        static BoxStyle Page(int shade) => new(new Color(shade / 10f, 0, 0, 1)) { Outline = 2 };

        void ShowPage(int shade)
        {
            page.Box = Page(shade);
            Paint(painter, Screen.Width, Screen.Height);
        }
    }

    private SKColor[] Paint(WidgetPainter painter, int width = 54, int height = 96)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Starts from full transparency, so a pixel with any alpha was drawn by the painter.
        canvas.Clear();
        painter.Paint(canvas, World, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Pixels;
    }
}
