using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>What a request demands and what it pays.</summary>
public static class TaskDelegateInterface
{
    /// <summary>A product request's demands in slot order, each {product id, count}; null for a mini-game request.</summary>
    public static List<int[]>? GetDelegateProductList(int delegateId)
    {
        if (TaskDelegateTable.Instance[delegateId] is not { Type: TaskDelegateType.PRODUCT } request)
            return null;

        var row = DelegateProductTable.Instance[request.SubId];
        List<int[]> demands = [row.Product1, row.Product2, row.Product3, row.Product4];
        demands.RemoveAll(demand => demand.Length == 0);
        return demands;
    }

    /// <summary>The item that a request pays on a line at today's prices; null when it pays a worker instead.</summary>
    public static RewardItem? GetRewardItem(TaskDelegateTableItem request, int lineId) => request.RewardType switch
    {
        ItemType.ProcessWorker => null,
        ItemType.AssetGold => LineGold.Worth(request.RewardValue, FactoryTable.Instance.GetFactoryId(lineId), lineId),
        _ => new RewardItem(request.RewardType, request.RewardValue),
    };
}
