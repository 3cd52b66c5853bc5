using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The chest's place on the HUD. It shows the chest on the progression line whenever that can be opened.</summary>
public sealed class GoldBoxObject : Behaviour
{
    readonly GoldBox goldBox;

    public GoldBoxObject() => goldBox = new GoldBox(UpdateBoxStatus);

    public void UpdateBoxStatus()
    {
        goldBox.Active = ReceiveTimingRewardCmd.CheckAvailable() == CmdCode.Success
            && FactoryInterface.Instance.CurLineId == ProgressionLine.LineId;

        // The place itself stays active to keep watch, so it leaves its column by floating.
        Node.Floating = !goldBox.Active;
    }

    protected override Node Layout() => Kit.Column(goldBox);

    protected override void OnCreate() => Listen(MsgType.BUY_LINE, UpdateBoxStatus);

    protected override void OnEnable()
    {
        UpdateBoxStatus();
        Every(1, UpdateBoxStatus);
    }
}
