/*
 * Raises a line's pack station by one level, charges the line's gold and counts the level-up for
 * tasks.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises the pack station. Its button guards wallet and top level.</summary>
public sealed class UpgradePackStationCmd : ICommand<CmdResult, LineRef>
{
    public CmdResult Do(LineRef param)
    {
        var (factoryId, lineId) = param;
        var model = FactoryModel.Instance;
        // Read before the level rises: going from 3 to 4 costs what row 3 says.
        int cost = PackStationLvTable.Instance[model.GetBoxStationLv(factoryId, lineId)].Cost;
        model.LvUpBoxStation(factoryId, lineId);
        model.UseGold(factoryId, lineId, cost);
        StationLevelUp.CountForTasks(lineId);
        return CmdResult.Ok();
    }
}
