namespace Corvane.Engine;

/// <summary>The ground that agents walk on: level, endless, and free wherever no obstacle stands.</summary>
public sealed class NavSurface : Component
{
    /// <summary>Until this has been called, no agent is on the surface.</summary>
    public void Build()
    {
        Crowds.Instance.HasSurface = true;
        Update();
    }

    /// <summary>Takes note of obstacles that have moved. Those that come and go need no call.</summary>
    public void Update() => ObstacleMap.Instance.Invalidate();
}
