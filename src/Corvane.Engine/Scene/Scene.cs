/*
 * Keeps each script in a numbered slot beside a flag that says whether its frame hook runs. Adding
 * a script takes a slot with the flag off; a refresh while it is live queues it, and the
 * first-frame pass turns the flag on. Removing one only empties its slot, and the next frame pass
 * closes such gaps before it calls any script.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The objects of a world, and the order in which their scripts are called.</summary>
public sealed class Scene
{
    private readonly Roster<SceneObject> _objects = [];
    private readonly Roster<IPhysicsStepHook> _physicsHooks = [];
    private readonly Queue<Script> _awaitingFirstFrame = new();

    // The flag sits beside the reference so that passing over a pooled script does not touch its memory.
    private readonly List<(Script? Script, bool Runs)> _scripts = [];
    private bool _hasGaps;

    /// <summary>Every object that has not been destroyed, active or not, oldest first.</summary>
    public IReadOnlyCollection<SceneObject> Objects => _objects;

    /// <summary>The oldest active object of this name.</summary>
    public SceneObject? Find(string name) => _objects.FirstOrDefault(found => found.IsActive && found.Name == name);

    internal void Add(SceneObject sceneObject) => _objects.Add(sceneObject);

    internal void Remove(SceneObject sceneObject) => _objects.Remove(sceneObject);

    internal void Add(Script script)
    {
        script.Slot = _scripts.Count;
        _scripts.Add((script, false));
        if (script is IPhysicsStepHook hook)
            _physicsHooks.Add(hook);
    }

    internal void Remove(Script script)
    {
        // Emptied, not taken out, so the slots of the others stay right even in the middle of a
        // frame pass.
        _scripts[script.Slot] = default;
        _hasGaps = true;
        if (script is IPhysicsStepHook hook)
            _physicsHooks.Remove(hook);
    }

    internal void Refresh(Script script)
    {
        _scripts[script.Slot] = (script, script.IsLive && script.HadFirstFrame);
        if (script.IsLive && !script.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(script);
    }

    internal void RunPhysicsHooks()
    {
        foreach (IPhysicsStepHook hook in _physicsHooks)
        {
            if (((Script)hook).IsLive)
                Log.Guard(hook, static hook => hook.OnPhysicsStep());
        }
    }

    internal void RunFirstFrameHooks()
    {
        // A script switched off and on again before its first frame is queued twice; the second
        // entry finds HadFirstFrame set and is skipped. Scripts queued by a hook are still reached
        // in this pass.
        while (_awaitingFirstFrame.TryDequeue(out Script? script))
        {
            if (!script.IsLive || script.HadFirstFrame)
                continue;
            // Set before the refresh, which would otherwise queue the script again instead of
            // turning its flag on.
            script.HadFirstFrame = true;
            Refresh(script);
            Log.Guard(script, static script => script.OnFirstFrame());
        }
    }

    internal void RunFrameHooks()
    {
        if (_hasGaps)
            CloseGaps();

        for (int slot = 0; slot < _scripts.Count; slot++)
        {
            if (_scripts[slot] is not ({ } script, true))
                continue;
            try
            {
                script.OnFrame();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>
    /// Keeps the order and renumbers: if slot 1 of three is empty, the script in slot 2 moves to 1.
    /// </summary>
    private void CloseGaps()
    {
        _hasGaps = false;
        _scripts.RemoveAll(static entry => entry.Script is null);
        var scripts = CollectionsMarshal.AsSpan(_scripts);
        for (int slot = 0; slot < scripts.Length; slot++)
            scripts[slot].Script!.Slot = slot;
    }
}
