namespace MokuWorks.Ui;

// Whatever is pressed, switched or typed into.
public static partial class Kit
{
    public static TextButton Button(string text, Tone tone = Tone.Go, string? icon = null) =>
        new TextButton(text, tone, icon).Sized(256, 88);

    /// <summary>A button for a list row or a card.</summary>
    public static TextButton SmallButton(string text, Tone tone = Tone.Go, string? icon = null) =>
        new TextButton(text, tone, icon, Styles.Caption).Sized(156, 64);

    /// <summary>A button that plays a video first.</summary>
    public static TextButton AdButton(string text) => Button(text, Tone.Go, Icons.Ad);

    /// <summary>The name of every popup's close button, by which a key finds it.</summary>
    public const string CloseButtonName = "Close";

    public static Button CloseButton() => RoundButton(Icons.Close, Tone.Red).Named(CloseButtonName);

    /// <summary>A disc with an icon on it.</summary>
    public static Button RoundButton(string icon, Tone tone, float size = 70) =>
        Pressable(Icon(icon, size * 0.62f).At(0, 2)).Sized(size, size).With(new Box(Styles.Card(tone, size) with { ShadeDepth = 6 }));

    /// <summary>A bare picture to press.</summary>
    public static Button IconButton(string icon, float size = 64) => Pressable(Icon(icon, size));

    /// <summary>Makes any content a button of the content's size, which dips when pressed.</summary>
    public static Button Pressable(Node content)
    {
        var button = new Button().With(new ButtonScale()).Holding(content);
        button.Node.Hug(content.Size);
        return button;
    }

    /// <summary>A tile with an icon above its name, as at the sides of the HUD.</summary>
    public static EntryButton Entry(string icon, string text) => new(icon, text);

    /// <summary>A sliding switch.</summary>
    public static Toggle Switch()
    {
        var (on, off) = (Half(Tone.Go, Side.Right), Half(Tone.Disabled, Side.Left));
        return new Toggle { OnView = on, OffView = off }.Sized(104, 54).With(new ButtonScale()).Holding(off, on);

        static Node Half(Tone tone, Side knob) =>
            new Box(Styles.Flat(tone, 99)).Fill()
                .Holding(new Box(Styles.Card(Tone.Paper, 99) with { ShadeDepth = 5 }).Sized(54, 54).Dock(knob));
    }

    /// <summary>One of a group of tabs; it starts off.</summary>
    public static Toggle Tab(string text, ToggleGroup group, float width = 170)
    {
        var on = new Box(Styles.Raised(Tone.Gold, 30) with { Shadow = false, ShadeDepth = 7 }).Named("Checkmark").Fill();
        var tab = new Toggle { OnView = on, Group = group }.Sized(width, 64).With(new Box(Styles.Card(Tone.Paper, 30)), new ButtonScale());
        return tab.Holding(on, Caption(text).Fill(new Edges(12, 4, 12, 10)));
    }

    /// <summary>A cell of a list or grid that can be selected, shown by a golden ring; it starts off.</summary>
    public static Toggle Selectable(Node content, ToggleGroup? group = null)
    {
        var ring = new Box(new BoxStyle(Color.Clear, 24) { Outline = Tone.Gold.Shade(), OutlineWidth = 7 }).Named("Checkmark").Fill(-5);
        var toggle = new Toggle { OnView = ring, Group = group }.With(new ButtonScale()).Holding(content, ring);
        toggle.Node.Hug(content.Size);
        return toggle;
    }

    public static TextField Field(string placeholder, float width = 480)
    {
        var text = Text().Fill(new Edges(18, 6)).Aligned(Side.Left);
        var hint = new Label(placeholder, Styles.Note).Fill(new Edges(18, 6)).Aligned(Side.Left);
        return new TextField(text, hint).Sized(width, 68).With(new Box(Styles.Flat(Tone.Paper, 18) with { Fill = Color.White }))
            .Holding(text, hint);
    }

    public static Bar Bar(float width, Tone tone = Tone.Go, float height = 30) => new Bar(tone).Sized(width, height);

    /// <summary>A currency's icon with an amount beside it.</summary>
    public static PriceTag Price(string icon = Icons.Coin) => new(icon, Styles.Amount);

    public static PriceTag BigPrice(string icon = Icons.Coin) => new(icon, Styles.BigAmount);

    /// <summary>A dark capsule with a currency's icon and the balance.</summary>
    public static Counter Counter(string icon, float width = 190) => new Counter(icon).Sized(width, 48);

    /// <summary>A tile with an item's picture and count.</summary>
    public static RewardCell RewardCell(float size = 124) => new RewardCell().Sized(size, size);
}
