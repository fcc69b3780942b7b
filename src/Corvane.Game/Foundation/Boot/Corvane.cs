/*
 * Takes the game from creation to its main screen. OnCreate loads the tables, then the save,
 * language, audio and loading panel; once that panel is open, StartGame runs as a task spread over
 * frames. It preloads assets, adds the helper components, waits for the map's resources and swaps
 * the loading panel for the main one. Meanwhile OnFrame watches the clock, and aborts if IsBooted
 * is not set in time.
 */
namespace Corvane.Game;

/// <summary>The boot component: starts the services, preloads behind the loading panel and hands over to the main screen.</summary>
public sealed class Corvane(SceneObject maskUI, string androidGameId, bool isAdsTest) : Script, IAdInitListener
{
    public const string IconAtlas = "IconAtlas";
    public const string AnimationBundle = "/AssetBundle/animationtexture";

    /// <summary>Start-up takes about a second; one that takes this many has lost something that it waits for.</summary>
    private const float Patience = 30;

    /// <summary>
    /// Loaded in this order, one at a time. Once a name is cached, ResPool can hand out its
    /// instances within the request itself instead of in a later frame.
    /// </summary>
    public static readonly IReadOnlyList<string> PreLoadGameObjectList =
    [
        "Soldier",
        "BulletEnemy",
        "FastEnemy",
        "FixedPathEnemy",
        "MucusEnemy",
        "StandardEnemy",
        "StrongEnemy",
        "VeryStrongEnemy",
        "EnemyCritHurtEffect",
        "EnemyDeathEffect",
        "EnemyFloorBloodEffect",
        "EnemyHurtEffect",
        "SoldierDeathEffect",
        "MainPanel",
        "AchievementPanel",
        "EquipmentDetailPanel",
        "GameOverPanel",
        "GameWinPanel",
        "GamingPanel",
        "GunPanel",
        "PausePanel",
        "RoguePanel",
        "SettingPanel",
        "RevivalPanel",
        "ItemAchievement",
        "ItemDailyAchievement",
        "ItemEquipmentDetail",
        "ItemGameOver",
        "ItemGameWin",
        "ItemGun",
        "ItemPause",
        "ItemRogue",
        "ItemRogueUnlock",
        "ItemStartBuff",
        "ItemWeaponView",
        "Joystick",
    ];

    public static readonly IReadOnlyList<string> PreLoadAtlasList = [IconAtlas];

    /// <summary>
    /// Set by the map event and polled by StartGame, so it does not matter whether the event comes
    /// during the preload or after it.
    /// </summary>
    private bool _isMapLoadEnd;

    /// <summary>The main screen has opened.</summary>
    public bool IsBooted { get; private set; }

    /// <summary>
    /// Start-up never waits for advertising: success needs no action, and failure is only logged.
    /// </summary>
    public void OnAdsInitialized() { }

    public void OnAdsInitializationFailed(AdError error) =>
        LogUtils.LogError($"Advertising initialization failed: {error.Name} - {error.Message}");

    protected override void OnCreate()
    {
        World.Current.Set(this);
        try
        {
            // Read first, so that a broken table stops the game at the door and not in the middle of a run, and so
            // that the save can be held against the tables when it is read.
            Tables.LoadAll();
        }
        catch (ConfigException fault)
        {
            Abort(fault.Message);
            // Leaving here keeps the save and the panels from being opened without valid tables.
            return;
        }
        Platform.Current.Application.TargetFrameRate = DataSaveModel.Instance.GetFPS();
        StartLoading();

        IAdvertising advertising = Platform.Current.Advertising;
        if (advertising is { IsInitialized: false, IsSupported: true })
            advertising.Initialize(androidGameId, isAdsTest, this);
    }

    protected override void OnFrame()
    {
        ShaderGlobals.Set("_UnscaledTime", Time.Unscaled);
        // The check stops mattering only when the main panel's open callback has run, so a panel
        // that never opens also ends in an abort.
        if (!IsBooted && Time.Unscaled > Patience)
            Abort("Something that it needs did not load. The log in the data folder names it.");
    }

    private void StartLoading()
    {
        DataSave.Instance.InitSaveData();
        LanguageUtils.SetLocalLanguage();
        Audio.Instance.InitAudio();
        // The task starts from the callback, so the loading panel is already there when the first
        // progress event is sent.
        UIManager.Instance.OpenUI<LoadingPanel>(_ => StartTask(StartGame()));
    }

    private IEnumerable<Wait> StartGame()
    {
        // Registered before the first yield, because an event sent during the preload would
        // otherwise be missed and the wait below would never end.
        Event.Instance.Register(EventMessage.MapLoadResEnd, MapLoadResEndHandle);
        maskUI.SetActive(false);
        foreach (Wait wait in PreLoadRes())
            yield return wait;

        // StartGame runs on this script's own StartTask, so it can get this far before
        // CoroutineHelper is added.
        AddComponents();
        while (!_isMapLoadEnd)
            yield return Wait.Frame;
        Event.Instance.Unregister(EventMessage.MapLoadResEnd, MapLoadResEndHandle);

        UIManager.Instance.CloseUI<LoadingPanel>();
        UIManager.Instance.OpenUI<MainPanel>(_ => IsBooted = true);
        UIManager.Instance.OpenUI<CommonTipPanel>();
        AudioModel.Instance.PlayNormalBgm();
    }

    private static IEnumerable<Wait> PreLoadRes()
    {
        yield return Wait.For(AnimationLibrary.Instance.LoadBundle(AnimationBundle));

        // Enumerated lazily, so each load starts only after the one before it has completed.
        IEnumerable<LoadHandle> loads = PreLoadGameObjectList
            .Select(ResPool.Instance.PreLoad<SceneTemplate>)
            .Concat(PreLoadAtlasList.Select(ResPool.Instance.PreLoad<SpriteAtlas>));
        // A float, so that the division below keeps its fraction. With 36 prefabs and 1 atlas, the
        // first load reports 1 / 37, about 0.027, and the last exactly 1. The animation bundle is
        // not counted.
        float total = PreLoadGameObjectList.Count + PreLoadAtlasList.Count;
        int done = 0;
        foreach (LoadHandle load in loads)
        {
            yield return Wait.For(load);
            Event.Instance.Dispatch(EventMessage.LoadingProgress, ++done / total);
        }
    }

    private void AddComponents()
    {
        AddIfMissing<ScheduleEngine>();
        AddIfMissing<CoroutineHelper>();
        AddIfMissing<ControllerBehaviour>();
    }

    private void AddIfMissing<T>()
        where T : Component, new()
    {
        // A component that is already on the scene object is kept, so there is no second one.
        if (SceneObject.Get<T>() is null)
            SceneObject.Add(new T());
    }

    private void MapLoadResEndHandle() => _isMapLoadEnd = true;

    private void Abort(string reason)
    {
        Enabled = false;
        Platform.Current.Application.Abort($"Corvane cannot start. {reason}");
    }
}
