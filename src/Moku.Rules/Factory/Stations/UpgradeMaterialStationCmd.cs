using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Raises the material station. Its button guards wallet and top level; extra data: the gift kind.</summary>
public sealed class UpgradeMaterialStationCmd : ICommand<CmdResult, LineRef>
{
    public CmdResult Do(LineRef param)
    {
        var (factoryId, lineId) = param;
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
