using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The body that a station's buttons share: a name plate over a raised face, with a price in its lower row.</summary>
public sealed class StationSign(string currencyIcon, Tone tone = Tone.Go) : Button
{
    public const float UpperRow = 7;
    public const float LowerRow = -26;

    const int LongestFullSizePrice = 99_999;

    readonly Label nameText = Kit.Small();

    public Box Face { get; } = new(Styles.Raised(tone));
    public PriceTag Price { get; } = new(currencyIcon, Styles.Caption);

    public string Name { set => nameText.Text = value; }

    public void ShowPrice(int price)
    {
        Price.Text = $"{price}";
        Price.Scaled(price > LongestFullSizePrice ? 0.9f * "99999".Length / Price.Text.Length + 0.1f : 1);
    }

    protected override Node Layout()
    {
        var plate = new Box(Styles.Flat(Tone.Paper, 99) with { OutlineWidth = 3 }).Sized(136, 36).Holding(nameText.Fill(new Edges(8, 0)));
        return Kit.Stack(162, 116, Face.Sized(162, 94).Dock(Side.Bottom), plate.Dock(Side.Top), Price.At(0, LowerRow))
            .With(new ButtonScale());
    }
}
