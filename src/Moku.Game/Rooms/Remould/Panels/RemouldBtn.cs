using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>The HUD's way to remoulding, with a red dot while the tickets pay for one.</summary>
public sealed class RemouldBtn : Behaviour
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("remould"), "改造");
    readonly SwayingTip tips = new("来改造车间吧！");

    public void CheckRed() => btn.RedDot.Active = RemouldModel.Instance.CanAffordNext;

    public void ShowTips() => tips.Show();

    // As the rooms' bubble, which may show above it at the same time.
    protected override Node Layout() => btn.OnClick(Open).Holding(tips.Beside(EntryColumn.TipFoot));

    protected override void OnCreate()
    {
        Listen<Node>(MsgType.FLY_REMOULD_TICKET_REWARD, ticket => UIHelper.Instance.PlayFlyCurrencyAni(ticket, btn));
        Listen(MsgType.CHANGE_REMOULD_TICKET, CheckRed);
    }

    protected override void OnEnable() => CheckRed();

    void Open()
    {
        tips.Hide();
        UIManager.Instance.ShowUI(UINames.RemouldPanel);
    }
}
