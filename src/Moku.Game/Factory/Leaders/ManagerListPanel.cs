/*
 * Shows the owned leaders as a scrolling roster, read afresh from ManagerModel at each OnEnter.
 * ConvertViewDatas cuts their ids into rows, and ShowList sets the list's height and adds a
 * ManagerListRow for each.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The roster: a card for each owned leader, in whole rows.</summary>
public sealed class ManagerListPanel : BaseUI
{
    public const int COUNT_ONE_LINE = 3;

    const int DEFAULT_ROW = 2;

    // With more rows than fit, the next one peeps out to show that the list scrolls.
    const float ShortListHeight = 486;
    const float LongListHeight = 610;

    readonly Flow content = Flow.Column(12);
    readonly Label count = Kit.Text();
    readonly ScrollView list;

    public ManagerListPanel()
    {
        UIType = EUIType.Popup;
        list = Kit.List(content, ShortListHeight);
    }

    public override void OnEnter()
    {
        var leaders = ManagerModel.Instance.GetLeaderIds();
        count.Text = $"主管数：{leaders.Count}";
        ShowList(ConvertViewDatas(leaders));
    }

    protected override Node Layout() => Kit.Popup(
        "主管名册",
        Kit.CloseButton().OnClick(Dismiss),
        count,
        list,
        Kit.Note("点击主管查看档案，集齐碎片就能晋级"));

    /// <summary>
    /// Seven leaders give rows of 3, 3 and 1. Two leaders give a row of 2 and an empty row, and
    /// none give two empty rows, which ManagerListRow fills with empty slots.
    /// </summary>
    static List<int[]> ConvertViewDatas(IEnumerable<int> leaders)
    {
        var rows = leaders.Chunk(COUNT_ONE_LINE).ToList();
        while (rows.Count < DEFAULT_ROW)
            rows.Add([]);
        return rows;
    }

    void ShowList(List<int[]> rows)
    {
        list.Tall(rows.Count > DEFAULT_ROW ? LongListHeight : ShortListHeight);
        // Rows from an earlier opening must go first, or the new ones would be added below them.
        content.Node.Clear();
        foreach (var row in rows)
            content.Holding(new ManagerListRow(row));
    }
}
