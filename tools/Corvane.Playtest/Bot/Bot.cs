namespace Corvane.Playtest;

/// <summary>
/// A player. It looks at the screen ten times a second and has one finger; it changes the game in no other way, and
/// watches no advertisements. It acts on whatever screen it finds, so it can be handed any world at any moment.
/// </summary>
public sealed class Bot
{
    public const int FramesPerDecision = Time.FramesPerSecond / 10;

    /// <summary>The share of a map from which a run is worth the price of a revival.</summary>
    private const float WorthReviving = 0.75f;

    private readonly World _world;
    private readonly Habits _habits;
    private readonly Finger _finger;
    private readonly Pilot _pilot;
    private readonly CardBuyer _cardBuyer;
    private readonly MenuErrands _errands;
    private long _nextDecision;

    /// <param name="seed">For its own tastes and slips. It never draws from the game's streams.</param>
    public Bot(World world, int seed, Habits? habits = null)
    {
        const int ownStream = 3;
        var luck = new RandomStream(seed, ownStream);
        _world = world;
        _habits = habits ?? new Habits();
        _finger = new Finger(world.Pointer);
        _pilot = new Pilot(luck);
        _cardBuyer = new CardBuyer(_finger, luck, _habits.BuysCards);
        _errands = new MenuErrands(_finger, luck, _habits);
    }

    /// <summary>Call before each frame for as long as the bot is to play.</summary>
    public void Tick()
    {
        _world.MakeCurrent();
        if (Time.Frame < _nextDecision)
            return;
        _nextDecision = Time.Frame + FramesPerDecision;

        BasePanel? front = UIManager
            .Instance.OpenPanels.Where(TakesInput)
            .OrderBy(panel => panel.uiLayer)
            .LastOrDefault();
        if (front is GamingPanel && !MapModel.Instance.IsStepPause)
        {
            if (_habits.Style == BotStyle.Skilled)
                _finger.Steer(_pilot.Decide(Glance.Take()));
            return;
        }

        LetGo();
        Answer(front);
    }

    /// <summary>Takes its finger off the stick, so that someone else can use the pointer.</summary>
    public void LetGo()
    {
        _finger.Lift();
        _pilot.Forget();
    }

    private static bool TakesInput(BasePanel panel) =>
        panel is not (CommonTipPanel or DebugPanel or AchievementAnouncePanel);

    private static bool WantsRevival()
    {
        MapModel map = MapModel.Instance;
        return DataSaveModel.Instance.GetMoneyData() >= GameParameter.Instance.RevivalCost
            && map.CurStep >= map.CurMapConfig.step_ids.Length * WorthReviving;
    }

    private void Answer(BasePanel? front)
    {
        switch (front)
        {
            case RoguePanel offer:
                _cardBuyer.Decide(offer);
                break;
            case RevivalPanel revival:
                _finger.Tap(revival, WantsRevival() ? revival.BtnRevivalClick : revival.BtnGiveUpClick);
                break;
            case GameOverPanel loss:
                _finger.Tap(loss, loss.BtnConfirmClick);
                break;
            case GameWinPanel win:
                _finger.Tap(win, win.BtnConfirmClick);
                break;
            case PausePanel pause:
                _finger.Tap(pause, pause.BtnReturn);
                break;
            case EquipmentDetailPanel details:
                _finger.Tap(details, details.BtnCloseClick);
                break;
            case SettingPanel settings:
                _finger.Tap(settings, settings.BtnCloseClick);
                break;
            case MainPanel main:
                _errands.Decide(main);
                break;
            case AchievementPanel awards:
                _errands.Decide(awards);
                break;
            case GunPanel shop:
                _errands.Decide(shop);
                break;
        }
        if (front is GameOverPanel or GameWinPanel)
            _errands.Renew();
    }
}
