using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Fires the skill of a line's leader: {factory, line}.</summary>
public sealed class UseManagerSkillCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId) = (param[0], param[1]);
        if (!FactoryModel.Instance.CanUseManagerSkill(factoryId, lineId))
            return CmdResult.Fail();
        TaskRecordModel.Instance.AddMasterSkillNumber(1);
        RecordModel.Instance.AddMasterSkillUseCount(1);
        FactoryModel.Instance.UseManagerSkill(factoryId, lineId);
        return CmdResult.Ok();
    }
}
