namespace Corvane.Content;

public static partial class Kit
{
    private const float ButtonHeight = 132;

    /// <summary>The face of a button whose price cannot be paid.</summary>
    public static readonly BoxStyle TooDear = Skin.Raised(Tone.Quiet);

    public static UiRect Button(Caption caption, Color tone, Action clicked, Sprite? icon = null) =>
        ButtonOf(tone, clicked, Text(caption, TextStyle.Heading, icon: icon).Inset(0));

    /// <summary>The one large gold button of a screen.</summary>
    public static UiRect MainButton(Caption caption, Action clicked) =>
        Box(
                Skin.Raised(Tone.Primary) with
                {
                    Radius = 48,
                    Outline = 8,
                    Lip = 20,
                    Gloss = 0.3f,
                },
                Text(caption, TextStyle.Heading with { Size = 98 }).Inset(40, 10, 40, 30)
            )
            .Clickable(clicked)
            .Sized(680, 190);

    /// <summary>
    /// A way out that the screen does not push: a flat outline, never raised, so that it is not taken for a price that
    /// cannot be paid, which is raised and greyed.
    /// </summary>
    public static UiRect FlatButton(Caption caption, Action clicked) =>
        Box(
                new BoxStyle(Color.Clear, 34) { Outline = 5, OutlineColor = Tone.Quiet },
                Text(caption, TextStyle.Body with { Color = TextStyle.Note.Color }).Inset(22, 6, 22, 6)
            )
            .Clickable(clicked)
            .High(ButtonHeight);

    public static UiRect IconButton(Sprite icon, Color tone, Action clicked) =>
        Piece(nameof(IconButton))
            .With(new Image { Box = Skin.Raised(tone), Sprite = icon })
            .Clickable(clicked)
            .Sized(ButtonHeight);

    public static UiRect PriceButton(Sprite currency, out Label price, Color tone, Action clicked) =>
        Button("0", tone, clicked, currency).As(out price);

    /// <summary>What it does, over what it costs.</summary>
    public static UiRect PriceButton(Caption caption, Sprite currency, out Label price, Color tone, Action clicked) =>
        ButtonOf(
            tone,
            clicked,
            Column(
                gap: 0,
                Text(caption, TextStyle.Body with { Size = 44 }),
                Text("0", TextStyle.Body with { Size = 44 }, icon: currency).As(out price)
            )
        );

    /// <summary>A raised button with a face of the caller's making.</summary>
    public static UiRect ButtonOf(Color tone, Action clicked, params UiRect[] face) =>
        Box(Skin.Raised(tone), Group(face).Inset(22, 6, 22, 19)).Clickable(clicked).High(ButtonHeight);

    extension(UiRect button)
    {
        /// <summary>Hands out the button's face, which greys as an offer card's does while the price is out of reach.</summary>
        /// <param name="greyed">The face while greyed, if not <see cref="TooDear"/>.</param>
        public UiRect Priced(out PriceFace face, BoxStyle? greyed = null)
        {
            Image image = button.SceneObject.Get<Image>()!;
            face = new PriceFace(image, image.Box!, greyed ?? TooDear);
            return button;
        }
    }

    public static UiRect CheckBox(out Toggle toggle, Action<bool> changed) =>
        Box(Skin.Inked(Palette.Ink.Lighter(0.06f), 28), IconTile(Tone.Buy, 104, UiIcon.Check).As(out Image tick))
            .With(toggle = new Toggle { Graphic = tick, ValueChanged = changed })
            .Sized(104);

    /// <summary>A strip of <see cref="Option"/>s, of which one is on.</summary>
    public static UiRect Choice(params UiRect[] options)
    {
        var group = new ToggleGroup();
        foreach (UiRect option in options)
            option.SceneObject.Get<Toggle>()!.Group = group;
        return Box(Skin.Well, Row(gap: 0, options).Inset(6)).With(group).High(116);
    }

    public static UiRect Option(Caption caption, out Toggle toggle, Action<bool> changed) =>
        Group(
                Box(Skin.Raised(Tone.Plain) with { Radius = 28, Lip = 8 }).As(out Image raised),
                Text(caption, TextStyle.Body).Inset(16, 0, 16, 6)
            )
            .With(toggle = new Toggle { Graphic = raised, ValueChanged = changed });
}
