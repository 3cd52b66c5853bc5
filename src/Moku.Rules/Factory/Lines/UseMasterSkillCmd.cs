using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Counts one use of a Moku master's or a leader's skill.</summary>
public sealed class UseMasterSkillCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        TaskRecordModel.Instance.AddMasterSkillNumber(1);
        RecordModel.Instance.AddMasterSkillUseCount(1);
        return CmdResult.Ok();
    }
}
