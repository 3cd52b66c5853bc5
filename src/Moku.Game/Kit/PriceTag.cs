namespace MokuWorks.Ui;

/// <summary>A currency's icon with an amount beside it.</summary>
public sealed class PriceTag(string icon, TextStyle style) : Component
{
    public Image Icon { get; } = Kit.Icon(icon, style.Size * 1.25f);
    public Label Label { get; } = new("", style);

    public string Text { get => Label.Text; set => Label.Text = value; }

    protected override Node Layout() => Kit.TightRow(Icon, Label);
}
