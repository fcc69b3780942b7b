namespace Corvane.Game;

/// <summary>The developer's overlay: figures, cheats, and the only way into the start-buff picker.</summary>
public sealed class DebugPanel : BasePanel
{
    private const float SampleSeconds = 0.5f;
    private const int CheatMoney = 500;

    public Label txtFPS = null!;
    public Label txtEnemyCount = null!;
    public Label txtKillEnemyCount = null!;
    public Label txtGetMaterialCount = null!;

    /// <summary>The buttons, which are hidden during a run.</summary>
    public SceneObject goMainGroup = null!;

    private readonly List<float> _deltaList = [];
    private float _fpsTimer = SampleSeconds;
    private int _materailCount;

    private static UIManager UI => UIManager.Instance;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        WhileOpen.Add(EventMessage.PickupOneMetrial, (int _) => _materailCount++);
        WhileOpen.Add(EventMessage.GameStart, GameStartHandle);
        WhileOpen.Add(EventMessage.GameReset, () => goMainGroup.SetActive(true));
    }

    public void BtnAddMoneyClick() => GameUtils.AddMoney(CheatMoney);

    public void BtnAddOneDayClick() => TimeUtils.AddDays(1);

    /// <summary>The picker starts a run, so it opens only where the start button could be pressed.</summary>
    public void BtnStartBuffClick()
    {
        if (UI.OpenPanels.Where(panel => panel.uiLayer != uiLayer).ToList() is [MainPanel { IsReady: true }])
            UI.OpenUI<StartBuffPanel>();
    }

    protected override void OnFrame()
    {
        // The rules' own frames are all equally long, so it is the pictures that are timed.
        _deltaList.Add(Platform.Current.Application.PictureSeconds);
        _fpsTimer -= Time.UnscaledDelta;
        if (_fpsTimer > 0)
            return;

        txtFPS.Text = $"FPS: {(int)(1 / _deltaList.Average())} | {(int)(1 / _deltaList.Max())}";
        txtEnemyCount.Text = $"EnemyCount: {EnemyModel.Instance.EnemyList.Count}";
        txtKillEnemyCount.Text = $"KillEnemyCount: {PlayerTeamModel.Instance.CurKillAmount}";
        txtGetMaterialCount.Text = $"GetMaterailCount: {_materailCount}";
        _deltaList.Clear();
        _fpsTimer = SampleSeconds;
    }

    private void GameStartHandle()
    {
        goMainGroup.SetActive(false);
        if (!UI.IsUIOpen<StartBuffPanel>())
            return;
        UI.OpenUI<GamingPanel>();
        UI.CloseUI<MainPanel>();
    }
}
