namespace Corvane.Game;

/// <summary>A participant of the frame loop. It holds little state and advances one or two models.</summary>
public abstract class ControllerBase
{
    /// <summary>Seconds of game time between two <see cref="LogicUpdate"/> calls.</summary>
    public virtual float Interval => 0.5f;

    public virtual void Init() { }

    public virtual void Enable() { }

    /// <summary>Every frame, also while the game is paused.</summary>
    public virtual void Update() { }

    /// <param name="delta">Game time since the previous call.</param>
    public virtual void LogicUpdate(float delta) { }

    /// <summary>Every physics step.</summary>
    public virtual void FixedUpdate() { }

    public virtual void Disable() { }

    public virtual void Destroy() { }
}
