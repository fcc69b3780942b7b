namespace Corvane.Engine;

/// <summary>
/// A rectangle anchored in the nearest one above it, or in the screen. Y is up; anchors and the pivot are fractions,
/// with (0, 0) at the bottom left. Its place is worked out when asked for, so widgets at rest cost nothing.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that is positioned, and that stays put under scaling.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Added to the span between the anchors; the size itself where they coincide.</summary>
    public Vector2 Size { get; set; }

    public float Scale { get; set; } = 1;

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public UiFrame Frame => FrameIn(ParentFrame);

    /// <summary>The pivot's place on the canvas. It cannot be set under a parent that is scaled to nothing.</summary>
    public Vector2 Position
    {
        get => PivotIn(ParentFrame, AnchoredPosition);
        set
        {
            UiFrame parent = ParentFrame;
            if (parent.Scale != 0)
                AnchoredPosition = (value - PivotIn(parent, Vector2.Zero)) / parent.Scale;
        }
    }

    /// <summary>Kept apart from the position, so that no shake can leave a widget out of place.</summary>
    internal Vector2 ShakeOffset { get; set; }

    private UiFrame ParentFrame => Transform.Parent?.SceneObject.GetInParents<UiRect>()?.Frame ?? UiFrame.WholeScreen;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Fills the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -new Vector2(insets.Left + insets.Right, insets.Top + insets.Bottom);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + Size * Pivot;
    }

    public UiFrame FrameIn(UiFrame parent)
    {
        Vector2 extent = Vector2.Max(parent.Extent * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        float scale = parent.Scale * Scale;
        return new UiFrame(PivotIn(parent, AnchoredPosition + ShakeOffset) - Pivot * extent * scale, extent, scale);
    }

    private Vector2 PivotIn(UiFrame parent, Vector2 offset) =>
        parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + offset * parent.Scale;
}
