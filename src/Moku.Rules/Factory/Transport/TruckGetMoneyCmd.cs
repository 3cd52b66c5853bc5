using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>
/// Credits a truck's sale, and a buff's extra on it, to its line. The extra reaches the wallet first
/// and alone: no counter or record includes it.
/// </summary>
public sealed class TruckGetMoneyCmd : NoSaveCmd, ICommand<CmdResult, TruckTakings>
{
    public CmdResult Do(TruckTakings param)
    {
        var (factoryId, lineId, gold, extra) = param;
        if (extra != 0)
            FactoryModel.Instance.AddGold(factoryId, lineId, extra);
        FactoryModel.Instance.AddGold(factoryId, lineId, gold);
        DailyRecordModel.Instance.AddCarRunTimes(1);
        TaskRecordModel.Instance.AddCarNumber(factoryId, lineId, 1);
        RecordModel.Instance.RecordGoldEarnBySell(gold);
        return CmdResult.Ok();
    }
}

/// <summary>What a truck sold for, and a buff's extra on top (0 for none).</summary>
public readonly record struct TruckTakings(int FactoryId, int LineId, int Gold, int Extra = 0);
