/*
 * Holds a queue of requests per line and moves the head request through its states. AddDelegate
 * appends, AcceptDelegate starts the clock of a product request, AddProductCount collects
 * deliveries until the reward is due, and RemoveDelegate lets the next request move up. The
 * commands call these methods and turn a missing request into a failure. Whoever changes the queue
 * must call ActivateDelegate afterwards, so that the new head is marked.
 */
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Every line's queue of requests. Only the head of a queue, the active request, can be seen and answered.</summary>
public sealed class TaskDelegateModel() : BaseModel<TaskDelegateModel, TaskDelegateModelData>("TaskDelegate")
{
    const int SecondsPerMinute = 60;

    public bool IsShowProductDelegateGuide { get => data.isShowProductDelegateGuide; set => data.isShowProductDelegateGuide = value; }

    public bool IsShowMiniGame1Guide { get => data.isShowMiniGame1Guide; set => data.isShowMiniGame1Guide = value; }

    public bool IsShowMiniGame2Guide { get => data.isShowMiniGame2Guide; set => data.isShowMiniGame2Guide = value; }

    public bool IsShowMiniGame3Guide { get => data.isShowMiniGame3Guide; set => data.isShowMiniGame3Guide = value; }

    public bool IsShowMiniGame4Guide_1 { get => data.isShowMiniGame4Guide_1; set => data.isShowMiniGame4Guide_1 = value; }

    public bool IsShowMiniGame4Guide_2 { get => data.isShowMiniGame4Guide_2; set => data.isShowMiniGame4Guide_2 = value; }

    /// <summary>
    /// Returns null for a line without an entry, whereas CheckLineDelegateData adds one to the
    /// saved data.
    /// </summary>
    public TaskDelegateData? GetLineDelegateData(int lineId) => data.Info.GetValueOrDefault(lineId);

    /// <summary>The line's requests, added empty when it never had any.</summary>
    public TaskDelegateData CheckLineDelegateData(int lineId) => data.Info.Entry(lineId);

    public int GetDelegateCount(int lineId) => CheckLineDelegateData(lineId).delegateQueue.Count;

    public TaskDelegateInfo? GetActivatedDelegate(int lineId) =>
        CheckLineDelegateData(lineId).delegateQueue is [var head, ..] ? head : null;

    public void AddDelegate(int lineId, int delegateId)
    {
        CheckLineDelegateData(lineId).delegateQueue.Add(new TaskDelegateInfo { delegateId = delegateId });
        // Marks the head, not necessarily the newcomer: with A waiting, adding B marks A again,
        // and B is marked once A is removed.
        ActivateDelegate(lineId);
    }

    public void ActivateDelegate(int lineId)
    {
        if (GetActivatedDelegate(lineId) is { } request)
            request.isActivate = true;
    }

    public bool AcceptDelegate(int lineId)
    {
        if (GetActivatedDelegate(lineId) is not { } request)
            return false;

        request.state = TaskDelegateState.Accepted;
        // The table gives minutes and CountDownDelegateCmd takes off one second per call, so a
        // limit of 5 becomes 300. Accepting again would restart the clock.
        if (TaskDelegateTable.Instance[request.delegateId] is { Type: TaskDelegateType.PRODUCT } row)
            request.residueTaskTime = DelegateProductTable.Instance[row.SubId].LimitTime * SecondsPerMinute;
        return true;
    }

    public bool DelayDelegate(int lineId)
    {
        if (GetActivatedDelegate(lineId) is not { } request)
            return false;

        // The request keeps its place and its deliveries, and AcceptDelegate can still accept it
        // later.
        request.state = TaskDelegateState.Delay;
        return true;
    }

    public bool RefuseDelegate(int lineId)
    {
        if (GetActivatedDelegate(lineId) is null)
            return false;

        RemoveDelegate(lineId);
        return true;
    }

    /// <summary>Drops the active request, so that the next in the queue becomes active.</summary>
    public void RemoveDelegate(int lineId)
    {
        if (GetLineDelegateData(lineId) is not { } requests)
        {
            Log.Info($"{lineId} delegateData is null");
            return;
        }

        // RemoveAt throws on an empty list, so a line with an entry but no requests has to be
        // skipped.
        if (requests.delegateQueue.Count > 0)
            requests.delegateQueue.RemoveAt(0);
        ActivateDelegate(lineId);
    }

    /// <summary>How many of a product the active request has received.</summary>
    public int GetProductCount(int lineId, int productId) =>
        GetActivatedDelegate(lineId)?.productCountDic.GetValueOrDefault(productId) ?? 0;

    /// <summary>Delivers one product to the active request, which is fulfilled once every demand is met.</summary>
    public void AddProductCount(int lineId, int productId)
    {
        if (GetActivatedDelegate(lineId) is not { } request)
            return;

        // Counted before the check so that the last delivery completes the request: with demands
        // {7, 2} and {9, 1}, deliveries of 7, 7 and 9 make it rewardable on the third. A mini-game
        // request has no demand list and keeps its state.
        request.productCountDic.Tally(productId, 1);
        if (TaskDelegateInterface.GetDelegateProductList(request.delegateId) is { } demands && demands.TrueForAll(IsMet))
            request.state = TaskDelegateState.CanReward;

        // A demand that is not exactly a product and a count is never met, which keeps the whole
        // request open; surplus deliveries do no harm.
        bool IsMet(int[] demand) => demand is [var product, var count] && GetProductCount(lineId, product) >= count;
    }
}

/// <summary>The saved requests of all lines, and which first-time hints have been seen.</summary>
public sealed class TaskDelegateModelData : IModelData
{
    /// <summary>
    /// Keyed by line id; an entry stays when its queue runs empty.
    /// </summary>
    public OrderedDictionary<int, TaskDelegateData> Info = [];
    public bool isShowProductDelegateGuide;
    public bool isShowMiniGame1Guide;
    public bool isShowMiniGame2Guide;
    public bool isShowMiniGame3Guide;
    public bool isShowMiniGame4Guide_1;
    public bool isShowMiniGame4Guide_2;
}
