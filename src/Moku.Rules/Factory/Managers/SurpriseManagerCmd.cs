using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The surprise that the manager's taps wake: its skill works for a while, outside its own cycle.</summary>
public sealed class SurpriseManagerCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int managerId)
    {
        if (ManagerModel.Instance.GetManagerInfo(managerId) is not { } manager)
            return CmdResult.Fail();
        manager.SkillResidueValidTime = GlobalConfig.SurprisedManagerDuration;
        return CmdResult.Ok();
    }
}
