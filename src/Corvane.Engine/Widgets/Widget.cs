namespace Corvane.Engine;

/// <summary>A component that occupies a rectangle. It gives its object a <see cref="UiRect"/> if there is none yet.</summary>
public abstract class Widget : Component
{
    public UiRect Rect { get; private set; } = null!;

    private protected override void LivenessChanged()
    {
        if (!IsLive && this is IPointerTarget)
            World.Current.Pointer.LetGoOf(this);
    }

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        Rect = UiRect.Of(owner);
    }
}

/// <summary>A widget with work to do at the end of each frame, when everything else has moved.</summary>
public abstract class ArrangingWidget : Widget
{
    private protected abstract void Arrange();

    private protected sealed override void LivenessChanged()
    {
        base.LivenessChanged();
        Roster<ArrangingWidget> live = World.Current.Get<Roster<ArrangingWidget>>();
        if (IsLive)
            live.Add(this);
        else
            live.Remove(this);
    }

    internal static void ArrangeAll()
    {
        foreach (ArrangingWidget widget in World.Current.Get<Roster<ArrangingWidget>>())
            Log.Guard(widget, static widget => widget.Arrange());
    }
}
