/*
 * Fills a popup with one activity's dates, rules, token balance and exchange goods, all found
 * through the same table row. The wallet and the shelf do their own drawing once they are given
 * the row's data. The first visit also opens a guide dialog, and the record model remembers that
 * visit.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The slacking activity: its rules, token and goods.</summary>
public sealed class SlackingPanel : BaseUI
{
    const int ActivityId = SpecialActivityInterface.SlackingActivityId;

    readonly Label dateText = Kit.Small();
    readonly Label ruleText = Kit.Note().Aligned(Side.Left);
    readonly TokenWallet wallet = new();
    readonly ExchangeShelf shelf = new();

    public SlackingPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        var row = SpecialActivityTable.Instance[ActivityId];
        dateText.Text = "活动时间：" + SpecialActivityInterface.GetWindow(ActivityId).Text;
        ruleText.Text = row.Info;
        wallet.Show(row.Token);
        shelf.Show(row, UINames.SlackingPanel);

        if (RecordModel.Instance.GetSpecialActivityShow(ActivityId))
            return;
        GuideManager.Instance.ShowDialog(row.GuideInfo);
        // Without this mark the dialog would open on each visit, and the HUD button would go on
        // counting the activity as unseen.
        MarkEnteredCmd.Mark(EnteredKind.SpecialActivity, ActivityId);
    }

    protected override Node Layout() => Kit.Popup(
        "抓住摸鱼莫库",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(Kit.TightRow(BeachFigure(10, 130), BeachFigure(9, 170), BeachFigure(12, 90)).Aligned(Side.Bottom)),
        Kit.TightColumn(dateText, ruleText),
        Kit.Line(Kit.Heading("兑换好礼"), wallet),
        shelf);

    static Node BeachFigure(int itemId, float height) =>
        Kit.Figure(HalloweenSceneItem.RigOf(IpLineInterface.SlackingLineId, itemId), height);
}
