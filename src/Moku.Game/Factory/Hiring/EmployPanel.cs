using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Shows the two extra Mokus that a line can hire. Parameter: {line}.</summary>
public sealed class EmployPanel : BaseUI<int[]>
{
    /// <summary>The line whose Mokus stand at the items' alternative place.</summary>
    public const int TeaShop = 1018;

    readonly Label lineNameText = Kit.Heading();
    readonly EmployPanelItem p1Item = new();
    readonly EmployPanelItem p2Item = new();

    public EmployPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] data)
    {
        var lineId = data[0];
        var row = EmployTable.Instance[lineId];
        Log.Info($"{lineId}");
        lineNameText.Text = LineTable.Instance[lineId].Name;
        p1Item.PlaceFigure(lineId == TeaShop);
        p2Item.PlaceFigure(lineId == TeaShop);
        p1Item.SetData(lineId, row.Process1, row.Process1Skin);
        p2Item.SetData(lineId, row.Process2, row.Process2Skin);
    }

    protected override Node Layout() => Kit.Popup(
        "雇佣莫库",
        Kit.CloseButton().OnClick(Close),
        lineNameText,
        Kit.Row(p1Item, p2Item),
        Kit.Note(TextMapManager.Instance.GetText("EmployTips")));
}
