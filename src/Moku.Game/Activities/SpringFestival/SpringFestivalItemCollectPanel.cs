using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Shows a piece that was found, and the gold already paid for it. Its parameter is the value, the type and the gold.</summary>
public sealed class SpringFestivalItemCollectPanel : BaseUI<int[]>
{
    readonly SpringPieceView piece = new();
    readonly PriceTag gold = Kit.BigPrice();

    public SpringFestivalItemCollectPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] found)
    {
        AudioManager.Instance.PlayGuideHuanhu();
        piece.Show(new(type: found[1], value: found[0]));
        gold.Text = $"x{found[2]}";
    }

    protected override Node Layout() => Kit.Popup("新春好礼", null, Kit.Showcase(piece), gold, Kit.Button("收下").OnClick(Take));

    void Take()
    {
        piece.Fly();
        Close();
    }
}
