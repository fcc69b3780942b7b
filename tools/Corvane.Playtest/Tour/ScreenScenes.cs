/*
 * Drives the game through five scenes and saves a picture at each stop, using the Guide to tap,
 * wait and draw. Show runs the scenes in turn, and each one launches a new game from its own
 * RunSetup, so panels held in one scene are of no use in the next. Within a scene the order
 * matters, because each tap acts on the screen the previous tap left open. Pictures are named
 * after the panel type unless a name is given, so a second view of the same panel needs its own
 * name.
 */
namespace Corvane.Playtest;

/// <summary>Every screen, reached the way a player reaches it.</summary>
internal static class ScreenScenes
{
    /// <summary>A result screen has counted everything up by then.</summary>
    private const float ResultSeconds = 9;

    public static void Show(Guide guide)
    {
        Menus(guide);
        DeveloperAids(guide);
        BetweenSteps(guide);
        Defeat(guide);
        Victory(guide);
    }

    private static void Menus(Guide guide)
    {
        // Launch stops before the first frame, which is what lets the loading panel be caught 0.4
        // seconds after it opens.
        guide.Launch(new RunSetup(Map: 2, Seed: 1) { Money = 1280, GunLevel = 2 });
        guide.Picture<LoadingPanel>(afterSeconds: 0.4f);
        MainPanel main = guide.Picture<MainPanel>();

        guide.Tap(main, main.BtnSettingClick);
        SettingPanel settings = guide.Picture<SettingPanel>();
        guide.Tap(settings, settings.BtnCloseClick);

        guide.Tap(main, main.BtnWeaponClick);
        GunPanel shop = guide.Picture<GunPanel>();
        guide.Tap(Finger.Showing<ItemGun>(shop)[^1].toggleSelect);
        guide.Picture("GunPanel-locked");
        guide.Tap(shop, shop.BtnCloseClick);

        // The picture at 0.3 seconds is meant to fall mid-sweep; the one after it waits for the
        // panel to report IsReady again.
        guide.Tap(main, main.BtnRightArrowClick);
        guide.Game.StepSeconds(0.3f);
        guide.Picture("MainPanel-sweep");
        guide.AwaitMainScreen();
        guide.Picture("MainPanel-map-2");
        guide.Tap(main, main.BtnRightArrowClick);
        guide.Picture("MainPanel-locked");
        guide.Tap(main, main.BtnStartClick);
        guide.Picture<CommonTipPanel>();
    }

    private static void DeveloperAids(Guide guide)
    {
        guide.Launch(new RunSetup(Map: 1, Seed: 1) { Money = 300 }, developer: true);
        guide.AwaitMainScreen();
        DebugPanel overlay = guide.Picture<DebugPanel>();
        guide.Tap(overlay, overlay.BtnStartBuffClick);
        guide.Picture<StartBuffPanel>();
    }

    private static void BetweenSteps(Guide guide)
    {
        var progress = new SavedProgress
        {
            Step = 4,
            Soldiers = 6,
            Holding = [.. Tables.Equipment.Rows.Take(7).Select(kind => new EquipmentModel.SaveEquipData(kind.id, 2))],
        };
        // Tries seeds 1 to 8 until a run gets this far. Catch returns without stepping past the
        // matching frame, so the picture is taken with no added delay.
        guide.Catch("a step's end", new RunSetup(Map: 1, Seed: 1) { Saved = progress }, guide.Play, IsLateInStep);
        guide.Picture<GamingPanel>(afterSeconds: 0);
        // The bot has to keep playing here, since StepUntil alone advances the game without any
        // input.
        guide.Game.StepUntil(Guide.Ticking(guide.Play, () => MapModel.Instance.IsStepPause));

        RoguePanel offer = guide.Picture<RoguePanel>();
        // Listed once, before the purchase, so that cards[0] is still the bought card when its
        // icon is tapped later.
        List<ItemRogue> cards = Finger.Showing<ItemRogue>(offer);
        guide.Tap(cards[0].btnItem);
        guide.Tap(cards[1].toggleLock);
        guide.Game.StepSeconds(1.5f);
        guide.Picture("RoguePanel-bought");

        guide.Tap(cards[0], cards[0].IconClick);
        EquipmentDetailPanel details = guide.Picture<EquipmentDetailPanel>();
        guide.Tap(details, details.BtnCloseClick);

        guide.Tap(offer, offer.BtnPauseClick);
        PausePanel pause = guide.Picture<PausePanel>();
        guide.Tap(pause, pause.BtnSave);
        guide.AwaitMainScreen();
        guide.Game.StepSeconds(3);
        guide.Picture("MainPanel-saved");

        // True in the last six seconds: for a 60-second step, once duration passes 54.
        static bool IsLateInStep() => GameModel.Instance.duration > MapModel.Instance.GetCurStepDuration() - 6;
    }

