/*
 * Works out two rough figures for one production line, one from its station levels and one from
 * its transport's sales, and logs the inputs and the result of each. The methods don't call each
 * other and only read tables and FactoryModel.
 */
using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>Rough earnings of one line, logged step by step for the debug panel.</summary>
static class OfflineEstimate
{
    const float BaseDecay = GlobalConfig.ProfitPara;
    const float SalesDecay = GlobalConfig.ProfitParaSale;

    public static int _GetLineBaseEarn(int factoryId, int lineId)
    {
        var model = FactoryModel.Instance;
        var levels = model.GetMaterialStationLv(factoryId, lineId) + model.GetBoxStationLv(factoryId, lineId)
            + model.GetTransStationLv(factoryId, lineId) + model.GetProcessStationAllLv(factoryId, lineId);
        var multiplier = MaterialStationTable.Instance[LineTable.Instance[lineId].MaterialStation].PriceMultiPara;
        // MathF.Round sends an exact half to the even neighbour, so 12.5 becomes 12 and 13.5
        // becomes 14.
        var earn = (int)MathF.Round(multiplier * levels * BaseDecay);
        Log.Info($"{lineId} 单条流水线基础收益");
        Log.Info($"所有等级 {levels} 原料站乘数{multiplier}  收益衰减 {BaseDecay}");
        Log.Info($"总收益{earn}");
        return earn;
    }

    public static int _GetLineAddEarn(int factoryId, int lineId)
    {
        var transport = TransStationLvTable.Instance[FactoryModel.Instance.GetTransStationLv(factoryId, lineId)];
        var salesTime = LineTable.Instance[lineId].SalesTime;
        // The cast keeps whole numbers from being cut off in the division. With 2 cars, CarryMoney
        // 100, SalesTime 30 and SaleSpeed 1.5, the divisor is 20 and the result is 10 times
        // SalesDecay, rounded.
        var earn = (int)MathF.Round(transport.CarNum * SalesDecay * transport.CarryMoney / ((float)salesTime / transport.SaleSpeed));
        Log.Info($"{lineId} 单条流水线售货收益");
        Log.Info($"汽车数量 {transport.CarNum} carryMoney： {transport.CarryMoney}  scaleTime {salesTime} 收益衰减 {SalesDecay}");
        Log.Info($"总值: {earn}");
        return earn;
    }
}
