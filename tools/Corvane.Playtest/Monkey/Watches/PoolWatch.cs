using Corvane.Content;

namespace Corvane.Playtest;

/// <summary>A pooled object is idle or has one owner, and a run that is over leaves nothing behind.</summary>
internal sealed class PoolWatch(Coverage coverage) : Watch
{
    private const int FramesPerCheck = 20;

    /// <summary>How long the main screen must have stood still for the last effects to be over.</summary>
    private const int FramesToRest = 4 * Time.FramesPerSecond;

    private readonly Dictionary<SceneObject, object> _owners = [];
    private RecordingAudio _audio = null!;
    private (int Map, int Handlers)? _atLaunch;
    private int _quietFrames;

    // Views follow the language from their first showing on, and cards keep their price up to date until replaced.
    private static int RunHandlers =>
        Event.Instance.HandlerCount
        - Event.Instance.CountHandlers(EventMessage.ChangeLanguage)
        - Event.Instance.CountHandlers(EventMessage.MaterialCountChange);

    public override void Launched(HeadlessGame game) =>
        (_audio, _atLaunch, _quietFrames) = (game.Platform.Audio, null, 0);

    public override void AfterFrame(Screens screens)
    {
        // The toast box is always open.
        bool isQuiet =
            screens.Panels.Count == 2
            && screens.Find<MainPanel>() is { IsReady: true }
            && !World.Current.Assets.IsLoading;
        _quietFrames = isQuiet ? _quietFrames + 1 : 0;
        if (isQuiet && Run.RunId == 0)
            _atLaunch = (Map.CurMapConfig.id, RunHandlers);

        if (_quietFrames == FramesToRest)
            CheckNothingIsLeft();
        else if (Time.Frame % FramesPerCheck == 0)
            FindOwners();
    }

    private void CheckNothingIsLeft()
    {
        coverage.Count("searches for leftovers");
        FindOwners();
        foreach (object owner in _owners.Values)
        {
            Require(
                owner is ResPool or TeamObject or GroundObject or BuildingObject || Squad.SoldierList.Contains(owner),
                $"A {owner.GetType().Name} has outlived its run."
            );
        }
        SceneObject? stray = World.Current.Scene.Objects.FirstOrDefault(IsStray);
        Require(stray is null, $"A {stray} was never returned to the pool.");

        Require(BuffModel.Instance.BuffList.Count == 0, "A buff has outlived its run.");
        Require(TrajectoryModel.Instance.TrajectoryList.Count == 0, "A trajectory has outlived its run.");

        // Each sound has a timer for its end, and each map its own handlers.
        int sounds = _audio.Sounding.Count(voice => !voice.Loop);
        Require(ScheduleEngine.Instance.TimerCount <= sounds, "A timer has outlived its run.");
        if (_atLaunch is var (map, handlers) && map == Map.CurMapConfig.id)
            Require(RunHandlers == handlers, $"The event handlers have gone from {handlers} to {RunHandlers}.");
    }

    private bool IsStray(SceneObject found) =>
        found is { IsActive: true, Transform.Parent: null }
        && !_owners.ContainsKey(found)
        && found.Name != Map.CurMapConfig.volume
        && GameContent.Catalog.Create(found.Name) is SceneTemplate;

    private void FindOwners()
    {
        _owners.Clear();
        foreach (SceneObject idle in ResPool.Instance.IdleInstances)
            Claim(idle, ResPool.Instance);

        Claim(Squad.TeamObject.SelfGameObject, Squad.TeamObject);
        ClaimBodies(AIModel.Instance.AiObjList.OfType<ICombat>());
        ClaimBodies(Squad.SoldierList);
        ClaimBodies(EnemyModel.Instance.EnemyList);
        ClaimBodies(BulletModel.Instance.BulletList);
        ClaimBodies(BuildingModel.Instance.BuildingDataList);
        foreach (DropObject drop in DropModel.Instance.DropList)
            Claim(drop.transform?.SceneObject, drop);
        foreach (GroundObject tile in GroundModel.Instance.GroundList)
        {
            Claim(tile.resContainer?.res, tile);
            Claim(tile.ornamentContainer?.res, tile);
        }
    }

    private void ClaimBodies(IEnumerable<ICombat> actors)
    {
        foreach (ICombat actor in actors)
            Claim(actor.SelfGameObject, actor);
    }

    private void Claim(SceneObject? instance, object owner)
    {
        if (instance is null)
            return;

        // An actor is on several lists, but the pool must hold an instance only once.
        if (!_owners.TryAdd(instance, owner) && (_owners[instance] != owner || owner is ResPool))
            throw new ViolationException(
                $"A {instance} belongs to a {_owners[instance].GetType().Name} and to a {owner.GetType().Name}."
            );
        if (owner is ResPool && instance.ActiveSelf)
            throw new ViolationException($"A {instance} is in the pool and has been switched on.");
    }
}
