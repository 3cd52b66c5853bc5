/*
 * Checks the line's gold, unlocks the station, registers it with the line's gifts, charges the
 * cost and has the line tasks checked.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Unlocks a processing station for gold.</summary>
public sealed class UnlockProcessCmd : ICommand<CmdResult, ProcessStationRef>
{
    /// <summary>The station that comes free with this one, or 0.</summary>
    public static int GetBundledStation(int processId) => processId is 22003 or 26003 or 28003 ? processId + 1 : 0;

    public CmdResult Do(ProcessStationRef param)
    {
        var (factoryId, lineId, processId) = param;
        var model = FactoryModel.Instance;
        int cost = ProcessStationTable.Instance[processId].UnlockCost;
        // Gold equal to the cost is enough. Failing here leaves everything unchanged, as no write
        // has happened yet.
        if (model.GetGold(factoryId, lineId) < cost)
            return CmdResult.Fail();
        model.UnlockProcessStation(factoryId, lineId, processId);
        LineGiftModel.Instance.AddProcessLvList(lineId);
        model.UseGold(factoryId, lineId, cost);
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
        // Unlocking 22003 also unlocks 22004 without a further charge; 22004 itself maps to 0, so
        // the bundle ends there.
        if (GetBundledStation(processId) is > 0 and int bundled)
            model.UnlockProcessStation(factoryId, lineId, bundled);
        return CmdResult.Ok();
    }
}

/// <summary>A processing station of a line.</summary>
public readonly record struct ProcessStationRef(int FactoryId, int LineId, int ProcessId);
