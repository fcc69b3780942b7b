/*
 * Checks when tweens start, move, finish and let go of a widget's properties. Listen hooks a
 * tween's start and completion to _heard, so a test can compare both the order and the number of
 * callbacks. Steps last 1/60 second, and the frame counts are chosen to fall just before or just
 * after a tween's end.
 */
namespace Corvane.Tests;

public sealed class TweenTests : WidgetBench
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ATweenWaitsOutItsDelayThenEasesFromTheValueItFinds()
    {
        UiRect rect = AddRect(Root);
        Listen(rect.TweenScale(1, 0.2f).Delay(0.1f));
        Step(6);
        Assert.Empty(_heard);

        // The delay of 0.1 seconds has used 6 frames, and the scale changed here becomes the
        // starting value. The tween lasts 12 frames; halfway, it has eased out to 1 - 0.5 * 0.5 =
        // 0.75, and it completes on the twelfth frame, not the eleventh.
        rect.Scale = 0;
        Step(6);
        Assert.Equal(0.75f, rect.Scale, 0.001f);
        Step(5);
        Assert.Equal(["start"], _heard);
        Step();
        Assert.Equal(["start", "complete"], _heard);
        Assert.Equal(1, rect.Scale);
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTheGameIsPaused()
    {
        UiRect rect = AddRect(Root);
        Time.Scale = 0;
        rect.TweenScale(2, 0.1f);
        rect.TweenAnchoredX(50, 0.1f).Unscaled();
        Step(10);

        Assert.Equal((1f, 50f), (rect.Scale, rect.AnchoredPosition.X));
    }

    [Fact]
    public void NothingOfOneOpeningActsInTheNext()
    {
        UiRect panel = AddRect(Root);
        UiRect rect = AddRect(panel);
        rect.TweenScale(2, 0.5f).Yoyo(2).OnComplete(() => _heard.Add("complete"));
        Listen(rect.TweenAnchoredX(50, 0.5f).Delay(1));
        Step(10);

        // Closing the panel must drop the running tween and the delayed one, and put the scale
        // back to 1. The 120 steps that follow outlast the 90 frames which the delayed tween would
        // have needed.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        rect.AnchoredPosition = Vector2.One;
        Step(120);

        Assert.Equal((1f, Vector2.One), (rect.Scale, rect.AnchoredPosition));
        Assert.Empty(_heard);
    }

    [Fact]
    public void ANewTweenTakesOverItsPropertyAndCompletesOnlyOnce()
    {
        UiRect rect = AddRect(Root);
        rect.TweenScale(5, 1).OnComplete(() => _heard.Add("overtaken"));
        Step(5);
        Tween closing = Listen(rect.TweenScale(0, 0.5f));
        Step();
        closing.Complete();
        closing.Complete();
        // This runs past the 60 frames of the first tween, so a survivor would have moved the
        // scale or reported "overtaken".
        Step(90);

        Assert.Equal(0, rect.Scale);
        Assert.Equal(["start", "complete"], _heard);
    }

    [Fact]
    public void OverlappingShakesAndPulsesLeaveAWidgetWhereItWas()
    {
        UiRect rect = AddRect(Root);
        UiFrame atRest = rect.Frame;
        // A new shake begins every 7 frames while the previous one still has most of its 30 to go.
        // The offset must stay within one strength of 8, so overlapping shakes may not add up, and
        // none may take a shaken position for the resting one.
        for (int i = 0; i < 5; i++)
        {
            rect.Shake(0.5f, strength: 8);
            rect.TweenScale(1.2f, 0.2f).Yoyo(2);
            Step(7);
            Assert.InRange(Vector2.Distance(rect.Frame.Center, atRest.Center), 0.01f, 8.01f);
        }
        Step(60);

        Assert.Equal(atRest, rect.Frame);
    }

    private Tween Listen(Tween tween) =>
        tween.OnStart(() => _heard.Add("start")).OnComplete(() => _heard.Add("complete"));
}
