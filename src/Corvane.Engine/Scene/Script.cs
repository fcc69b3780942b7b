namespace Corvane.Engine;

/// <summary>A component that is called every frame while it is live. Scripts are called in the order of their creation.</summary>
public abstract class Script : Component
{
    internal int Slot { get; set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    private protected override void LivenessChanged() => World.Current.Scene.Refresh(this);

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        World.Current.Scene.Add(this);
    }

    internal override void Destroy()
    {
        base.Destroy();
        World.Current.Scene.Remove(this);
    }
}

/// <summary>For a <see cref="Script"/> that is also called before each physics step. There is none while the game is paused.</summary>
public interface IPhysicsStepHook
{
    void OnPhysicsStep();
}
