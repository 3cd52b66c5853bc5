using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises the material station: {factory, line}. Its button guards wallet and top level; extra data: the gift kind.</summary>
public sealed class UpgradeMaterialStationCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId) = (param[0], param[1]);
        var model = FactoryModel.Instance;
        int lv = model.GetMaterialStationLv(factoryId, lineId);
        int cost = MaterialStationLvTable.Instance[LineTable.Instance[lineId].MaterialStation, lv].Cost;
        model.LvUpMaterialStation(factoryId, lineId);
        model.UseGold(factoryId, lineId, cost);
        int gift = StationLevelUp.DropGift(lineId, lv + 1, StationLevelUp.MaterialGiftPos);
        StationLevelUp.CountForTasks(lineId);
        return CmdResult.Ok(gift);
    }
}
