namespace MokuWorks.Ui;

/// <summary>A paper tile with an icon, its name across its foot, and a red dot.</summary>
public sealed class EntryButton(string icon, string text) : Button
{
    const float Side = 82;

    public Image Icon { get; } = Kit.Icon(icon, 62);
    public Label Label { get; } = Kit.Tiny(text);
    public Node RedDot { get; } = Kit.RedDot();

    protected override Node Layout() => Kit
        .Stack(Side, Side + 12, new Box(Styles.Card(Tone.Paper, 24) with { ShadeDepth = 6 }).Sized(Side, Side).At(0, 6), Icon.At(0, 11))
        .Add(Label.Sized(Side + 14, 26).At(0, -33), RedDot)
        .With(new ButtonScale());
}
