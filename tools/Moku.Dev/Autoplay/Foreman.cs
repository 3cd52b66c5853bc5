using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Scene;

namespace MokuWorks.Dev;

/// <summary>Works the line on screen: claims its tasks and the main task, buys, serves requests, and sees to gifts, slackers and skills.</summary>
public sealed class Foreman(Driver game, Hands hands, Shop shop, int line, bool spendsSpareDiamonds)
{
    // Kept back for the tasks when diamonds go on what no task asks for.
    const int DiamondReserve = 60;

    static readonly TimeSpan PatrolInterval = TimeSpan.FromSeconds(6);

    DateTime nextPatrol;

    /// <summary>Whether a task has ever wanted more diamonds than there were.</summary>
    public bool WasShortOfDiamonds { get; private set; }

    static int Diamonds => UserModel.Instance.Diamond;

    TaskDelegateInfo? Request => TaskDelegateModel.Instance.GetLineDelegateData(line)?.delegateQueue.FirstOrDefault();

    LinePrefab? Scene => LineTaskTargets.Instance.GetTaskOperObject($"MaterialStationLv{line}")?.GetInParent<LinePrefab>();

    /// <summary>Makes the most pressing move; false when there is nothing to do but wait.</summary>
    public bool Work() => AnswerRequest() || ClaimTask() || ClaimMainTask() || BuyForTask() || Buy(shop.NextStation(), shop.Gold)
        || ServeRequest() || Patrol() || ClaimMission();

    // The merchant's dialog covers part of the line.
    bool AnswerRequest() => Request?.state switch
    {
        TaskDelegateState.None => hands.Tap(Hands.OnHud<RequestDialog>()?.acceptBtn),
        TaskDelegateState.CanReward => hands.Tap(Hands.OnHud<RequestDialog>()?.rewardBtn),
        _ => false,
    };

    bool ServeRequest() => Request is { state: TaskDelegateState.Accepted } request
        && hands.Tap(TaskDelegateTable.Instance[request.delegateId].Type == TaskDelegateType.PRODUCT
            ? Hands.Live<TestProduct>(Scene).FirstOrDefault(IsWanted)
            : Hands.OnHud<RequesterIcon>());

    static bool IsWanted(TestProduct product) =>
        product is { ProductType: ProductType.Normal, isReserve: false } && Hands.Live<Button>(product).Any();

    bool ClaimTask() => shop.ActiveTasks.Any(task => LineTaskInterface.Instance.GetTaskProgressInfo(task).canFinished)
        && hands.Tap(Hands.OnHud<LineTaskUI>(), "领取奖励");

    static bool IsMainTaskMet => TaskModel.Instance is var chain && !chain.IsCurTaskFinished()
        && chain.GetTaskProgressInfo(chain.GetCurTaskId()).canFinished;

    bool ClaimMainTask() => IsMainTaskMet && hands.Tap(UIManager.Instance.GetShowUI(UINames.TaskPanel), "[完成]");

    // The last request's reward would be left behind on a finished line.
    bool ClaimMission() => Request is null && !shop.ActiveTasks.Any() && hands.Tap(Hands.OnHud<LineTaskUI>(), "领取通关奖励");

    bool BuyForTask()
    {
        var purchase = shop.NextForTask();
        WasShortOfDiamonds |= purchase?.Cost > Diamonds;
        return Buy(purchase, Diamonds);
    }

    bool Buy(Purchase? purchase, long funds) => purchase?.Cost <= funds && hands.Tap(purchase.Button)
        && (purchase.Confirm is null || hands.TapInPopup(purchase.Confirm));

    // Walking the whole line costs more than many frames do, so it is done only now and then.
    bool Patrol()
    {
        if (game.Now < nextPatrol)
            return false;
        nextPatrol = game.Now + PatrolInterval;
        return Hands.Live<MoodObj>(Scene).Where(mood => mood.curPlayingMood is MoodType.Moyu or MoodType.Lazy).Any(hands.Tap)
            || Hands.Live<Button>(Scene).Where(button => button is LineGiftUIObj or ExchangeTokenUIObj).Any(hands.Tap)
            || (spendsSpareDiamonds && Buy(shop.IsStorageFull ? shop.NextTransport() : shop.NextManager(), Diamonds - DiamondReserve))
            || hands.Tap(Hands.OnHud<ManagerBtn>(), "释放")
            || (Hands.OnHud<GlobalSkillUI>() is { StartSkill: false } rush && hands.Tap(rush, "总动员"));
    }
}
