namespace Corvane.Engine;

/// <summary>A component that is seen while it is live.</summary>
public abstract class Renderer : Component
{
    private double _startTime;

    /// <summary>Game seconds since it was last switched on.</summary>
    private protected float Age => (float)(Time.Elapsed - _startTime);

    internal abstract void Draw(DrawList list);

    private protected void Restart() => _startTime = Time.Elapsed;

    private protected override void LivenessChanged()
    {
        Roster<Renderer> renderers = World.Current.Get<Stage>().Renderers;
        if (IsLive)
            renderers.Add(this);
        else
            renderers.Remove(this);
        Restart();
    }
}
