namespace Corvane.Content;

/// <summary>Points of a parent to hang a piece from.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Middle => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>
/// What can be said of any piece of the <see cref="Kit"/>. A piece fills its parent on each axis on which it has been
/// given no size. Size it first and place it after. Its pivot stays in its middle, so it scales in from there.
/// </summary>
public static class Placing
{
    extension(UiRect piece)
    {
        public UiRect Sized(float width, float height) => piece.Wide(width).High(height);

        public UiRect Sized(float side) => piece.Sized(side, side);

        public UiRect Wide(float width) => piece.Span(Axis.X, 0.5f, 0.5f, -width / 2, width / 2);

        public UiRect High(float height) => piece.Span(Axis.Y, 0.5f, 0.5f, -height / 2, height / 2);

        /// <summary>
        /// Margins count inwards from the anchor's edges; on an axis where it is central, rightwards or upwards.
        /// On an axis that the piece fills, the margin is kept on both sides.
        /// </summary>
        public UiRect At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Hang(Axis.X, anchor.X, x).Hang(Axis.Y, anchor.Y, y);

        /// <summary>Fills the parent but for these margins, whatever size the piece had.</summary>
        public UiRect Inset(float left, float top, float right, float bottom)
        {
            piece.Stretch(new Insets(left, top, right, bottom));
            return piece;
        }

        public UiRect Inset(float all) => piece.Inset(all, all, all, all);

        /// <summary>Adds children, each drawn over the one before.</summary>
        public UiRect Holding(params UiRect[] children)
        {
            foreach (UiRect child in children)
                child.Transform.SetParent(piece.Transform, keepWorldPose: false);
            return piece;
        }

        /// <summary>Adds a component, such as a <see cref="Fader"/> or a <see cref="DragArea"/>.</summary>
        public UiRect With(Component component)
        {
            piece.SceneObject.Add(component);
            return piece;
        }

        public UiRect Clickable(Action clicked) => piece.With(new Button { Clicked = clicked });

        /// <summary>Hands out the first <typeparamref name="T"/> in the piece: a button's label, or its own rectangle.</summary>
        public UiRect As<T>(out T part)
            where T : Component
        {
            part =
                piece.SceneObject.GetInChildren<T>()
                ?? throw new InvalidOperationException($"A {piece.SceneObject} has no {typeof(T).Name}.");
            return piece;
        }

        /// <summary>Hands out the piece's button as its screen's way back, which the Escape key taps.</summary>
        public UiRect WayBack(out Button? back)
        {
            piece.As(out Button button);
            back = button;
            return piece;
        }

        public UiRect As(out SceneObject whole)
        {
            whole = piece.SceneObject;
            return piece;
        }

        internal bool Fills(int axis) => piece.AnchorMin[axis] != piece.AnchorMax[axis];

        /// <summary>Puts each of the two edges at an offset from a fraction of the parent.</summary>
        internal UiRect Span(int axis, float lowAnchor, float highAnchor, float lowOffset, float highOffset)
        {
            piece.AnchorMin = piece.AnchorMin.WithElement(axis, lowAnchor);
            piece.AnchorMax = piece.AnchorMax.WithElement(axis, highAnchor);
            piece.Size = piece.Size.WithElement(axis, highOffset - lowOffset);
            piece.AnchoredPosition = piece.AnchoredPosition.WithElement(
                axis,
                float.Lerp(lowOffset, highOffset, piece.Pivot[axis])
            );
            return piece;
        }

        private UiRect Hang(int axis, float anchor, float margin)
        {
            if (piece.Fills(axis))
                return piece.Span(axis, 0, 1, margin, -margin);
            float low = (anchor == 1 ? -margin : margin) - piece.Size[axis] * anchor;
            return piece.Span(axis, anchor, anchor, low, low + piece.Size[axis]);
        }
    }
}

internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}
