namespace MokuWorks.Hud;

/// <summary>The roster: a card for each owned leader, in whole rows.</summary>
public sealed class ManagerListPanel : BaseUI
{
    const int COUNT_ONE_LINE = 3;
    const int DEFAULT_ROW = 2;

    // With more rows than fit, the next one peeps out to show that the list scrolls.
    const float ShortListHeight = 486;
    const float LongListHeight = 610;

    readonly Flow content = Kit.Grid(COUNT_ONE_LINE);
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
        var rows = Math.Max(DEFAULT_ROW, (leaders.Count + COUNT_ONE_LINE - 1) / COUNT_ONE_LINE);
        count.Text = $"主管数：{leaders.Count}";
        list.Tall(rows > DEFAULT_ROW ? LongListHeight : ShortListHeight);
        content.Node.Clear();
        for (var slot = 0; slot < rows * COUNT_ONE_LINE; slot++)
            content.Node.Add(slot < leaders.Count ? new ManagerListCeil(leaders[slot]) : ManagerListCeil.EmptySlot());
    }

    protected override Node Layout() => Kit.Popup(
        "主管名册",
        Kit.CloseButton().OnClick(Dismiss),
        count,
        list,
        Kit.Note("点击主管查看档案，集齐碎片就能晋级"));
}
