/*
 * Checks the prefab pool, and the effects and sounds that run over time, in a headless world
 * stepped by hand. The constructor supplies a plain prefab, a half-second particle effect and a
 * quarter-second clip with its table rows, and adds the timer engine. Durations are checked by
 * stepping somewhat more frames than they need.
 */
namespace Corvane.Tests;

public sealed class PoolAndSoundTests
{
    private const int Beep = 9001;

    private readonly HeadlessPlatform _platform = new();

    public PoolAndSoundTests()
    {
        var catalog = new AssetCatalog();
        catalog.AddTemplate("Thing", _ => { });
        catalog.AddTemplate("Spark", root => root.Add(new ParticleEmitter { Duration = 0.5f }));
        catalog.Add("Beep", () => new AudioClip("Beep", 0.25f, () => []));
        _platform
            .Package.SetRow("Audio", Beep, "'name': 'Beep', 'volume': 0.8")
            .SetRow("AudioGroup", Beep, $"'audio_ids': [{Beep}]");
        _platform.CreateWorld(catalog);
        new SceneObject("Timers").Add(new ScheduleEngine());
    }

    private static ResPool Pool => ResPool.Instance;

    [Fact]
    public void AnInstanceIsReusedAndAnOldLeaseCannotTakeItFromItsNewOwner()
    {
        List<ResContainer<SceneObject>> leases = [];
        Pool.GetPrefabRes("Thing", leases.Add);
        // The first request waits for the load; once the prefab is loaded, the later ones are
        // answered without a step.
        Assert.Empty(leases);
        Step(1);

        Pool.RecyclePrefab(leases[0]);
        Pool.GetPrefabRes("Thing", leases.Add);
        // This lease has already been given back. If it still counted, the next request would get
        // the instance that leases[1] holds.
        Pool.RecyclePrefab(leases[0]);
        Pool.GetPrefabRes("Thing", leases.Add);

        Assert.Same(leases[0].res, leases[1].res);
        Assert.NotSame(leases[1].res, leases[2].res);
        Assert.Equal((true, ResPool.ParkingPosition), (leases[1].res.IsActive, leases[1].res.Transform.Position));

        Pool.RecyclePrefab(leases[2]);
        // Releasing the asset destroys the parked instance and leaves the one still on lease
        // alone.
        Pool.ReleaseAsset<SceneTemplate>("Thing");
        Assert.Equal((false, true), (leases[1].res.IsDestroyed, leases[2].res.IsDestroyed));
    }

    [Fact]
    public void AnEffectEndsWithItsDurationOrWithItsParent()
    {
        var parent = new SceneObject("Parent");
        EffectModel.Instance.PlayEffect("Spark", Vector3.Zero);
        EffectModel.Instance.PlayEffect("Spark", Vector3.UnitX, Vector3.Up, parent.Transform);
        Step(1);
        // The position is the sum of the two vectors passed: (1, 0, 0) + (0, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), Assert.Single(parent.Transform.Children).Position);

        parent.SetActive(false);
        // Deactivating the parent returns its effect without a step; the lease left is the effect
        // without a parent.
        Assert.Equal((0, 1), (parent.Transform.Children.Count, Pool.LeasedCount));
        Step(35);
        Assert.Equal(0, Pool.LeasedCount);
    }

    [Fact]
    public void AClipIsNotRestartedAtOnceAndCallsBackWhenItEndsEvenInAPause()
    {
        int ends = 0;
        Time.Scale = 0;
        Assert.NotNull(Audio.Instance.PlayAudio(Beep, () => ends++));
        // The refused call returns null and its callback is dropped, which is why ends comes to 1
        // below.
        Assert.Null(Audio.Instance.PlayAudio(Beep, () => ends++));
        Step(5);

        Audio.Instance.SetAudioMute(true);
        Audio.Instance.PlayAudio(Beep);
        // Muting leaves the voice already sounding at the row's 0.8, while the new one plays at 0.
        Assert.Equal([0.8f, 0], _platform.Audio.Sounding.Select(voice => voice.Volume));

        Step(25);
        Assert.Equal((1, 0), (ends, _platform.Audio.Sounding.Count));
    }

    [Fact]
    public void ASoundStoppedWhileLoadingIsNeverHeardAndALoopFadesOut()
    {
        Audio.Instance.StopAudio(Audio.Instance.PlayAudio(Beep), isFadeOut: false);
        Step(2);
        Assert.Empty(_platform.Audio.Plays);

        Audio.Instance.StopAudio(Audio.Instance.PlayAudioLoop(Beep), isFadeOut: true);
        Step(12);
        // Twelve frames into the fade the volume is half of 0.8; twelve more end the voice.
        Assert.Equal(0.4f, Assert.Single(_platform.Audio.Sounding).Volume, 1e-5f);
        Step(12);
        Assert.Empty(_platform.Audio.Sounding);
    }

    private static void Step(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            World.Current.Step();
    }
}
