namespace Corvane.Game;

/// <summary>
/// A timed effect that one fighter puts on another. The stacking rule may drop a buff after <see cref="Init"/>, so
/// anything that <see cref="End"/> has to undo belongs in <see cref="Start"/>.
/// </summary>
public interface IBuff
{
    ICombat Source { get; }
    ICombat Aim { get; }
    ConfigBuffData BuffConfig { get; }

    /// <summary>Called on the held buff when another of its row arrives and the row does not stack.</summary>
    void ResetBuff(IBuff buff);

    void Init(ConfigBuffData buffConfig, ICombat source, ICombat aim);

    void Start();

    /// <summary>Called at the row's interval.</summary>
    void Execute();

    /// <summary>Called exactly once on every buff that has started.</summary>
    void End();
}
