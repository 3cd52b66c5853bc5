/*
 * Popup of the gift sale, with a cell for each gift, the remaining tickets and the progress
 * towards the cheering skin. OnEnter creates the cells and then calls Refresh, which fills in the
 * texts and pictures and passes the refresh on to the cells. After a successful sale a cell sends
 * ACTIVITY1_SALE_PRODUCT, which leads back to Refresh. When tickets run out, the cell calls
 * ShowTicketLack directly.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The gift sale: the gifts held, the tickets, and the way to the cheering pair.</summary>
public sealed class Activity1Panel : BaseUI
{
    /// <summary>The kinds of gift that the panel has room for; every sale lists this many.</summary>
    public const int GiftKinds = 3;

    const int SalesForSkin = GlobalConfig.Activity1SaleCountForCheerMoku;
    const float NoticeRise = 100;

    readonly Image titleImg = new();
    readonly Image mokuImg = Kit.Icon(null, 190);
    readonly Label dateText = Kit.Small();
    readonly Label saleRuleText = Kit.Small().Sized(336, 34);
    readonly Label progressText = Kit.Small();
    readonly Bar progressBar = Kit.Bar(300, Tone.Gold);
    readonly Label ticketText = Kit.Text();
    readonly Label gameRuleText = Kit.Note().Aligned(Side.Left);
    readonly Flow items = Kit.Grid(GiftKinds);
    readonly Flow ticketLack = Kit.Card(
        Tone.Red,
        Kit.Title(Texts.GetText("Activity1TicketLack")),
        Kit.Caption(Texts.GetText("Activity1AdRule", GlobalConfig.Activity1AdCountToAddSaleTicket)));

    public Activity1Panel() => UIType = EUIType.Popup;

    static Activity1Model Model => Activity1Model.Instance;

    static TextMapManager Texts => TextMapManager.Instance;

    public override void OnEnter()
    {
        // The notice may still be active if the panel was closed before its rise ended.
        ticketLack.Active = false;
        items.Node.Clear();
        foreach (var gift in Model.GetActivityGifts())
            items.Holding(new Activity1UIItem(gift, this));
        // Must follow the loop, since Refresh also brings the new cells up to date.
        Refresh();
    }

    public void ShowTicketLack()
    {
        // Further taps during the rise are ignored, so the notice isn't thrown back to its start.
        if (ticketLack.Active)
            return;
        ticketLack.Active = true;
        // Starts from the origin each time, because the last run left the notice at NoticeRise,
        // then climbs for one second and hides.
        ticketLack.At(0, 0).LocalMoveYTo(NoticeRise, 1).Eased(Ease.Linear).Then(() => ticketLack.Active = false);
    }

    protected override Node Layout()
    {
        var lineSpeed = Kit.Small(Palette.Good.Mark($"——永久提升{GlobalConfig.CheerMokuLineSpeedAdd}%传送速度"));
        var frame = Kit.HeadedFrame(
            titleImg,
            Kit.CloseButton().OnClick(Close),
            dateText,
            Kit.Well(Kit.TightRow(mokuImg, Kit.TightColumn(saleRuleText, lineSpeed, progressBar, progressText))),
            items,
            Kit.Badge(ticketText, Tone.Gold),
            gameRuleText);
        return Kit.Page(frame, ticketLack.Padded(28));
    }

    protected override void OnCreate() => Listen(MsgType.ACTIVITY1_SALE_PRODUCT, Refresh);

    /// <summary>
    /// Does nothing when no sale is running or it has no dates, so a sale that ends while the panel
    /// is open leaves the last contents standing.
    /// </summary>
    void Refresh()
    {
        if (Model.RunningActivity is not { } sale || Model.GetActivityDate() is not { } dates)
            return;

        // Executed before the sale count and tickets are read, so whatever it changes in them
        // shows in this same refresh.
        CommandManager.Instance.Execute(new Activity1CheckTagCmd());
        titleImg.Show(ActivityArt.Folder + sale.UITitle);
        mokuImg.Show(ActivityArt.Folder + sale.UIMoku);
        gameRuleText.Text = Texts.GetText(
            "Activity1GameRule", sale.RuleText, GlobalConfig.Activity1AdCountToAddSaleTicket, GlobalConfig.Activity1OneDayMaxScaleCount);
        dateText.Text = "活动时间：\n" + ActivityWindow.Parse(dates).Text;
        saleRuleText.Text = Texts.GetText("Activity1RewardText2", SalesForSkin, SkinTable.Instance[sale.SkinId].Name);
        progressText.Text = $"（累计出售次数：{Model.SaleCount} / {SalesForSkin}）";
        // The cast prevents integer division, which would keep the bar at 0 until the goal: with a
        // goal of 10, 3 sales give 0.3.
        progressBar.Value = (float)Model.SaleCount / SalesForSkin;
        ticketText.Text = Texts.GetText("Activity1ResidueTicket", Model.SaleTicket);
        items.Node.GetAll<Activity1UIItem>().ForEach(item => item.Refresh());
    }
}
