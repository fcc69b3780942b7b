/*
 * Gathers the figures of one run from two sources: event handlers count kills, material and
 * losses, while NoteFrame samples time and enemies after a frame. Both write to the last entry of
 * the step list, which BeginStep extends whenever a new map step starts. Conclude reads the totals
 * from the live models and adds a hash of the game's state, and Dispose then takes the handlers
 * off.
 */
using System.Security.Cryptography;

namespace Corvane.Playtest;

/// <summary>Takes notes on one run from its first frame. It sees everything, and tells the bot nothing.</summary>
internal sealed class RunRecorder : IDisposable
{
    private const int HashBytes = 8;

    private readonly Subscriptions _events = new();
    private readonly List<StepReport> _steps = [];
    private readonly Action<StepReport>? _stepEnded;
    private int _levelAtStepStart;

    public RunRecorder(Action<StepReport>? stepEnded)
    {
        _stepEnded = stepEnded;
        // Must come before the handlers, because Step reads the last list entry and would throw on
        // an empty list.
        BeginStep();
        _events.Add(EventMessage.NewMapStepStart, BeginStep);
        _events.Add(EventMessage.KillOneEnemy, _ => Step.Kills++);
        _events.Add(EventMessage.PickupOneMetrial, amount => Step.Material += amount);
        _events.Add(EventMessage.SoldierDeath, () => Step.SoldiersLost++);
        // Takes the seconds counted so far in this step; a further boss killed in the same step
        // overwrites the value.
        _events.Add(EventMessage.KillBoss, () => Step.BossSeconds = Step.Seconds);
    }

    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    private StepReport Step => _steps[^1];

    public void NoteFrame()
    {
        // Time spent in the pause between steps is left out, so Seconds holds only time in battle.
        if (!GameModel.Instance.IsGameStart || MapModel.Instance.IsStepPause)
            return;
        Step.Seconds += Time.Delta;

        Roster<EnemyObject> enemies = EnemyModel.Instance.EnemyList;
        // The list may still hold dead enemies, so its size is an upper bound, and the living are
        // counted only when that bound could beat the peak.
        if (enemies.Count > Step.PeakEnemies)
            Step.PeakEnemies = Math.Max(Step.PeakEnemies, enemies.Count(enemy => !enemy.IsDead));
        if (Step.FirstSighting is null && enemies.Any(enemy => !enemy.IsDead && Glance.IsOnScreen(enemy.Position)))
            Step.FirstSighting = Step.Seconds;
    }

    /// <summary>Call in the frame in which the run ends.</summary>
    public RunReport Conclude() =>
        new(
            MapModel.Instance.CurMapConfig.id,
            Squad.CurGunConfig.id,
            Squad.CurGunLv + 1,
            GameModel.Instance.IsWin,
            Squad.CurKillAmount,
            Squad.CurDropMoney + (int)Squad.CurEnemyMoney + Squad.CurWaveMoney,
            _steps,
            HashState()
        );

    public void Dispose() => _events.Clear();

    /// <summary>Covers the exact places of all that moves, so two runs that differed at any point hardly ever agree.</summary>
    private static string HashState()
    {
        using var bytes = new MemoryStream();
        using var state = new BinaryWriter(bytes);
        state.Write(Time.Frame);
        state.Write(MapModel.Instance.CurStep);
        state.Write(Squad.CurKillAmount);
        state.Write(Squad.CurMaterials);
        state.Write(DataSaveModel.Instance.GetMoneyData());
        // Only X and Z of a place go into the hash, so a difference in height alone doesn't show.
        WritePlace(Squad.GetTeamPos());
        foreach (SoldierObject soldier in Squad.SoldierList)
            WritePlace(soldier.Position);
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
        {
            WritePlace(enemy.Position);
            state.Write(enemy.Hp);
        }
        foreach (DropObject drop in DropModel.Instance.DropList)
            WritePlace(drop.Position);
        foreach (EquipmentBase piece in EquipmentModel.Instance.EquipmentList)
        {
            state.Write(piece.EquipmentConfig.id);
            state.Write(piece.GetItemLv());
        }
        // The first 8 bytes of the digest give 16 hex digits.
        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()), 0, HashBytes);

        void WritePlace(Vector3 place)
        {
            state.Write(place.X);
            state.Write(place.Z);
        }
    }

    private void BeginStep()
    {
        // The first call has no earlier step to close. The step in which the run ends is not
        // closed here, so its Cards stay null and the listener doesn't hear of it.
        if (_steps.Count > 0)
        {
            // Levels gained since the step began: from level 3 at its start to 5 now makes 2
            // cards.
            Step.Cards = Squad.CurLv - _levelAtStepStart;
            _stepEnded?.Invoke(Step);
        }
        _levelAtStepStart = Squad.CurLv;
        _steps.Add(new StepReport(MapModel.Instance.CurStep) { Soldiers = Squad.SoldierList.Count });
    }
}
