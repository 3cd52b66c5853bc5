using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Spends the day's truck runs on the global skill and makes the next one dearer.</summary>
public sealed class UseGlobalSkillCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        DailyRecordModel.Instance.ClearCarRunTimes();
        DailyRecordModel.Instance.AddNeedCarRunTimes(GlobalConfig.FeverCarAdd);
        TaskRecordModel.Instance.AddFeverNumber(1);
        return CmdResult.Ok();
    }
}
