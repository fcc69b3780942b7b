namespace Corvane.Tests;

/// <summary>A player at the main screen of an <see cref="Arena"/>, who acts by clicks alone.</summary>
internal sealed class MenuVisit
{
    private readonly bool _developer;

    public MenuVisit(Action<FakePackage>? tables = null, bool developer = false)
    {
        _developer = developer;
        Game = new Arena(tables, start: false).Game;
        if (developer)
            Relaunch();
        WaitForMain();
    }

    public HeadlessGame Game { get; private set; }

    public MainPanel Main => Game.Panel<MainPanel>()!;

    public static int Money => DataSaveModel.Instance.GetMoneyData();

    public static string Text(int textId) => LanguageUtils.GetLocalText(textId);

    /// <summary>The active components of a kind under a widget, in the order of the tree.</summary>
    public static List<T> All<T>(Component parent)
        where T : Component
    {
        List<T> found = [];
        parent.SceneObject.CollectInChildren(found);
        return found;
    }

    /// <summary>Ends the process without warning, so only what has been committed is found again.</summary>
    public void Relaunch()
    {
        HeadlessPlatform old = Game.Platform;
        var platform = new HeadlessPlatform
        {
            Store = old.Store.Reopen(),
            Package = old.Package,
            Clock = old.Clock,
        };
        Game = new HeadlessGame(platform, seed: 2, _developer).Boot();
        WaitForMain();
    }

    public void WaitForMain() => Game.StepUntil(() => Game.Panel<MainPanel>() is { IsReady: true });

    public void Click(Component widget) => Game.Click(widget);

    public void Click(SceneObject widget) => Game.Click(UiRect.Of(widget));

    public void DoubleClick(SceneObject widget)
    {
        Click(widget);
        Game.StepSeconds(0.15f);
        Click(widget);
    }

    /// <summary>Clicks the button that is bound to a panel's handler.</summary>
    public void Click(Action handler) =>
        Click(All<Button>((Component)handler.Target!).Single(button => button.Clicked == handler));

    /// <param name="seconds">How long to wait for the panel to come in.</param>
    public T Open<T>(Action button, float seconds = 0.5f)
        where T : BasePanel
    {
        Click(button);
        Game.StepSeconds(seconds);
        return Assert.IsType<T>(Game.Panel<T>());
    }
}
