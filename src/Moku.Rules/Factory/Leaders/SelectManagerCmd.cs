using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Puts an owned leader in charge of a line, swapping with the line it leads: {factory, line, leader}.</summary>
public sealed class SelectManagerCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId, leaderId) = (param[0], param[1], param[2]);
        var managers = ManagerModel.Instance;
        bool isOwnedLeader = LeaderTable.Instance.Has(leaderId) && managers.HaveManager(leaderId);
        if (!isOwnedLeader || !FactoryModel.Instance.IsLineUnlock(factoryId, lineId))
            return CmdResult.Fail();
        int current = FactoryModel.Instance.GetManager(factoryId, lineId);
        return LinePosting.Swap(leaderId, managers.GetLocation(leaderId), current, [factoryId, lineId], Post, managers.UninstallManager);
    }

    static void Post(int leaderId, int[] line)
    {
        FactoryModel.Instance.SetManager(line[0], line[1], leaderId);
        ManagerModel.Instance.ManagerUse(leaderId, line[0], line[1]);
    }
}
