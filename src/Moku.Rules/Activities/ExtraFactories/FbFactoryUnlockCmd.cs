/*
 * Opens an extra factory for diamonds. CheckCondition refuses one that is already open, then too
 * few diamonds, then an unmet unlock condition, and Do pays and unlocks only when it returns
 * Success.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Buys an extra factory with diamonds.</summary>
public sealed class FbFactoryUnlockCmd : ICommand<CmdResultWithReward, int>
{
    public static int CheckCondition(int factoryId)
    {
        var model = FbFactoryModel.Instance;
        if (model.IsUnlock(factoryId))
            return CmdCode.Fail;
        if (UserModel.Instance.Diamond < FbFactoryTable.Instance[factoryId].UnlockCost)
            return CmdCode.DiamondLack;
        // Debug mode waives only the progress condition; the two checks above still hold.
        return RulesHost.Instance.Current.IsDebugMode || model.GetUnlockProgressInfo(factoryId).IsMet ? CmdCode.Success : CmdCode.Fail;
    }

    public CmdResultWithReward Do(int factoryId)
    {
        var code = CheckCondition(factoryId);
        if (code != CmdCode.Success)
            return CmdResultWithReward.Fail(code);

        DiamondPayment.Pay(FbFactoryTable.Instance[factoryId].UnlockCost, "解锁支线车间消耗钻石");
        FbFactoryModel.Instance.Unlock(factoryId);
        return new() { success = true };
    }
}
