namespace Corvane.Game;

/// <summary>An entry of a panel's list, taken from the pool.</summary>
public abstract class BaseItem : BaseView
{
    /// <summary>When the item has joined a list.</summary>
    public virtual void Init() { }

    /// <summary>Before the item goes back to the pool.</summary>
    public virtual void Release() { }

    protected override void OnEnable() => Localize();
}
