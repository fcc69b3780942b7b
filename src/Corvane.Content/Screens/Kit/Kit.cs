namespace Corvane.Content;

/// <summary>
/// The pieces of every screen. Import it with <c>using static</c> and nest the calls as the picture nests; see
/// <see cref="Placing"/> for sizing and placing a piece, and for handing its parts to a panel.
/// <code>
/// Compose(root,
///     Popup(out panel.mainGroup, out _, TextId.Paused, close: null,
///         Scrolling(Grid(columns: 4, new Vector2(188, 240)).As(out panel.itemContainer)).High(600),
///         Row(Button(TextId.GiveUp, Tone.Danger, panel.BtnGiveUp), Button(TextId.Save, Tone.Plain, panel.BtnSave)),
///         MainButton(TextId.Resume, panel.BtnReturn).WayBack(out panel.backButton)));
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>Between the pieces of a row, a column or a list.</summary>
    public const float Gap = 24;

    /// <summary>Between a screen's or a panel's edge and what it holds.</summary>
    public const float Margin = 44;

    /// <summary>Makes a template's root the parent of the pieces. A list item then gives the result its size.</summary>
    public static UiRect Compose(SceneObject root, params UiRect[] pieces) => UiRect.Of(root).Inset(0).Holding(pieces);

    /// <summary>An invisible parent. Empty, it is the slack in a row or a column.</summary>
    public static UiRect Group(params UiRect[] pieces) => Piece(nameof(Group)).Holding(pieces);

    public static UiRect Box(BoxStyle style, params UiRect[] pieces) =>
        Piece(nameof(Box)).With(new Image { Box = style }).Holding(pieces);

    public static UiRect Card(params UiRect[] pieces) =>
        Box(Skin.Card, Group(pieces).Inset(Gap, Gap, Gap, Gap + Skin.Card.Lip));

    /// <param name="sprite">Null for an icon that code fills in.</param>
    public static UiRect Icon(Sprite? sprite, float side) =>
        Piece(nameof(Icon)).With(new Image { Sprite = sprite }).Sized(side);

    public static UiRect IconTile(Color color, float side, Sprite? sprite = null) =>
        Piece(nameof(IconTile)).With(new Image { Box = Skin.Tile(color), Sprite = sprite }).Sized(side);

    /// <summary>One line high, unless the style wraps: then it fills its parent.</summary>
    public static UiRect Text(Caption caption, TextStyle style, TextAlign align = TextAlign.Center, Sprite? icon = null)
    {
        var label = new Label
        {
            Text = caption.Text,
            FontSize = style.Size,
            Color = style.Color,
            Outline = style.IsOutlined ? Palette.Ink : null,
            Wraps = style.Wraps,
            Align = align,
            Icon = icon,
        };
        UiRect text = Piece(nameof(Text)).With(label);
        return style.Wraps ? text : text.High(MathF.Round(style.Size * 1.2f));
    }

    public static UiRect Title(Caption caption) => Text(caption, TextStyle.Title);

    /// <summary>A word on a coloured chip.</summary>
    public static UiRect Tag(Caption caption, Color tone) =>
        Box(Skin.Tile(tone), Text(caption, TextStyle.Body with { Size = 42 }).Inset(14, 0, 14, 0));

    /// <summary>A figure on a pill, with its icon over the left end.</summary>
    public static UiRect Counter(Sprite icon, out Label figure) =>
        Group(
                Box(Skin.Pill, Text("0", TextStyle.Body).Inset(68, 0, 24, 0).As(out figure)).Inset(30, 10, 0, 10),
                Icon(icon, 100).At(Anchor.Left)
            )
            .Sized(290, 100);

    /// <param name="overlay">Drawn over the bar, such as its figures.</param>
    public static UiRect ProgressBar(Color color, out Slider slider, params UiRect[] overlay)
    {
        UiRect fill = Box(new BoxStyle(color, 21) { FillBottom = color.Darker(0.25f), Gloss = 0.35f });
        slider = new Slider(fill);
        return Box(Skin.Pill, Group(fill).Inset(9)).With(slider).Holding(overlay).High(60);
    }

    private static UiRect Piece(string name) => UiRect.Of(new SceneObject(name)).Inset(0);
}
