using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises the pack station: {factory, line}. Its button guards wallet and top level.</summary>
public sealed class UpgradePackStationCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId) = (param[0], param[1]);
        var model = FactoryModel.Instance;
        int cost = PackStationLvTable.Instance[model.GetBoxStationLv(factoryId, lineId)].Cost;
        model.LvUpBoxStation(factoryId, lineId);
        model.UseGold(factoryId, lineId, cost);
        StationLevelUp.CountForTasks(lineId);
        return CmdResult.Ok();
    }
}
