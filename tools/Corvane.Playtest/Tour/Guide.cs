using Corvane.Content;
using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>Launches the game on prepared saves, plays it with one finger, and draws only the frames worth a picture.</summary>
internal sealed class Guide(GameWindow window, string folder, LanguageUtils.Language language)
{
    private const int Attempts = 8;
    private const float Patience = 90;

    private Bot _bot = null!;
    private Finger _finger = null!;

    public HeadlessGame Game { get; private set; } = null!;
    public List<string> Pictures { get; } = [];

    /// <summary>Stops before the first frame.</summary>
    public void Launch(RunSetup setup, bool developer = false)
    {
        HeadlessPlatform machine = setup.PrepareMachine();
        machine.Application.SystemLanguage = language == LanguageUtils.Language.cn ? "zh-CN" : "en-GB";
        machine.RealAdvertising = new HouseAdvertising();
        Game = new HeadlessGame(machine, setup.Seed, developer);
        _bot = new Bot(Game.World, setup.Seed, new Habits { Map = setup.Map });
        _finger = new Finger(Game.World.Pointer);
    }

    public MainPanel AwaitMainScreen()
    {
        Game.StepUntil(() => Game.Panel<MainPanel>() is { IsReady: true });
        return Game.Panel<MainPanel>()!;
    }

    public void StartRun(RunSetup setup)
    {
        Launch(setup);
        Game.Boot();
        Game.StepUntil(Ticking(Play, () => GameModel.Instance.IsGameStart));
    }

    /// <summary>One frame's worth of the bot.</summary>
    public void Play() => _bot.Tick();

    public void Stand()
    {
        _bot.LetGo();
        _finger.Lift();
    }

    public void WalkTo(Vector3 place) =>
        _finger.Steer((place - PlayerTeamModel.Instance.GetTeamPos()).Flat.Normalized.XZ);

    /// <summary>Waits for the button to come within reach, and taps it.</summary>
    public void Tap(Component view, Action handler) => Tap(() => _finger.Tap(view, handler));

    public void Tap(Control control) => Tap(() => _finger.Tap(control));

    public void Act(float seconds, Action eachFrame)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            eachFrame();
            Game.Step();
        }
    }

    /// <summary>Acts until the moment comes, in one run after another: what happens in a battle is partly luck.</summary>
    public void Catch(string moment, RunSetup setup, Action eachFrame, Func<bool> hasCome)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            StartRun(setup with { Seed = setup.Seed + attempt });
            for (float waited = 0; waited < Patience && IsFighting; waited += Time.UnscaledDelta)
            {
                if (hasCome())
                    return;
                eachFrame();
                Game.Step();
            }
        }
        throw new TimeoutException($"The moment for {moment} did not come in {Attempts} runs.");
    }

    /// <summary>Waits for the panel to open and then for its entrance, and names the picture after it.</summary>
    public T Picture<T>(float afterSeconds = 1)
        where T : BasePanel
    {
        Game.StepUntil(() => Game.Panel<T>() is not null, Patience);
        T panel = Game.Panel<T>()!;
        Game.StepSeconds(afterSeconds);
        Picture(typeof(T).Name);
        return panel;
    }

    public void Picture(string name)
    {
        window.PumpEvents();
        window.Draw(Game.World);
        window.SavePng(Path.Combine(folder, name + ".png"));
        window.Present();
        Pictures.Add(name);
        Console.WriteLine($"{name}.png");
    }

    public static Func<bool> Ticking(Action eachFrame, Func<bool> isDone) =>
        () =>
        {
            if (isDone())
                return true;
            eachFrame();
            return false;
        };

    private static bool IsFighting => GameModel.Instance.IsGameStart && !MapModel.Instance.IsStepPause;

    private void Tap(Func<bool> tryTap)
    {
        Stand();
        Game.StepUntil(tryTap);

        // Away from the button, or it would look hovered over in the picture.
        Game.World.Pointer.Move(-Vector2.One);
        Game.Step();
    }
}
