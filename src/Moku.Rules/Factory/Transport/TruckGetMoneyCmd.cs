using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>
/// Credits a truck's sale to its line: {factory, line, gold} or {factory, line, gold, buff's extra}. The extra reaches the wallet first
/// and alone: no counter or record includes it.
/// </summary>
public sealed class TruckGetMoneyCmd : NoSaveCmd, ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (factoryId, lineId, gold) = (param[0], param[1], param[2]);
        if (param is [_, _, _, not 0 and var extra])
            FactoryModel.Instance.AddGold(factoryId, lineId, extra);
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
        DailyRecordModel.Instance.AddCarRunTimes(1);
        TaskRecordModel.Instance.AddCarNumber(factoryId, lineId, 1);
        RecordModel.Instance.RecordGoldEarnBySell(gold);
        return CmdResult.Ok();
    }
}
