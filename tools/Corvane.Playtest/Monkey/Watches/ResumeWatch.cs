namespace Corvane.Playtest;

/// <summary>
/// A run resumes as it stood when it was saved, and a new one inherits nothing. Both are judged by the live run and the
/// cards on the screen, never by what the save says.
/// </summary>
internal sealed class ResumeWatch(Coverage coverage) : Watch
{
    private bool? _isRunSaved;

    /// <summary>Null for the run that the session's save came with.</summary>
    private string[]? _saved;
    private string[]? _underPause;
    private bool _wasRunning;
    private int _runId;

    private static EquipmentModel Equipment => EquipmentModel.Instance;

    public override void Launched(HeadlessGame game)
    {
        (_runId, _wasRunning) = (Run.RunId, false);
        _isRunSaved ??= DataSaveModel.Instance.HasGamingData();
        Event.Instance.Register(EventMessage.NewMapStepStart, () => (_isRunSaved, _saved) = (true, Describe()));
        // A revival saves the run as it has revived it, in the frame that pays for it: the last soldier that joins
        // while the offer is still open is the squad that the save holds.
        Event.Instance.Register(
            EventMessage.AddOneSoldier,
            (SoldierObject _) =>
            {
                if (Run.IsRevivalChoose)
                    (_isRunSaved, _saved) = (true, Describe());
            }
        );
        CheckAt(EventMessage.GameStart, CheckStart);
    }

    // Posted, so that it sees the reward of an advertisement that ends in the very frame of the save.
    public override void BeforeFrame()
    {
        if (UIManager.Instance.IsUIOpen<PausePanel>())
            World.Current.Post(NoteIfLeaving);
    }

    public override void AfterFrame(Screens screens)
    {
        bool wasReset = Run.RunId != _runId;
        if (wasReset && _wasRunning)
            (_isRunSaved, _saved) = (true, _underPause);
        else if (wasReset || Run.IsRunOver)
            (_isRunSaved, _saved) = (false, null);
        (_runId, _wasRunning) = (Run.RunId, Run.IsGameStart);

        if (screens.Find<MainPanel>() is { } main && main.giveUpBtn.ActiveSelf != _isRunSaved)
            throw new ViolationException(_isRunSaved is true ? "The saved run is gone." : "An ended run is on offer.");
    }

    private void NoteIfLeaving() =>
        _underPause = Screens.Now().Find<PausePanel>() is { IsClosing: true } ? Describe() : null;

    private void CheckStart()
    {
        if (_isRunSaved is false)
        {
            Require(IsFresh(), $"A new run starts with {string.Join("; ", Describe())}.");
        }
        else if (_saved is not null)
        {
            coverage.Count(Map.IsStepPause ? "resumed offers" : "resumed battles");
            foreach ((string saved, string resumed) in _saved.Zip(Describe()))
                Require(saved == resumed, $"A run was saved with {saved} and resumed with {resumed}.");
        }
    }

    private static bool IsFresh() =>
        Map is { CurStep: 1, IsStepPause: false }
        && Squad is { CurMaterials: 0, CurLv: 0, CurKillAmount: 0, HasRevivalChance: true, CurShieldCount: 0 }
        && Squad is { CurDropMoney: 0, CurEnemyMoney: 0, CurWaveMoney: 0, isInvincible: false, IsFreeze: false }
        && Squad.SoldierList.Count == GameParameter.Instance.teamSoldierInitCount
        && Equipment.EquipmentList.Count == 0
        && !Locks().Any();

    private static string[] Describe() =>
        [
            $"map {Map.CurMapConfig.id}, step {Map.CurStep}, step pause {Map.IsStepPause}",
            $"gun {Squad.CurGunLvConfig.id}",
            $"{Squad.SoldierList.Count} of {Squad.GetMaxSoldierCount()} soldiers",
            $"{Squad.CurMaterials} material at level {Squad.CurLv}",
            $"{Squad.CurKillAmount} kills, money {Squad.CurDropMoney} + {Squad.CurEnemyMoney} + {Squad.CurWaveMoney}",
            $"revival {Squad.HasRevivalChance}",
            $"prices {Equipment.RefreshCost} and {Squad.RecoverCost}",
            $"cuts {Squad.ReduceEquipmentKillCount} and {Squad.ReduceEquipmentAttackCount}",
            $"reach {Squad.GetPickupDis():0.000}, rate of fire {Squad.GetAttackFreq():0.000}",
            $"equipment {List(Equipment.EquipmentList.Select(piece => (piece.EquipmentConfig.id, piece.GetItemLv())))}",
            $"locks {List(Locks())}",
            $"offer {List(Cards().Select(card => (card.EquipData, card.btnItem.Interactable, card.toggleLock.IsOn)))}",
        ];

    private static IEnumerable<(int Id, int ItemId)> Locks() =>
        Tables
            .Equipment.Rows.SelectMany(kind => new (int Id, int ItemId)[] { (kind.id, 0), (kind.id, kind.lv_item_id) })
            .Where(card => Equipment.IsLockEquipment(card.Id, card.ItemId));

    private static IEnumerable<ItemRogue> Cards() => Map.IsStepPause ? Screens.Widgets<ItemRogue>() : [];

    private static string List<T>(IEnumerable<T> items) => $"[{string.Join(", ", items)}]";
}
