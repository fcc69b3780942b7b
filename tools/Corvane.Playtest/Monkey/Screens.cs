namespace Corvane.Playtest;

/// <summary>The panels that were showing at one moment.</summary>
internal sealed class Screens(BasePanel[] panels)
{
    public IReadOnlyList<BasePanel> Panels => panels;

    public bool AreShowing => UIManager.Instance.OpenPanels.SequenceEqual(panels);

    public static Screens Now() => new([.. UIManager.Instance.OpenPanels]);

    /// <summary>Every active component of the kind on any canvas.</summary>
    public static IEnumerable<T> Widgets<T>()
        where T : class => Canvas.AllIn(World.Current).SelectMany(Finger.Showing<T>);

    public T? Find<T>()
        where T : BasePanel => (T?)Array.Find(panels, static panel => panel is T);

    public bool Show<T>()
        where T : BasePanel => Find<T>() is not null;

    public override string ToString() => string.Join(", ", panels.Select(panel => panel.GetType().Name));
}
