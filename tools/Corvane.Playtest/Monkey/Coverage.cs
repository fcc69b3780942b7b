/*
 * Keeps the totals that show how much of the game the monkey has seen. At each launch it
 * subscribes to the game's events, every frame adds to the frame counts and the panel types, and
 * other watches report their own happenings through Count. Nothing here resets the totals, so they
 * add up over relaunches until ToString prints them.
 */
namespace Corvane.Playtest;

/// <summary>How far the monkey got, since finding nothing means little if it went nowhere.</summary>
internal sealed class Coverage : Watch
{
    private readonly SortedDictionary<string, int> _counts = [];
    private readonly HashSet<(int Map, int Step)> _steps = [];
    private readonly HashSet<int> _guns = [];
    private readonly HashSet<int> _equipment = [];
    private readonly HashSet<Type> _panels = [];
    private Screens? _lastScreens;
    private long _frames;
    private long _battleFrames;

    /// <summary>Those that were started, resumed ones included.</summary>
    public int Runs { get; private set; }

    public void Count(string what) => _counts[what] = _counts.GetValueOrDefault(what) + 1;

    public override void Launched(HeadlessGame game)
    {
        Count("launches");
        Event.Instance.Register(EventMessage.GameStart, () => Runs++);
        Event.Instance.Register(EventMessage.GameStart, NoteStep);
        Event.Instance.Register(EventMessage.NewMapStepStart, NoteStep);
        Event.Instance.Register(EventMessage.MapPass, () => Count("wins"));
        Event.Instance.Register(EventMessage.OverDay, () => Count("midnights"));
    }

    public override void AfterFrame(Screens screens)
    {
        _frames++;
        _battleFrames += FlowWatch.IsBattleOn ? 1 : 0;
        // Screens has no equality of its own, so this compares references. The session makes a new
        // one only when the open panels change, and the types are gathered once for each change.
        if (screens != _lastScreens)
            _panels.UnionWith(screens.Panels.Select(panel => panel.GetType()));
        _lastScreens = screens;
    }

    /// <summary>
    /// The divisions are between whole numbers and round down: 119 seconds print as 1 minute.
    /// </summary>
    public override string ToString() =>
        $"""
            Played {_frames / Time.FramesPerSecond / 60} minutes, {_battleFrames
                / Time.FramesPerSecond
                / 60} of them in battle.
            Reached {_steps.Count} of {Tables.MapStep.Rows.Count} steps, {_guns.Count} of {Tables.Gun.Rows.Count} guns, {_equipment.Count} of {Tables.Equipment.Rows.Count} kinds of equipment and {_panels.Count} panels.
            Met {string.Join(", ", _counts.Select(count => $"{count.Value} {count.Key}"))}.
            """;

    /// <summary>
    /// Samples what the player holds as a run or step starts; equipment gained during a step is
    /// seen only at the next one. The sets ignore repeats.
    /// </summary>
    private void NoteStep()
    {
        _steps.Add((MapModel.Instance.CurMapConfig.id, MapModel.Instance.CurStep));
        _guns.Add(PlayerTeamModel.Instance.CurGunConfig.id);
        _equipment.UnionWith(EquipmentModel.Instance.EquipmentList.Select(piece => piece.EquipmentConfig.id));
    }
}
