namespace Corvane.Playtest;

/// <summary>
/// The monkey at one save. It takes turns with the bot, who gets it deep into runs, while the machine misbehaves and
/// the watches look at every frame. A logged error or a broken promise ends it with an exception.
/// </summary>
internal sealed class MonkeySession
{
    private const int FramesPerMinute = 60 * Time.FramesPerSecond;
    private const int OwnStream = 4;
    private const int MeanSecondsToKill = 300;

    /// <summary>Long enough for any screen's entrance and the bot's errands behind it.</summary>
    private const int MostSecondsToBattle = 90;

    private readonly RandomStream _luck;
    private readonly Mishaps _mishaps;
    private readonly Watch[] _watches;
    private HeadlessGame _game = null!;
    private Bot _bot = null!;
    private Paw _paw = null!;
    private int _frames;
    private Screens _screens = new([]);
    private bool _hasScreenChanged;

    public MonkeySession(int seed, Coverage coverage)
    {
        Seed = seed;
        _luck = new RandomStream(seed, OwnStream);
        _mishaps = new Mishaps(_luck, Diary);
        _watches =
        [
            new MoneyWatch(_mishaps, coverage),
            new ResumeWatch(coverage),
            new PoolWatch(coverage),
            new FlowWatch(),
            new TextWatch(),
            coverage,
        ];
    }

    public int Seed { get; }
    public Diary Diary { get; } = new();

    /// <summary>The minute that is being played, counted from 1.</summary>
    public int Minute => _frames / FramesPerMinute + 1;

    public void Play(int minutes, Action minutePlayed)
    {
        Launch(RandomSave.Prepare(_luck));
        foreach (Action? input in Turns())
        {
            if (!_mishaps.Strike(_game.Platform))
                input?.Invoke();
            Step();
            if (_frames % FramesPerMinute == 0)
                minutePlayed();
            if (_frames >= minutes * FramesPerMinute)
                return;

            // The frames round a change of screen are the ones that write to the store.
            if (_luck.OneIn(_hasScreenChanged ? 60 : MeanSecondsToKill * Time.FramesPerSecond))
                Launch(_game.Platform);
        }
    }

    /// <summary>The input of each frame, without end.</summary>
    private IEnumerable<Action?> Turns()
    {
        while (true)
        {
            IEnumerable<Action?> turn = _luck.Range(0, 10) switch
            {
                < 4 => BotTurn(),
                < 8 => MonkeyTurn(),
                8 => SaveAndQuit(),
                _ => Idle(_luck.Range(1, 8)),
            };
            foreach (Action? input in turn)
                yield return input;
        }
    }

    /// <summary>Whatever the monkey has left on the screen, an ordinary player must get from there into a battle.</summary>
    private IEnumerable<Action?> BotTurn()
    {
        Diary.Note("The bot takes over.");
        _paw.LetGo();
        HeadlessGame game = _game;
        for (int frame = 0; !FlowWatch.IsBattleOn && game == _game; frame++)
        {
            if (frame > MostSecondsToBattle * Time.FramesPerSecond)
                throw new ViolationException($"Nothing leads on from {_screens}.");
            yield return _bot.Tick;
        }

        bool leavesScreensToMonkey = !_luck.OneIn(4);
        for (int left = _luck.Range(5, 120) * Time.FramesPerSecond; left > 0; left--)
        {
            if (leavesScreensToMonkey && !FlowWatch.IsBattleOn)
            {
                foreach (Action? input in MonkeyTurn())
                    yield return input;
                yield break;
            }
            yield return _bot.Tick;
        }
    }

    private IEnumerable<Action?> MonkeyTurn()
    {
        Diary.Note("The monkey takes over.");
        _bot.LetGo();
        int framesPerGesture = _luck.Pick([1, 4, 15, 40]);

        // Left to itself it would give up every run within seconds.
        bool keepsRun = !_luck.OneIn(5);
        for (int left = _luck.Range(1, 10) * Time.FramesPerSecond; left > 0; left--)
            yield return _luck.OneIn(framesPerGesture) ? () => _paw.Gesture(keepsRun) : null;
    }

    private IEnumerable<Action?> SaveAndQuit()
    {
        Diary.Note("The monkey goes for the save button.");
        _bot.LetGo();
        for (int left = Time.FramesPerSecond; left > 0 && GameModel.Instance.IsGameStart; left--)
            yield return _paw.TapTowardsSave;
        foreach (Action? nothing in Idle(_luck.Range(0, 10)))
            yield return nothing;
    }

    private static IEnumerable<Action?> Idle(int seconds) =>
        Enumerable.Repeat<Action?>(null, seconds * Time.FramesPerSecond);

    /// <summary>Starts the game on what the machine's store had committed when the last process died.</summary>
    private void Launch(HeadlessPlatform before)
    {
        var machine = new HeadlessPlatform
        {
            Application = before.Application,
            Store = before.Store.Reopen(),
            Clock = before.Clock,
        };
        _mishaps.BeforeLaunch(machine);
        _game = new HeadlessGame(machine, _luck.Range(0, int.MaxValue)).Boot();
        Diary.Note("The game has been launched.");

        int[] openMaps = [.. Tables.Map.Rows.Where(IsOpen).Select(map => map.id)];
        var habits = new Habits
        {
            Map = _luck.Pick(openMaps),
            Shops = _luck.OneIn(2),
            // Standing still is the way to the revival offer.
            Style = _luck.OneIn(3) ? BotStyle.Still : BotStyle.Skilled,
        };
        _bot = new Bot(_game.World, _luck.Range(0, int.MaxValue), habits);
        _paw = new Paw(_game, _luck, Diary);
        foreach (Watch watch in _watches)
            watch.Launched(_game);

        static bool IsOpen(ConfigMapData map) => map.unlock_id <= 0 || MapModel.Instance.IsBossKilled(map.unlock_id, 2);
    }

    private void Step()
    {
        foreach (Watch watch in _watches)
            watch.BeforeFrame();
        _game.Step();

        _hasScreenChanged = !_screens.AreShowing;
        if (_hasScreenChanged)
            Diary.Note($"Showing {_screens = Screens.Now()}.");
        foreach (Watch watch in _watches)
        {
            if (watch.Finding is { } violation)
                throw violation;
            watch.AfterFrame(_screens);
        }
        _frames++;
    }
}

internal static class Luck
{
    public static bool OneIn(this RandomStream luck, int chances) => luck.Range(0, chances) == 0;
}
