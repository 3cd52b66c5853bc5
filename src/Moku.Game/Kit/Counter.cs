namespace MokuWorks.Ui;

/// <summary>A balance on a dark capsule, with the currency's icon on its left end.</summary>
public sealed class Counter(string icon) : Component
{
    public Image Icon { get; } = Kit.Icon(icon, 56);
    public Label Label { get; } = new Label("0", new TextStyle(30, Color.White)).Aligned(Side.Right);

    public string Text { get => Label.Text; set => Label.Text = value; }

    protected override Node Layout() =>
        new Node("", Icon.Dock(Side.Left, -6), Label.Fill(new Edges(52, 2, 16, 2))).With(new Box(Styles.Pill));
}
