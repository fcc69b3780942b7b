/*
 * Checks how pointer input reaches buttons, drag areas, scroll lists and toggles. Widgets from
 * AddRect sit in the middle of their parent unless moved, so those added later cover the earlier
 * ones and one point can test which of them answers. The callbacks write to _heard, whose order
 * and length show who reacted and how often. Input given to World.Pointer is followed by a step
 * before the result is read.
 */
namespace Corvane.Tests;

public sealed class WidgetInputTests : WidgetBench
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickGoesToTheTopmostWidgetAsItIsScaled()
    {
        AddButton(AddRect(Root), "under");
        UiRect parent = AddRect(Root);
        AddButton(AddRect(parent), "over");
        // The widgets are 200 wide, so a point 90 from the middle is inside at full scale. At half
        // scale the upper one reaches only 50, and the click falls through to the one below; at
        // scale 0 even its middle no longer catches a click.
        Vector2 nearEdge = Middle + new Vector2(90, 0);

        Click(nearEdge);
        parent.Scale = 0.5f;
        Click(nearEdge);
        Click(Middle);
        parent.Scale = 0;
        Click(Middle);

        Assert.Equal(["over", "under", "over", "under"], _heard);
    }

    [Fact]
    public void WhatRefusesAClickStillShieldsWhatIsUnderIt()
    {
        AddButton(AddRect(Root), "under");
        Fader panel = AddRect(Root).SceneObject.Add(new Fader { Interactable = false });
        Button button = AddButton(AddRect(panel.Rect), "over");

        // Three refusals follow: a panel that is not interactable, a button that is not, and a
        // blocker above a button that would otherwise answer. In none of them may the click reach
        // "under".
        Click(Middle);
        (panel.Interactable, button.Interactable) = (true, false);
        Click(Middle);
        button.Interactable = true;
        AddRect(Root).SceneObject.Add(new InputBlocker());
        Click(Middle);

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("cancelled")]
    [InlineData("reused")]
    public void AnInterruptedPressIsNoClick(string interruption)
    {
        Button button = AddButton(AddRect(Root), "click");
        World.Pointer.Press(Middle);
        Step();

        if (interruption == "cancelled")
            World.Pointer.Cancel();
        // For "reused" the button goes off and on again during the press, so the release finds it
        // active at the same point and only a forgotten press prevents a click. In the other cases
        // both calls leave it active.
        button.SceneObject.SetActive(interruption != "reused");
        button.SceneObject.SetActive(true);
        World.Pointer.Release(interruption == "moved off" ? Vector2.One : Middle);
        Step();

        Assert.Empty(_heard);
    }

    [Fact]
    public void ADragFollowsThePointerOutOfItsAreaAndEndsOnceHoweverItEnds()
    {
        DragArea area = AddRect(Root)
            .SceneObject.Add(
                new DragArea
                {
                    DragBegan = point => _heard.Add($"begin {point.X}"),
                    Dragged = point => _heard.Add($"drag {point.X}"),
                    DragEnded = () => _heard.Add("end"),
                }
            );

        // Deactivating comes last because nothing switches the area on again. The release after
        // each end must add neither a second "end" nor a drag to 9.
        foreach (Action end in (Action[])[World.Pointer.Cancel, () => area.SceneObject.SetActive(false)])
        {
            _heard.Clear();
            World.Pointer.Press(Middle);
            World.Pointer.Move(new Vector2(5, 5));
            Step();
            end();
            World.Pointer.Release(new Vector2(9, 9));
            Step();
            Assert.Equal(["begin 540", "drag 5", "end"], _heard);
        }
    }

    [Fact]
    public void AListClipsItsRowsScrollsInsteadOfClickingAndStopsAtItsEnds()
    {
        UiRect view = AddRect(Root, 400, 400);
        UiRect content = AddRect(view, 400, 0);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SceneObject.Add(new VerticalLayout { FitsHeight = true });
        for (int row = 0; row < 10; row++)
            AddButton(AddRect(content), $"row {row}");
        float reported = -1;
        view.SceneObject.Add(new ScrollView(content) { PositionChanged = position => reported = position.Y });
        Step();

        // The view reaches 200 below the middle, so this point lies over a row of the content but
        // outside the visible part.
        Click(Middle - new Vector2(0, 250));
        // The pointer moves 50, and the content with it. The row under the pointer stays the same,
        // so only the drag can explain why the release is no click.
        World.Pointer.Press(Middle + new Vector2(0, 10));
        World.Pointer.Move(Middle + new Vector2(0, 60));
        Step();
        Assert.Equal(50, content.AnchoredPosition.Y);
        World.Pointer.Release(Middle + new Vector2(0, 60));
        Step(120);
        // The content coasts on after the release. Ten rows of 100 in a view of 400 leave 600 to
        // scroll, which is the upper limit.
        Assert.InRange(content.AnchoredPosition.Y, 100, 600);
        Assert.Empty(_heard);

        World.Pointer.Scroll(-20);
        Step(30);
        // At the bottom end, the last row fills the lowest 100 of the view, and this point is 10
        // above its edge. The reported position is 0 there; it began as -1, so the callback must
        // have run.
        Click(Middle - new Vector2(0, 190));
        Assert.Equal(0, reported);
        Assert.Equal(["row 9"], _heard);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnUnlessItAllowsNone()
    {
        ToggleGroup group = Root.SceneObject.Add(new ToggleGroup());
        Toggle first = AddToggle("first");
        Toggle second = AddToggle("second");

        first.SetIsOnWithoutNotify(true);
        // Both toggles lie at the middle with "second" on top. The first click switches the other
        // off before this one on; the second click would leave none on, so it changes nothing and
        // is not reported.
        Click(Middle);
        Click(Middle);
        Assert.Equal((false, true), (first.Graphic!.Enabled, second.Graphic!.Enabled));
        group.AllowsNone = true;
        Click(Middle);

        Assert.Equal(["first False", "second True", "second False"], _heard);

        Toggle AddToggle(string name)
        {
            SceneObject owner = AddRect(Root).SceneObject;
            return owner.Add(
                new Toggle
                {
                    Group = group,
                    Graphic = owner.Add(new Image()),
                    ValueChanged = isOn => _heard.Add($"{name} {isOn}"),
                }
            );
        }
    }

    private Button AddButton(UiRect rect, string name) =>
        rect.SceneObject.Add(new Button { Clicked = () => _heard.Add(name) });
}
