/*
 * Checks what the display shows and sends while a wave is being played: the heading from the
 * stick, the countdown and the number of choices earned. The stick is driven by raw pointer
 * gestures and read from the recorded MoveInput events, while the countdown is driven by
 * dispatching StepTimer with a chosen time. The labels are then compared with the squad and map
 * models.
 */
namespace Corvane.Tests;

public sealed class InRunDisplayTests : RunScreenTest
{
    [Theory]
    [InlineData(DataSaveModel.FixedJoystick, 1)]
    [InlineData(DataSaveModel.FloatingJoystick, -1)]
    public void TheStickStartsUnderTheFingerAndOnlyTheFloatingOneTrailsIt(int mode, float headingOnTheWayBack)
    {
        // The mode is stored before StartRun, so the run under test begins with it.
        DataSaveModel.Instance.SaveJoysitckType(mode);
        Click(Pause().BtnSave);
        StartRun();
        List<Vector3> input = Arena.Record(EventMessage.MoveInput);
        PointerInput finger = Game.World.Pointer;

        Assert.Equal(Vector3.Zero, After(finger.Press, 200, 1300));
        // Ten units of travel already give a heading of full length, so the distance does not
        // matter here, and up on the screen is +Z in the world.
        Assert.Equal(Vector3.UnitZ, After(finger.Move, 200, 1310));
        Assert.Equal(Vector3.UnitX, After(finger.Move, 800, 1300));
        // The finger went down at 200, moved to 800 and is now at 500. A centre still at 200 gives
        // +1. One that trailed the finger past 500 gives -1.
        Assert.Equal(headingOnTheWayBack, After(finger.Move, 500, 1300).X, 0.001f);
        Assert.Equal(Vector3.Zero, After(finger.Release, 500, 1300));

        // Clearing the record before each gesture makes Assert.Single prove that one step sends
        // exactly one heading.
        Vector3 After(Action<Vector2> gesture, float x, float y)
        {
            input.Clear();
            gesture(new Vector2(x, y));
            Game.Step();
            return Assert.Single(input);
        }
    }

    [Fact]
    public void TheCountdownWarnsInItsLastSecondsAndAnUntimedStepHasNone()
    {
        int duration = (int)Map.GetCurStepDuration();
        // The timer carries the time played, and the label rounds what is left up: 5.1 seconds
        // show as 6 in white, 5.0 as 5 in the warning colour.
        Event.Instance.Dispatch(EventMessage.StepTimer, duration - 5.1f);
        Assert.Equal(("6", Color.White), (Display.txtTime.Text, Display.txtTime.Color));
        Event.Instance.Dispatch(EventMessage.StepTimer, duration - 5f);
        Assert.Equal(("5", Display.lessTimeColor), (Display.txtTime.Text, Display.txtTime.Color));

        // Goes through the steps one by one until none follows, since the last one is the untimed
        // step.
        while (Map.HasNextStep)
        {
            EndStep(material: 0);
            Click(Choice.BtnNextClick);
            Game.StepUntil(() => !Map.IsStepPause);
        }
        Assert.Equal(MapModel.Untimed, Map.GetCurStepDuration());
        Assert.False(Display.txtTime.IsLive);
        Assert.True(Display.goUntimedTip.IsActive);
    }

    [Fact]
    public void ANewChoiceIsCountedWhenItsIconLands()
    {
        // The model has the choice at once, but the label must stay at X0 until the icon has flown
        // in.
        SetMaterial(Squad.GetCostMaterial() + 1);
        Assert.Equal("X0", Display.txtChooseCount.Text);
        Game.StepSeconds(1);
        Assert.Equal("X1", Display.txtChooseCount.Text);
        Assert.Equal((float)Squad.GetShowLvExp() / Squad.GetToNextLvExp(), Display.sliderExp.Value);
    }
}