    private static void Defeat(Guide guide)
    {
        guide.StartRun(
            new RunSetup(Map: 1, Seed: 1)
            {
                Money = 150,
                Saved = new SavedProgress { Step = 9 },
            }
        );
        // Letting go of the controls leaves the team idle at step 9, and the defeat must then come
        // within the 90 seconds Picture waits.
        guide.Stand();
        RevivalPanel revival = guide.Picture<RevivalPanel>(afterSeconds: 2.5f);
        guide.Tap(revival, revival.BtnAdRevivalClick);
        guide.Game.StepSeconds(1.5f);
        guide.Picture("Advertisement");
        guide.Game.StepUntil(() => GameModel.Instance.IsGameStart);
        guide.Game.StepSeconds(0.25f);
        guide.Picture("battle-revival");

        // Fetched directly because BetweenSteps has already saved pictures under these two panel
        // names. The pause panel must be open by the end of the one frame Tap steps afterwards.
        GamingPanel display = guide.Game.Panel<GamingPanel>()!;
        guide.Tap(display, display.BtnPauseClick);
        PausePanel pause = guide.Game.Panel<PausePanel>()!;
        guide.Tap(pause, pause.BtnGiveUp);
        guide.Picture<GameOverPanel>(ResultSeconds);
    }

    private static void Victory(Guide guide)
    {
        // Step equals the map's step count, so a map of ten steps starts at 10 and the win is
        // near.
        var progress = new SavedProgress
        {
            Step = Tables.Map[1].step_ids.Length,
            Soldiers = 8,
            Holding = [.. Tables.Equipment.Rows.Select(SavedProgress.AtLastLevel)],
        };
        guide.StartRun(new RunSetup(Map: 1, Seed: 1) { GunLevel = 5, Saved = progress });
        // Unlike Catch, this has one attempt: seed 1 must win within 300 seconds.
        guide.Game.StepUntil(Guide.Ticking(guide.Play, () => GameModel.Instance.IsWin), withinSeconds: 300);
        guide.Stand();
        GameWinPanel win = guide.Picture<GameWinPanel>(ResultSeconds);
        guide.Tap(win, win.BtnConfirmClick);
        guide.Picture<AchievementAnouncePanel>(afterSeconds: 0.4f);

        MainPanel main = guide.AwaitMainScreen();
        // Waits for the announcement to go, so that it does not cover the achievement pictures.
        guide.Game.StepUntil(() => guide.Game.Panel<AchievementAnouncePanel>() is null);
        guide.Tap(main, main.BtnAchievementClick);
        AchievementPanel awards = guide.Picture<AchievementPanel>();
        // Last throws if no row has an active award button, so the win must leave at least one
        // award to claim.
        guide.Tap(Finger.Showing<AchievementRow>(awards).Last(row => row.btnGetAward.SceneObject.IsActive).btnGetAward);
        guide.Game.StepSeconds(1);
        guide.Picture("AchievementPanel-claimed");
    }
}
