namespace Corvane.Playtest;

/// <summary>A headless game with the bot at it. A logged error, or a game that gets nowhere, ends it with an exception.</summary>
public sealed class BotSession
{
    /// <summary>A campaign that has taken this many runs is given up.</summary>
    public const int MostRuns = 60;

    private const float MostMenuSeconds = 120;
    private const float MostRunSeconds = 3600;

    private readonly HeadlessGame _game;
    private readonly Bot _bot;

    public BotSession(HeadlessPlatform machine, int seed, Habits habits)
    {
        _game = new HeadlessGame(machine, seed).Boot();
        _bot = new Bot(_game.World, seed, habits);
    }

    /// <param name="stepEnded">Hears of each step as the run goes on.</param>
    public static RunReport Play(RunSetup setup, Action<StepReport>? stepEnded = null)
    {
        var habits = new Habits
        {
            Map = setup.Map,
            Style = setup.Style,
            BuysCards = setup.BuysCards,
        };
        return new BotSession(setup.PrepareMachine(), setup.Seed, habits).PlayRun(stepEnded);
    }

    /// <summary>From an empty save, run after run until the last map is won.</summary>
    public static IEnumerable<RunReport> PlayCampaign(int seed)
    {
        var session = new BotSession(new HeadlessPlatform(), seed, new Habits { Shops = true });
        int lastMap = Tables.Map.Rows[^1].id;
        for (int played = 0; played < MostRuns; played++)
        {
            RunReport run = session.PlayRun();
            yield return run;
            if (run.IsWin && run.Map == lastMap)
                break;
        }
    }

    /// <summary>From the main screen, through a run and its result screen, back to the main screen.</summary>
    public RunReport PlayRun(Action<StepReport>? stepEnded = null)
    {
        PlayUntil(() => GameModel.Instance.IsGameStart, MostMenuSeconds, "start a run");
        RunReport report;
        using (var recorder = new RunRecorder(stepEnded))
        {
            PlayUntil(() => GameModel.Instance.IsRunOver, MostRunSeconds, "end its run", recorder.NoteFrame);
            report = recorder.Conclude();
        }
        PlayUntil(() => !GameModel.Instance.IsRunOver, MostMenuSeconds, "leave the result screen");
        return report;
    }

    private void PlayUntil(Func<bool> isDone, float withinSeconds, string aim, Action? afterFrame = null)
    {
        _game.World.MakeCurrent();
        for (int frame = 0; !isDone(); frame++)
        {
            if (frame > withinSeconds * Time.FramesPerSecond)
            {
                string panels = string.Join(", ", UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name));
                throw new TimeoutException(
                    $"The bot did not {aim} in {withinSeconds} s. At step {MapModel.Instance.CurStep} it sees {panels}."
                );
            }
            _bot.Tick();
            _game.Step();
            afterFrame?.Invoke();
        }
    }
}
