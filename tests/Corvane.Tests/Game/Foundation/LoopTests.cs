/*
 * Steps a headless world by hand and checks what ran in which frame. Handlers, timer actions and
 * spy controllers append to the shared _calls list; CallsIn empties it, steps the world and joins
 * the new entries into one string. Timer entries carry the frame number, which goes on counting
 * from one CallsIn to the next within a test.
 */
namespace Corvane.Tests;

/// <summary>The frame loop, events and timers, in a world that holds nothing else.</summary>
public sealed class LoopTests
{
    private readonly HeadlessPlatform _platform = new();
    private readonly World _world;
    private readonly List<string> _calls = [];

    public LoopTests()
    {
        _world = _platform.CreateWorld();
        new SceneObject("Timers").Add(new ScheduleEngine());
    }

    [Fact]
    public void EachPhaseVisitsTheControllersInOrderAndLogicWaitsOutAPause()
    {
        // An interval of 0.04 s takes three frames to fill, one of 0.01 s fits into a single
        // frame.
        new SceneObject("Loop").Add(
            new ControllerBehaviour([() => new Spy("a", 0.04f, _calls), () => new Spy("b", 0.01f, _calls)])
        );

        Assert.Equal("a.Fixed b.Fixed a.Update b.Update b.Logic1", CallsIn(frames: 1));
        Time.Scale = 0;
        Assert.Equal("a.Update b.Update a.Update b.Update", CallsIn(frames: 2));
        Time.Scale = 1;
        CallsIn(frames: 1);
        // Frames 1, 4 and 5 make up the three in a.Logic3; the two paused frames add nothing to
        // the delta.
        Assert.Equal("a.Fixed b.Fixed a.Update b.Update a.Logic3 b.Logic1", CallsIn(frames: 1));
    }

    [Fact]
    public void TheDayChangesOnceAfterAShortDayAndNotAgainWhenTheDateGoesBackAndForth()
    {
        // On 29 March 2026 the clocks go forward in London, and the day has 23 hours.
        FakeClock clock = _platform.Clock;
        clock.LocalZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        // Local midnight is 23:00 in UTC here, so a comparison of UTC dates would see no new day.
        var midnight = new DateTimeOffset(2026, 3, 30, 0, 0, 0, TimeSpan.FromHours(1));
        clock.UtcNow = midnight.AddMinutes(-1);
        Assert.True(TimeUtils.IsOverDay(), "Without a stamp it is a new day.");
        new SceneObject("Loop").Add(new ControllerBehaviour([]));
        Event.Instance.Register(EventMessage.OverDay, () => _calls.Add("day"));

        Assert.Equal("", CallsIn(frames: 2));
        clock.UtcNow = midnight;
        Assert.Equal("day", CallsIn(frames: 3));

        clock.UtcNow = midnight.AddDays(-3);
        // The stamp is saved while the clock is three days back, yet returning to the day already
        // announced raises no event.
        DataSaveModel.Instance.SaveDailyStampData();
        clock.UtcNow = midnight.AddHours(20);
        Assert.Equal("", CallsIn(frames: 2));
    }

    [Fact]
    public void ADispatchSkipsHandlersRemovedDuringItAndLeavesNewOnesForTheNext()
    {
        EventName name = EventMessage.MapStepEnd;
        // First is registered twice but runs once per dispatch: the first dispatch adds "first",
        // the second "first" and "third".
        foreach (Action handler in (Action[])[First, Second, First])
            Event.Instance.Register(name, handler);

        Event.Instance.Dispatch(name);
        Event.Instance.Dispatch(name);

        Assert.Equal(["first", "first", "third"], _calls);

        void First()
        {
            _calls.Add("first");
            // This converts Second to a new delegate, which equals the registered one because
            // method and target match.
            Event.Instance.Unregister(name, Second);
            Event.Instance.Register(name, Third);
        }
        void Second() => _calls.Add("second");
        void Third() => _calls.Add("third");
    }

    [Fact]
    public void ATimerRunsItsCyclesAnIntervalApartAndThenItsEndAction()
    {
        new ScheduleData(Note("run")).SetDelay(0.04f).SetInterval(0.04f).SetLoop(3).SetEndFunc(Note("end")).Play();

        // Three frames of waiting, and between cycles one more to see the end and one to start.
        Assert.Equal("run@4 run@9 run@14 end@15", CallsIn(frames: 40));
        Assert.Equal(0, ScheduleEngine.Instance.TimerCount);
    }

    [Fact]
    public void OnlyTimersThatObeyThePauseStandStillInIt()
    {
        ScheduleData.After(0.04f, Note("battle"));
        new ScheduleData(Note("menu")).SetDelay(0.04f).SetIsPauseControl(false).Play();

        Time.Scale = 0;
        Assert.Equal("menu@4", CallsIn(frames: 10));
        Time.Scale = 1;
        // The ten paused frames count for nothing, so the timer needs its four frames after them:
        // 10 + 4.
        Assert.Equal("battle@14", CallsIn(frames: 10));
    }

    [Fact]
    public void RemovingActsAtOnceAndStoppingAfterTheNextUpdate()
    {
        ScheduleData removed = new ScheduleData(Note("removed")).SetDuration(9).SetEndFunc(Note("end")).Play();
        ScheduleData stopped = new ScheduleData(Note("stopped")).SetDuration(9).SetInterval(0.04f).Play();
        CallsIn(frames: 1);

        removed.Remove();
        stopped.Stop();
        // In frames 2 to 10 the removed timer runs neither its action nor its end action, while
        // the stopped one still gets frame 2.
        Assert.Equal("stopped@2", CallsIn(frames: 9));
        stopped.Play();
        // Played again after frame 10, the same timer waits first and runs in the fourth frame.
        Assert.Equal("stopped@14", CallsIn(frames: 4));
    }

    [Fact]
    public void AnActionThatThrowsIsLoggedOnceAndStarvesNobody()
    {
        ScheduleData.After(0, () => throw new InvalidOperationException("Broken"));
        // Stands behind the throwing timer, so an exception that escaped would keep this one from
        // running.
        ScheduleData.After(0, Note("behind"));

        Assert.Equal("behind@1", CallsIn(frames: 10));
        Assert.Contains("Broken", Assert.Single(_platform.Log.Errors));
    }

    /// <summary>
    /// The frame is read when the action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => _calls.Add($"{what}@{Time.Frame}");

    private string CallsIn(int frames)
    {
        _calls.Clear();
        for (int frame = 0; frame < frames; frame++)
            _world.Step();
        return string.Join(' ', _calls);
    }

    private sealed class Spy(string name, float interval, List<string> calls) : ControllerBase
    {
        public override float Interval => interval;

        public override void FixedUpdate() => calls.Add($"{name}.Fixed");

        public override void Update() => calls.Add($"{name}.Update");

        /// <summary>
        /// Rounding the delta to whole frames keeps float error out of the expected strings.
        /// </summary>
        public override void LogicUpdate(float delta) =>
            calls.Add($"{name}.Logic{MathF.Round(delta * Time.FramesPerSecond)}");
    }
}
