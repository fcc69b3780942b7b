using System.Runtime.CompilerServices;
using Corvane.Content;
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Headless;

/// <summary>The whole game without a window, stepped by hand. A logged error stops it with an exception.</summary>
public sealed class HeadlessGame
{
    private readonly int _seed;
    private readonly bool _developer;

    /// <summary>A game before its first frame; <see cref="Boot"/> takes it to the main screen.</summary>
    public HeadlessGame(HeadlessPlatform? platform = null, int seed = 1, bool developer = false)
    {
        (_seed, _developer) = (seed, developer);
        Platform = platform ?? new HeadlessPlatform();
        World = Platform.CreateWorld(GameContent.Catalog, seed);
        FirstScene.Place(developer);
    }

    public HeadlessPlatform Platform { get; }
    public World World { get; }

    /// <summary>True leaves logged errors for the caller to look at.</summary>
    public bool ToleratesErrors { get; set; }

    public HeadlessGame Boot()
    {
        StepUntil(() => World.Find<BootComponent>()!.IsBooted);
        return this;
    }

    /// <summary>Boots a new game from what this one has committed, as the next launch on the same machine would.</summary>
    public HeadlessGame Restart() =>
        new HeadlessGame(
            new HeadlessPlatform
            {
                Application = Platform.Application,
                Store = Platform.Store.Reopen(),
                Package = Platform.Package,
                Clock = Platform.Clock,
            },
            _seed + 1,
            _developer
        ).Boot();

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step();
            if (!ToleratesErrors && Platform.Log.Errors is [string error, ..])
                throw new InvalidOperationException($"The game logged an error by frame {Time.Frame}: {error}");
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    public void StepUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        World.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of play for: {what}");
            Step();
        }
    }

    /// <summary>The panel of this class, if it is showing.</summary>
    public T? Panel<T>()
        where T : BasePanel => UIManager.Instance.OpenPanels.OfType<T>().FirstOrDefault();

    /// <summary>Clicks the middle of the thing as a player would, so whatever covers it gets the click, and steps a frame.</summary>
    public void Click(Component widget)
    {
        Vector2 point = UiRect.Of(widget.SceneObject).Frame.Center;
        World.Pointer.Press(point);
        World.Pointer.Release(point);
        Step();
    }
}
