namespace MokuWorks.Progression;

/// <summary>The saved state of one request.</summary>
public sealed class TaskDelegateInfo
{
    public int delegateId;

    /// <summary>Deliveries so far, by product.</summary>
    public OrderedDictionary<int, int> productCountDic = [];

    public bool isActivate;
    public int acceptCode;
    public TaskDelegateState state;

    /// <summary>Seconds left on a product request's countdown.</summary>
    public int residueTaskTime;

    public bool isFinishedDelegate;
    public bool isReceivedReward;
}
