using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Puts an owned leader in charge of a line, swapping with the line it leads.</summary>
public sealed class SelectManagerCmd : ICommand<CmdResult, LeaderPost>
{
    public CmdResult Do(LeaderPost param)
    {
        var (factoryId, lineId, leaderId) = param;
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

/// <summary>A leader posted to a line.</summary>
public readonly record struct LeaderPost(int FactoryId, int LineId, int LeaderId);
