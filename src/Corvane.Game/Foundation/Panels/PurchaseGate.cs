namespace Corvane.Game;

/// <summary>
/// Holds a panel's purchases further apart than the two clicks of a double click, so that the second one buys
/// nothing, while two clicks a while apart buy twice.
/// </summary>
internal sealed class PurchaseGate
{
    private const float DoubleClickSeconds = 0.35f;

    private float _opensAt;

    public bool IsOpen => Time.Unscaled >= _opensAt;

    /// <summary>Call when a purchase has gone ahead.</summary>
    public void Shut() => _opensAt = Time.Unscaled + DoubleClickSeconds;

    public void Reset() => _opensAt = 0;
}
