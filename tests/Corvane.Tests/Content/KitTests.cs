/*
 * Lays out a column of 520 by 300 and checks that unsized groups split what the sized pieces and
 * gaps leave.
 */
using Corvane.Content;
using static Corvane.Content.Kit;

namespace Corvane.Tests;

public sealed class KitTests : WidgetBench
{
    [Fact]
    public void RowsAndColumnsShareWhatTheirSizedPiecesLeave()
    {
        Root.Holding(
            Column(
                    gap: 20,
                    Row(gap: 10, Group().Sized(100, 60), Group().As(out UiRect second), Group().As(out UiRect third)),
                    Group().As(out UiRect rest)
                )
                .Sized(520, 300)
                .At(Anchor.TopRight, 60, 20)
        );

        // Across, 520 - 100 - 2 * 10 leaves 400, so 200 each. Upwards, 300 - 60 - 20 leaves 220,
        // which puts the row at 1600 + 220 + 20 = 1840.
        Assert.Equal(new UiFrame(new Vector2(610, 1840), new Vector2(200, 60), 1), second.Frame);
        Assert.Equal(new UiFrame(new Vector2(820, 1840), new Vector2(200, 60), 1), third.Frame);
        Assert.Equal(new UiFrame(new Vector2(500, 1600), new Vector2(520, 220), 1), rest.Frame);
    }
}
