namespace Corvane.Content;

public static partial class Kit
{
    /// <summary>Left to right, as high as its highest piece. Pieces without a width share what the others leave.</summary>
    public static UiRect Row(params UiRect[] pieces) => Row(Gap, pieces);

    public static UiRect Row(float gap, params UiRect[] pieces)
    {
        float height = pieces.Max(piece => piece.Fills(Axis.Y) ? 0 : piece.Height);
        UiRect row = Line(Axis.X, gap, pieces);
        return height > 0 ? row.High(height) : row;
    }

    /// <summary>Top to bottom. Pieces without a height share what the others leave; with none such, it is just high enough.</summary>
    public static UiRect Column(params UiRect[] pieces) => Column(Gap, pieces);

    public static UiRect Column(float gap, params UiRect[] pieces)
    {
        UiRect column = Line(Axis.Y, gap, [.. pieces.Reverse()]);
        return pieces.Any(piece => piece.Fills(Axis.Y)) ? column : column.High(FixedLength(Axis.Y, gap, pieces));
    }

    /// <summary>The parent of rows that code adds.</summary>
    public static UiRect Stack(float spacing = Gap) =>
        Piece(nameof(Stack)).With(new VerticalLayout { Spacing = spacing });

    /// <summary>The parent of cells that code adds.</summary>
    public static UiRect Grid(int columns, Vector2 cell, float spacing = Gap) =>
        Piece(nameof(Grid))
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(spacing),
                }
            );

    /// <summary>Lets a <see cref="Stack"/> or a <see cref="Grid"/> grow with its items, behind a window that scrolls.</summary>
    public static UiRect Scrolling(UiRect list)
    {
        list.As(out LayoutGroup layout);
        (layout.FitsHeight, layout.Padding) = (true, Insets.All(Gap));
        list.Pivot = Anchor.Top;
        list.Span(Axis.Y, 1, 1, 0, 0);
        return Piece(nameof(Scrolling)).With(new ScrollView(list)).Holding(list);
    }

    /// <summary>Dims the whole screen and keeps the pointer from it.</summary>
    public static UiRect Backdrop(float opacity = 0.78f) =>
        Box(new BoxStyle(Palette.Ink.WithAlpha(opacity))).With(new InputBlocker());

    /// <summary>A titled panel over a backdrop, as high as its rows, each of which needs a height.</summary>
    /// <param name="window">The part to scale in and out.</param>
    /// <param name="back">The close button, which is the pop-up's way back; null without one.</param>
    /// <param name="close">Null leaves out the close button.</param>
    public static UiRect Popup(out UiRect window, out Button? back, Caption title, Action? close, params UiRect[] rows)
    {
        const float HeadRoom = 112;
        UiRect body = Column(rows);
        window = Box(Skin.Panel).Sized(960, HeadRoom + body.Height + Margin + Skin.Panel.Lip);
        window.Holding(body.At(Anchor.Top, Margin, HeadRoom), Banner(title).At(Anchor.Top, y: -62));
        back = null;
        if (close is not null)
            window.Holding(CloseButton(close).At(Anchor.TopRight, -20, -44).WayBack(out back));
        return Group(Backdrop(), window);
    }

    /// <summary>An opaque page: a head with a title, and a column of rows under it.</summary>
    /// <param name="page">The part to slide in and out. The screen under it is shielded wherever it is.</param>
    /// <param name="back">The close button, which is the page's way back.</param>
    /// <param name="corner">Goes in the head's left corner, such as the money counter.</param>
    public static UiRect Sheet(
        out UiRect page,
        out Button? back,
        Caption title,
        Action close,
        UiRect corner,
        params UiRect[] rows
    )
    {
        const float HeadHeight = 190;
        page = Box(
            Skin.Fade(Palette.Panel.Lighter(0.1f), Palette.Panel),
            Box(
                    new BoxStyle(Palette.Ink),
                    corner.At(Anchor.Left, Gap),
                    Title(title).Wide(420),
                    CloseButton(close).At(Anchor.Right, Margin).WayBack(out back)
                )
                .High(HeadHeight)
                .At(Anchor.Top),
            Column(rows).Inset(Margin, HeadHeight + Gap, Margin, Margin)
        );
        return Group(page).With(new InputBlocker());
    }

    /// <summary>A title on a plate.</summary>
    public static UiRect Banner(Caption title) =>
        Box(
                Skin.Raised(Tone.Special) with
                {
                    Radius = 44,
                    Outline = 8,
                },
                Text(title, TextStyle.Heading with { Size = 76 }).Inset(36, 8, 36, 22)
            )
            .Sized(600, 140);

    private static UiRect CloseButton(Action close) => IconButton(UiIcon.Close, Tone.Danger, close).Sized(116);

    private static float FixedLength(int axis, float gap, UiRect[] pieces) =>
        pieces.Sum(piece => piece.Fills(axis) ? 0 : piece.Size[axis]) + gap * (pieces.Length - 1);

    // Done once, with anchors alone, so a row follows its parent's size at no cost per frame.
    private static UiRect Line(int axis, float gap, UiRect[] pieces)
    {
        float fixedLength = FixedLength(axis, gap, pieces);
        int fillers = pieces.Count(piece => piece.Fills(axis));
        (float anchor, float offset) = fillers > 0 ? (0, 0) : (0.5f, -fixedLength / 2);
        foreach (UiRect piece in pieces)
        {
            (float share, float length) = piece.Fills(axis)
                ? (1f / fillers, -fixedLength / fillers)
                : (0, piece.Size[axis]);
            piece.Span(axis, anchor, anchor + share, offset, offset + length);
            (anchor, offset) = (anchor + share, offset + length + gap);
        }
        return Group(pieces);
    }
}
