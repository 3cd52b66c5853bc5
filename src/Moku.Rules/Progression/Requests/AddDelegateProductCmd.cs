using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Delivers {line id, product id, price} to the line's accepted product request, which pays the price at once.</summary>
public sealed class AddDelegateProductCmd : ICommand<CmdResultWithReward, int[]>
{
    public CmdResultWithReward Do(int[] param)
    {
        var (lineId, productId, price) = (param[0], param[1], param[2]);
        if (TaskDelegateModel.Instance.GetActivatedDelegate(lineId) is not { } request)
            return CmdResultWithReward.Fail(CmdCode.NoDelegate);
        if (request.state != TaskDelegateState.Accepted || TaskDelegateTable.Instance[request.delegateId].Type != TaskDelegateType.PRODUCT)
            return CmdResultWithReward.Fail(CmdCode.CantAddDelegateProduct);

        FactoryModel.Instance.AddGold(FactoryTable.Instance.GetFactoryId(lineId), lineId, price);
        TaskDelegateModel.Instance.AddProductCount(lineId, productId);
        return new() { success = true };
    }
}
