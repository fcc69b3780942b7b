/*
 * Checks where rectangles end up on a screen whose centre is (540, 960), with Y growing upwards.
 * One test follows insets and scale through a parent, the other lets a GridLayout arrange children
 * during a step and compares their frames.
 */
namespace Corvane.Tests;

public sealed class WidgetLayoutTests : WidgetBench
{
    [Fact]
    public void ARectangleFollowsItsParentsInsetsAndScale()
    {
        UiRect parent = AddRect(Root, 400, 200);
        parent.Scale = 0.5f;
        UiRect child = AddRect(parent);
        child.Stretch(new Insets(Left: 40, Top: 20));
        // At half scale the parent spans 440 to 640 by 910 to 1010, and the insets shrink with it:
        // 40 becomes 20 on the left, and 20 becomes 10 at the top.
        Assert.Equal((new Vector2(460, 910), new Vector2(640, 1000)), (child.Frame.Min, child.Frame.Max));

        child.Position = new Vector2(100, 200);
        Assert.Equal(new Vector2(100, 200), child.Frame.Center);
    }

    [Fact]
    public void AGridPlacesItsActiveCellsInReadingOrderAndGrowsWithThem()
    {
        UiRect grid = AddRect(Root, 400, 0);
        grid.Pivot = new Vector2(0.5f, 1);
        grid.SceneObject.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new Vector2(100, 50),
                Spacing = new Vector2(20, 10),
                Padding = Insets.All(5),
                FitsHeight = true,
            }
        );
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => AddRect(grid))];
        cells[1].SceneObject.SetActive(false);
        Step();

        // Three active cells take two rows: 5 + 50 + 10 + 50 + 5 = 120. The columns, 220 wide with
        // their gap, are centred on 540, and the first row's centre is 960 - 5 - 25 = 930. The
        // inactive cell leaves no gap, so the third one takes its place.
        Assert.Equal(120, grid.Height);
        Assert.Equal(
            [new(480, 930), new(600, 930), new Vector2(480, 870)],
            cells.Where(cell => cell.IsLive).Select(cell => cell.Frame.Center)
        );
    }
}
