namespace Corvane.Engine;

/// <summary>Places its active children from the top down, in their order.</summary>
public abstract class LayoutGroup : ArrangingWidget
{
    public Insets Padding { get; set; }

    /// <summary>Whether the group takes the height of what it holds, as the content of a scroll view should.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Places one child and returns how far below the top padding it ends.</summary>
    /// <param name="filled">What the previous child returned.</param>
    private protected abstract float Place(UiRect child, int index, float filled);

    private protected sealed override void Arrange()
    {
        IReadOnlyList<Transform> children = Transform.Children;
        float filled = 0;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { ActiveSelf: true } child && child.Get<UiRect>() is { } rect)
                filled = Place(rect, placed++, filled);
        }
        if (FitsHeight)
            Rect.Height = Padding.Top + filled + Padding.Bottom;
    }
}

/// <summary>A stack of rows, each as wide as the group and as high as it likes.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override float Place(UiRect child, int index, float filled)
    {
        float top = index == 0 ? 0 : filled + Spacing;
        (child.AnchorMin, child.AnchorMax) = (Vector2.UnitY, Vector2.One);
        child.Size = child.Size with { X = -Padding.Left - Padding.Right };
        child.AnchoredPosition =
            new Vector2(Padding.Left, -Padding.Top - top - child.Height) + child.Size * child.Pivot;
        return top + child.Height;
    }
}

/// <summary>Equal cells in reading order. The columns are centred between the side paddings.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;

    private protected override float Place(UiRect child, int index, float filled)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        Vector2 pitch = CellSize + Spacing;
        float left = (Padding.Left - Padding.Right - Columns * pitch.X + Spacing.X) / 2 + column * pitch.X;
        float bottom = row * pitch.Y + CellSize.Y;
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1);
        child.Size = CellSize;
        child.AnchoredPosition = new Vector2(left, -Padding.Top - bottom) + CellSize * child.Pivot;
        return bottom;
    }
}
