using MokuWorks.Economy;

namespace MokuWorks.Ui;

/// <summary>A tile with an item's picture, and its count across the foot.</summary>
public sealed class RewardCell : Component
{
    readonly Box tile = new(Styles.Card(Tone.Paper));

    /// <summary>A picture in place of the plain tile, such as a quality's frame.</summary>
    public Image Frame { get; } = new();

    public Image Icon { get; } = new();
    public Label Count { get; } = Kit.Caption();

    public RewardCell Show(string icon, string count = "", string? frame = null)
    {
        Icon.Show(icon);
        Frame.Show(frame);
        tile.Enabled = Frame.Picture is null;
        Count.Text = count;
        return this;
    }

    /// <summary>Shows an item in the frame of its quality.</summary>
    public RewardCell ShowItem(int itemId, string count = "") =>
        Show(Item.GetTexturePath(itemId), count, Item.GetBorderTexturePath(itemId));

    protected override Node Layout() =>
        new Node("", Frame.Fill(), Icon.Fill(new Edges(14, 10, 14, 22)), Count.Dock(Side.Bottom, 0, 4)).With(tile);
}
