using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A way from the HUD into the side rooms, with a red dot while a device can be built.</summary>
public abstract class RoomEntryBtn(string icon, string text, string sceneName) : Behaviour
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry(icon), text);
    readonly SwayingTip tips = new("新场馆开张啦！");

    protected abstract bool CanBuild { get; }

    public void CheckRed() => btn.RedDot.Active = CanBuild;

    public void ShowTips() => tips.Show();

    // Beside the entry, and up over the wall when the entry stands lower, clear of the signs of the line's stations and hires.
    protected override Node Layout() => btn.OnClick(Enter).Holding(tips.Beside(EntryColumn.TipFoot));

    protected override void OnCreate()
    {
        Listen(MsgType.CHANGE_FITNESS_TOKEN, CheckRed);
        Listen<Node>(MsgType.FITNESS_TOKEN_REWARD, token =>
        {
            if (IsLive)
                UIHelper.Instance.PlayFlyCurrencyAni(token, btn);
        });
    }

    protected override void OnEnable() => CheckRed();

    void Enter()
    {
        tips.Hide();
        FitnessRoomPanel.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        MainPanel.LeaveFor(sceneName);
    }
}
