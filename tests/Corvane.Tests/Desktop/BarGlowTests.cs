/*
 * Feeds BarGlow strips of pixels from a picture's edge and reads back its Near and Far colours,
 * which run in cells along that edge. Strip and Put build the pixels, four bytes each, from a
 * function of the place along the edge. The first Take on a new BarGlow shows its colours at once,
 * so tests that are not about time need only one call with zero seconds. The easing test goes on
 * calling Take with the length of a frame.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class BarGlowTests
{
    private const int Length = 1080;
    private const int Depth = 4;
    private static readonly Vector3 Sand = new(0.8f, 0.65f, 0.4f);
    private static readonly Vector3 Gem = new(0, 0.9f, 0.9f);

    [Fact]
    public void AGemAtTheEdgeLightsAFaintBroadPatchInsteadOfALine()
    {
        const int GemTop = 300;
        const int GemSize = 16;
        var glow = new BarGlow();
        glow.Take(
            Strip(along => along is >= GemTop and < GemTop + GemSize ? Gem : Sand),
            Length,
            Depth,
            rowsRunAcross: true,
            seconds: 0
        );

        // The gem's middle, pixel 308 of 1080, is scaled to a cell. Multiplying before the integer
        // division keeps the fraction from being lost.
        int gemCell = (GemTop + GemSize / 2) * BarGlow.Cells / Length;
        float peak = Distance(glow.Near[gemCell], Sand);
        // Gem and Sand are about 0.98 apart, so the upper bound lets through some 8 percent of the
        // difference, while the lower one demands that the gem shows at all.
        Assert.InRange(peak, 0.005f, 0.08f);
        // Two cells to either side must still have over half the peak, which makes the patch
        // broad; eight cells away, less than a tenth may be left.
        for (int away = -2; away <= 2; away++)
            Assert.True(Distance(glow.Near[gemCell + away], Sand) > peak / 2, $"{away} cells from the gem");
        Assert.True(Distance(glow.Far[gemCell], Sand) < peak);
        Assert.True(Distance(glow.Near[gemCell + 8], Sand) < peak / 10);
    }

    [Fact]
    public void APlainEdgeGivesAPlainBarToItsEnds()
    {
        var glow = new BarGlow();
        glow.Take(Strip(_ => Sand), Length, Depth, rowsRunAcross: true, seconds: 0);

        // Put rounds to steps of 1/255, so the colours cannot match exactly. The end cells are
        // included, where a blur could reach past the strip.
        foreach (Vector3 color in (Vector3[])[.. glow.Near, .. glow.Far])
            Assert.True(Distance(color, Sand) < 0.005f, $"{color}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ANewColourEasesInOverAFewFramesAtAnyFrameRate(int framesPerSecond)
    {
        var dark = new Vector3(0.1f, 0.1f, 0.2f);
        var glow = new BarGlow();
        glow.Take(Strip(_ => dark), Length, Depth, rowsRunAcross: true, seconds: 0);
        Assert.True(Distance(glow.Near[0], dark) < 0.005f, "The first strip shows at once.");

        byte[] bright = Strip(_ => Sand);
        float lastShare = 0;
        float shareAtHalfSecond = 0;
        // The walk covers one and a half seconds at whatever rate is tested: 45, 90 or 216 frames.
        for (int frame = 1; frame <= framesPerSecond * 3 / 2; frame++)
        {
            glow.Take(bright, Length, Depth, rowsRunAcross: true, seconds: 1f / framesPerSecond);
            // The share is how far the colour has come from dark, at 0, to Sand, at 1. It may
            // never fall back, and the slack above 1 is only for rounding.
            float share = 1 - Distance(glow.Near[BarGlow.Cells / 2], Sand) / Distance(dark, Sand);
            Assert.True(share >= lastShare && share <= 1.001f, $"frame {frame}: {share}");
            if (frame == 1)
                Assert.InRange(share, 0.01f, 0.15f);
            // Half a second is frame 15, 30 or 72, and the same range is asked of them, so the
            // easing must follow time rather than a count of frames.
            if (frame == framesPerSecond / 2)
                shareAtHalfSecond = share;
            lastShare = share;
        }

        Assert.InRange(shareAtHalfSecond, 0.6f, 0.95f);
        Assert.True(lastShare > 0.98f);
    }

    [Theory]
    [InlineData(1080)]
    [InlineData(607)]
    [InlineData(20)]
    public void AnEdgeReadEitherWayGivesTheSameColours(int length)
    {
        // The colour varies both along and across the edge, so that mixing up the two directions
        // would show.
        Vector3 ColorAt(int along, int across) => new(along / (float)length, across / (float)Depth, along % 7 / 7f);
        var acrossRows = new byte[4 * length * Depth];
        var alongRows = new byte[4 * length * Depth];
        for (int along = 0; along < length; along++)
        {
            for (int across = 0; across < Depth; across++)
            {
                // The same pixel goes into both layouts. At length 20, along 3 and across 1 is
                // pixel 3 * 4 + 1 = 13 here and 1 * 20 + 3 = 23 in the other.
                Put(acrossRows, along * Depth + across, ColorAt(along, across));
                Put(alongRows, across * length + along, ColorAt(along, across));
            }
        }

        var besides = new BarGlow();
        besides.Take(acrossRows, length, Depth, rowsRunAcross: true, seconds: 0);
        var above = new BarGlow();
        above.Take(alongRows, length, Depth, rowsRunAcross: false, seconds: 0);

        Assert.Equal(besides.Near.ToArray(), above.Near.ToArray());
        Assert.Equal(besides.Far.ToArray(), above.Far.ToArray());
    }

    /// <summary>An edge beside the picture, each row running across it.</summary>
    private static byte[] Strip(Func<int, Vector3> colorAlong)
    {
        var pixels = new byte[4 * Length * Depth];
        for (int along = 0; along < Length; along++)
        {
            for (int across = 0; across < Depth; across++)
                Put(pixels, along * Depth + across, colorAlong(along));
        }
        return pixels;
    }

    private static void Put(byte[] pixels, int pixel, Vector3 color)
    {
        pixels[4 * pixel] = (byte)MathF.Round(color.X * 255);
        pixels[4 * pixel + 1] = (byte)MathF.Round(color.Y * 255);
        pixels[4 * pixel + 2] = (byte)MathF.Round(color.Z * 255);
        pixels[4 * pixel + 3] = 255;
    }

    private static float Distance(Vector3 color, Vector3 other) => Vector3.Distance(color, other);
}
