/*
 * Checks after every frame that the run's state, the open panels and the pause agree, and throws
 * when they do not. AfterFrame runs the checks of screens, step and pause each time, and every
 * thirtieth frame also tests by pointer whether the player can still act. The fields remember the
 * last step, pause and way on, and Launched resets them for a new process.
 */
namespace Corvane.Playtest;

/// <summary>The screens fit the state of the run, steps follow each other, and nothing is left paused or out of reach.</summary>
internal sealed class FlowWatch : Watch
{
    private const int FramesPerCheck = 30;

    /// <summary>The result screen's count-up is the longest that a player has to wait.</summary>
    private const int MostSecondsWithoutInput = 20;
    private const int MostSecondsOfBossFight = 900;

    private static readonly Vector2 OnTheStick = new(Screen.Width / 2f, Screen.Height / 4f);

    private long _lastWayOn;
    private (int Run, int Step) _step;
    private int _stepFrames;
    /// <summary>
    /// What the last frame held if it was paused, otherwise null.
    /// </summary>
    private (int Soldiers, int Kills, Vector3 Place)? _whenPaused;

    /// <summary>
    /// Also decides when the bot's turn has reached a battle, and which frames Coverage counts as
    /// battle.
    /// </summary>
    public static bool IsBattleOn => Run.IsGameStart && !Map.IsStepPause && !Time.IsPaused;

    /// <summary>
    /// Run -1 stands for no run, so a resumed run may begin at any step. The frame count needs no
    /// reset, since CheckStep clears it when the step differs.
    /// </summary>
    public override void Launched(HeadlessGame game) => (_lastWayOn, _step, _whenPaused) = (Time.Frame, (-1, 0), null);

    public override void AfterFrame(Screens screens)
    {
        CheckScreens(screens);
        CheckStep();
        CheckPause();
        if (Time.Frame % FramesPerCheck != 0)
            return;

        PointerInput pointer = World.Current.Pointer;
        if (IsBattleOn)
            Require(
                pointer.HitTest(OnTheStick) is DragArea,
                $"The battle goes on with the stick covered by {screens}."
            );
        // A battle counts as a way on by itself, because the stick has just been found within
        // reach.
        if (IsBattleOn || Screens.Widgets<Button>().Any(button => IsInReach(button, pointer)))
            _lastWayOn = Time.Frame;
        if (Time.Frame - _lastWayOn > MostSecondsWithoutInput * Time.FramesPerSecond)
            throw new ViolationException($"No button can be reached on {screens}.");
    }

    /// <summary>
    /// A button that is covered at its centre by something else does not count, even if its edges
    /// are free.
    /// </summary>
    private static bool IsInReach(Button button, PointerInput pointer) =>
        button.Interactable && pointer.HitTest(button.Rect.Frame.Center) == button;

    /// <summary>
    /// An equality binds both ways, while a rule of the form "not A, or B" binds one way only: a
    /// pause during a step break needs the card panel, but the card panel needs no pause.
    /// </summary>
    private static void CheckScreens(Screens screens)
    {
        bool isBetweenRuns = !Run.IsUndecided && !Run.IsRunOver;
        Require(Time.IsPaused == screens.Show<PausePanel>(), "Time and the pause screen disagree.");
        Require(Run.IsGameStart || !Time.IsPaused, "The game is paused outside a run.");
        Require(!Time.IsPaused || !Map.IsStepPause || screens.Show<RoguePanel>(), "A save now would lose the cards.");
        Require(Run.IsRevivalChoose == screens.Show<RevivalPanel>(), "The revival offer and its screen disagree.");
        Require(Run.IsRunOver == screens.Show<ResultPanel>(), "The end of the run and the result screen disagree.");
        Require(!screens.Show<RoguePanel>() || (Run.IsGameStart && Map.IsStepPause), "Cards are on offer out of turn.");
        Require(isBetweenRuns || !(screens.Show<MainPanel>() || screens.Show<SheetPanel>()), "A menu shows in a run.");
        Require(Run.IsUndecided || !screens.Show<GamingPanel>(), "The battle's display shows outside a run.");
        Require(!Run.IsGameStart || !Squad.IsTeamDeath(), "The run goes on without a soldier.");
    }

    private void CheckStep()
    {
        if (!IsBattleOn)
            return;
        if (_step != (Run.RunId, Map.CurStep))
        {
            // Within one run the step must rise by exactly one, from 4 to 5 and not to 6. A new
            // run id lifts the rule.
            Require(_step.Run != Run.RunId || _step.Step + 1 == Map.CurStep, "A step was skipped.");
            (_step, _stepFrames) = ((Run.RunId, Map.CurStep), 0);
        }

        float duration = Map.GetCurStepDuration();
        float mostSeconds = duration == MapModel.Untimed ? MostSecondsOfBossFight : duration + 1;
        // Only battle frames are counted, so pauses and card choices use up none of the time. A
        // step of 30 seconds must end before its 31st second is full.
        Require(++_stepFrames < mostSeconds * Time.FramesPerSecond, "The step does not end.");
    }

    private void CheckPause()
    {
        var now = (Soldiers: Squad.SoldierList.Count, Kills: Squad.CurKillAmount, Place: Squad.GetTeamPos());
        // The first paused frame is only recorded; each later one is compared with the frame
        // before it. Soldiers may join during a pause, but none may be lost.
        if (Time.IsPaused && _whenPaused is { } then)
        {
            Require(now.Soldiers >= then.Soldiers && now.Kills == then.Kills, "Someone died under the pause screen.");
            Require(now.Place == then.Place, "The squad moved under the pause screen.");
        }
        _whenPaused = Time.IsPaused ? now : null;
    }
}
