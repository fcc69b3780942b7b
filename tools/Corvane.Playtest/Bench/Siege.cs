using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>
/// The real game on the first map, where eight invincible soldiers face a horde of a fixed size in place of the waves
/// of its first steps. Those steps do not end by themselves, and no enemy leaves of old age.
/// </summary>
internal sealed class Siege
{
    public const int CommonEnemy = 1;
    public const int Soldiers = 8;

    private const int FirstStep = 101;
    private const int StepsWithoutWaves = 5;
    private const int NoWaves = 9001;
    private const float NearestSpawn = 12;
    private const float FarthestSpawn = 35;
    private const float CircleRadius = 10;
    private const float StuckStep = 0.03f;
    private const int StuckFrames = 5;

    private readonly HeadlessGame _game;
    private readonly GameWindow? _window;
    private readonly Finger _finger;
    private readonly RandomStream _luck = new(seed: 1);
    private readonly int _enemies;
    private Vector2 _lastPlace;
    private int _framesStuck;
    private int _sense = 1;

    public Siege(HeadlessPlatform machine, int enemies, GameWindow? window)
    {
        machine
            .Package.SetRow("MapStepDetail", NoWaves, "'duration': 10000, 'next_id': -1")
            .SetRow("Enemy", CommonEnemy, "'duration': -1");
        for (int step = FirstStep; step < FirstStep + StepsWithoutWaves; step++)
            machine.Package.SetRow(
                "MapStep",
                step,
                $"'duration': 10000, 'first_enemy_step_detail_id': {NoWaves}, 'boss_create_group_ids': []"
            );
        (_enemies, _window) = (enemies, window);
        _game = new HeadlessGame(machine).Boot();
        _finger = new Finger(_game.World.Pointer);

        var bot = new Bot(_game.World, seed: 1);
        _game.StepUntil(() =>
        {
            bot.Tick();
            return GameModel.Instance.IsGameStart;
        });
        while (Squad.SoldierList.Count < Soldiers)
            Squad.TeamObject.CreateSoldier(isUnlimit: true);

        // Once the template is at hand, an enemy arrives in the call that asks for it.
        ResPool.Instance.PreLoad<SceneTemplate>(Tables.Enemy[CommonEnemy].prefab);
        _game.StepUntil(() => !_game.World.Assets.IsLoading);
    }

    public static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    /// <summary>Falling bodies are on the field too, and cost time, but are not counted.</summary>
    public static int CountLiving()
    {
        int living = 0;
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
            living += enemy.IsDead ? 0 : 1;
        return living;
    }

    /// <summary>From the next frame on, the game's profiler samples are timed in the recorder.</summary>
    public SampleRecorder RecordSamples() => _game.World.Set(new SampleRecorder());

    public void Walk(Vector2 heading) => _finger.Steer(heading);

    /// <summary>Lifts the finger from the stick to tap the control, if it can be reached.</summary>
    public bool Tap(Control control)
    {
        _finger.Lift();
        return _finger.Tap(control);
    }

    /// <summary>Lifts the finger from the stick to tap the view's button that is bound to the handler.</summary>
    public bool Tap(Component view, Action handler)
    {
        _finger.Lift();
        return _finger.Tap(view, handler);
    }

    /// <summary>Round the starting point, and the other way round when an obstacle stops the squad.</summary>
    public void WalkCircle()
    {
        Vector2 place = Squad.GetTeamPos().XZ;
        _framesStuck = Vector2.Distance(place, _lastPlace) < StuckStep ? _framesStuck + 1 : 0;
        _lastPlace = place;
        if (_framesStuck == StuckFrames)
            (_sense, _framesStuck) = (-_sense, 0);

        Vector2 outward = place == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(place);
        float inside = Math.Clamp(CircleRadius - place.Length(), -1, 1);
        Walk(Vector2.Normalize(new Vector2(-outward.Y, outward.X) * _sense + outward * inside));
    }

    /// <summary>Plays a frame. Its cost includes the action and the making of the enemies that were missing.</summary>
    public FrameCost Frame(Action? action = null)
    {
        // A shield from a crate takes invincibility with it when it runs out.
        if (!Squad.isInvincible)
            Squad.ChangeInvincible(true);
        bool isFighting = GameModel.Instance.IsGameStart && !MapModel.Instance.IsStepPause;
        int missing = isFighting ? _enemies - CountLiving() : 0;
        _window?.PumpEvents();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (; missing > 0; missing--)
            Spawn();
        action?.Invoke();
        _game.Step();
        _window?.Draw(_game.World);
        _window?.Present();
        _window?.Finish();
        return new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
    }

    private void Spawn()
    {
        Quaternion bearing = Quaternion.FromYaw(_luck.Range(0f, 360f));
        Vector3 offset = Vector3.Transform(Vector3.Forward, bearing) * _luck.Range(NearestSpawn, FarthestSpawn);
        EnemyModel.Instance.CreateEnemy(CommonEnemy, Squad.GetTeamPos() + offset, Quaternion.LookAlong(-offset));
    }
}

internal readonly record struct FrameCost(double Milliseconds, long Bytes);
