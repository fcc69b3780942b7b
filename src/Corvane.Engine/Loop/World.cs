using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// One running game: its scene, its clocks and every singleton in it. Nothing mutable lives outside a world, so
/// worlds on different threads never meet, and restarting the application is a new world over the same store.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly Queue<Action> _posted = new();
    private object?[] _singletons = new object?[128];

    /// <summary>Makes a world and makes it this thread's current one.</summary>
    public World(Platform platform, AssetCatalog catalog, int seed)
    {
        Platform = platform;
        Assets = new AssetLoader(catalog, platform.Package);
        RulesRandom = new RandomStream(seed, stream: 1);
        LooksRandom = new RandomStream(seed, stream: 2);
        MakeCurrent();
    }

    public static World Current => _current!;

    /// <summary>The last thing in a frame before the store commits.</summary>
    public event Action? FrameEnding;

    public Platform Platform { get; }
    public AssetLoader Assets { get; }
    public Scene Scene { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public PointerInput Pointer { get; } = new();

    internal RandomStream RulesRandom { get; }
    internal RandomStream LooksRandom { get; }
    internal TaskRunner Tasks { get; } = new();
    internal long Frame { get; private set; }
    internal double GameTime { get; private set; }
    internal float TimeScale { get; set; } = 1;

    public void MakeCurrent() => _current = this;

    /// <summary>This world's one <typeparamref name="T"/>, or null while there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>()
        where T : class
    {
        object?[] singletons = _singletons;
        int slot = Slot<T>.Index;
        return (uint)slot < (uint)singletons.Length ? Unsafe.As<T>(singletons[slot]) : null;
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Set(new T());

    public T Set<T>(T singleton)
        where T : class
    {
        int slot = Slot<T>.Index;
        if (slot >= _singletons.Length)
            Array.Resize(ref _singletons, slot * 2);
        _singletons[slot] = singleton;
        return singleton;
    }

    /// <summary>Runs the action at the start of the next frame. This is how services call back.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Advances the game by one frame of <see cref="Time.UnscaledDelta"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        GameTime += (double)TimeScale / Time.FramesPerSecond;
        Get<Stage>().DebugLines.Clear();

        Assets.FinishLoads();
        for (int waiting = _posted.Count; waiting > 0; waiting--)
            Log.Guard(_posted.Dequeue());
        Pointer.DeliverEvents();

        if (TimeScale > 0)
        {
            Scene.RunPhysicsHooks();
            PhysicsWorld.Instance.Step(Time.Delta);
        }

        Scene.RunFirstFrameHooks();
        Scene.RunFrameHooks();
        Tasks.Resume();
        Tween.AdvanceAll();
        if (TimeScale > 0)
            Crowds.Instance.Step(Time.Delta);

        // What this frame switched on must not be drawn before it has had its first-frame hook.
        Scene.RunFirstFrameHooks();
        ArrangingWidget.ArrangeAll();

        if (TimeScale > 0)
            Get<Stage>().RecordPaths();

        Keyboard.EndFrame();
        FrameEnding?.Invoke();
        Platform.Store.Commit();
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref SlotCount.Value);
    }

    private static class SlotCount
    {
        public static int Value;
    }
}
