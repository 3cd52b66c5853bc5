/*
 * Lets FactoryModel decide whether the line's skill can fire, and only then adds one use to both
 * the task record and the general record before firing it; a refusal counts nothing.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Fires the skill of a line's leader.</summary>
public sealed class UseManagerSkillCmd : ICommand<CmdResult, LineRef>
{
    public CmdResult Do(LineRef param)
    {
        var (factoryId, lineId) = param;
        if (!FactoryModel.Instance.CanUseManagerSkill(factoryId, lineId))
            return CmdResult.Fail();
        TaskRecordModel.Instance.AddMasterSkillNumber(1);
        RecordModel.Instance.AddMasterSkillUseCount(1);
        FactoryModel.Instance.UseManagerSkill(factoryId, lineId);
        return CmdResult.Ok();
    }
}
