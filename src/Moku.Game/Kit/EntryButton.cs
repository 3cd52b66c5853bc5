namespace MokuWorks.Ui;

/// <summary>A paper tile with an icon, its name across its foot, and a red dot.</summary>
public sealed class EntryButton(string icon, string text) : Button
{
    const float Side = 82;
    const float IconY = 11;

    /// <summary>
    /// The share of its size at which an effect made for a round of 160 pixels, as the sparkle is, keeps to the tile: drawn behind the
    /// icon and the name, it hides neither them nor the names of the entries beside.
    /// </summary>
    const float HaloScale = Side / 160;

    readonly Node halo = new Node("Halo").Scaled(HaloScale);

    public Image Icon { get; } = Kit.Icon(icon, 62);
    public Label Label { get; } = Kit.Tiny(text);
    public Node RedDot { get; } = Kit.RedDot();

    /// <summary>Plays an effect behind the icon, kept to the tile.</summary>
    public EntryButton Haloed(Node effect)
    {
        halo.Add(effect);
        return this;
    }

    protected override Node Layout() => Kit
        .Stack(Side, Side + 12, new Box(Styles.Card(Tone.Paper, 24) with { ShadeDepth = 6 }).Sized(Side, Side).At(0, 6), halo.At(0, IconY), Icon.At(0, IconY))
        .Add(Label.Sized(Side + 14, 26).At(0, -33), RedDot)
        .With(new ButtonScale());
}
