using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Delivers a product to its line's accepted product request, which pays the price at once.</summary>
public sealed class AddDelegateProductCmd : ICommand<CmdResultWithReward, DelegateDelivery>
{
    public CmdResultWithReward Do(DelegateDelivery param)
    {
        var (lineId, productId, price) = param;
        if (TaskDelegateModel.Instance.GetActivatedDelegate(lineId) is not { } request)
            return CmdResultWithReward.Fail(CmdCode.NoDelegate);
        if (request.state != TaskDelegateState.Accepted || TaskDelegateTable.Instance[request.delegateId].Type != TaskDelegateType.PRODUCT)
            return CmdResultWithReward.Fail(CmdCode.CantAddDelegateProduct);

        FactoryModel.Instance.AddGold(FactoryTable.Instance.GetFactoryId(lineId), lineId, price);
        TaskDelegateModel.Instance.AddProductCount(lineId, productId);
        return new() { success = true };
    }
}

/// <summary>A product delivered towards a request, and its price.</summary>
public readonly record struct DelegateDelivery(int LineId, int ProductId, int Price);
