/*
 * Shows the bonus that a theme line's finished items give to prices and belt speed, read once from
 * the line's progress when the popup opens.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The bonus of a theme line: a percent for each item built. Its parameter holds the line's id.</summary>
public sealed class HalloweenSceneAddPanel : BaseUI<int[]>
{
    readonly Image icon = Kit.Icon(null, 200);
    readonly Label priceAddText = Kit.Amount();
    readonly Label speedAddText = Kit.Amount();

    public HalloweenSceneAddPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] line)
    {
        icon.Show(IpLineInterface.GetIconPath(line[0]));
        // The number of built items is itself the percentage, and it is the same for both bonuses:
        // 7 items show +7% twice.
        priceAddText.Text = speedAddText.Text = $"+{IpLineModel.Instance.GetUnlockProgress(line[0])}%";
    }

    protected override Node Layout() => Kit.Popup(
        "建造加成",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(icon),
        Kit.Well(Bonus(Icons.Coin, "货物价格", priceAddText), Bonus(Icons.Up, "传送带速度", speedAddText)));

    static Node Bonus(string picture, string name, Label value) => Kit.Line(Kit.TightRow(Kit.Icon(picture), Kit.Text(name)), value, 52);
}
