namespace Corvane.Playtest;

public enum BotStyle
{
    /// <summary>Keeps its distance, dodges and collects.</summary>
    Skilled,

    /// <summary>Never touches the stick, but buys like the other.</summary>
    Still,
}

/// <summary>How a <see cref="Bot"/> plays.</summary>
public sealed record Habits
{
    public BotStyle Style { get; init; }

    /// <summary>The map that it starts from the main screen; null for the last one that is open.</summary>
    public int? Map { get; init; }

    /// <summary>Before each run it claims its awards and visits the gun shop.</summary>
    public bool Shops { get; init; }

    /// <summary>False leaves the cards alone and spends material on soldiers only.</summary>
    public bool BuysCards { get; init; } = true;
}
