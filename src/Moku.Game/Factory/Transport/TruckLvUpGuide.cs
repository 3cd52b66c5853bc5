using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Points at the first truck while a task asks for its upgrade and the player has never opened it.</summary>
public sealed class TruckLvUpGuide : Behaviour
{
    const int LineId = 1001;
    const int TruckIndex = 1;
    const int TruckTaskId = 1016;

    readonly BouncingHint guideTips = new("升级卡车", 10, HintRank.Task);

    static bool IsTruckUntouched => FactoryModel.Instance.GetTruckLv(GlobalConfig.FirstFactoryId, LineId, TruckIndex) == 1;

    /// <summary>Ends the hint for good if this is the truck that it points at.</summary>
    public static void OnTruckOpened(int lineId, int truckIndex)
    {
        if (lineId != LineId || truckIndex != TruckIndex || !IsTruckUntouched)
            return;
        SetFlagCmd.Set(SavedFlag.TruckGuideFinished);
        MsgCenter.Instance.Send(MsgType.FINISH_TRUCK_GUIDE);
    }

    protected override Node Layout() => guideTips;

    protected override void OnStart()
    {
        Check();
        Listen(MsgType.FINISH_TRUCK_GUIDE, Check);
        Listen<int>(MsgType.FINISH_LINE_TASK, _ => Check());
    }

    void Check() => guideTips.IsShown = !RecordModel.Instance.IsFinishedTruckGuide && IsTruckUntouched
        && LineTaskModel.Instance.IsActivateTask(TruckTaskId, FactoryInterface.Instance.GetFbLineId());
}
