/*
 * Takes requests of one line through their life: added, then accepted, delayed or refused, and at
 * last claimed. TaskDelegateModel holds the requests, and the commands act on the activated one of
 * the line they are given. Adding a second request leaves it waiting behind the first, so the
 * tests can tell what follows once a request is claimed. Time is moved by calling the countdown
 * command, not by the clock.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Answering, fulfilling and claiming requests.</summary>
public sealed class RequestTests
{
    const int Line = 1001;
    const int ProductRequest = 1001;
    const int MiniGameRequest = 1002;

    static TaskDelegateModel Requests => TaskDelegateModel.Instance;

    [Fact]
    public void AProductRequestPaysEachDeliveryAndIsFulfilledByTheLast()
    {
        using var game = RulesGame.WithModels();
        Requests.AddDelegate(Line, ProductRequest);
        Requests.AddDelegate(Line, MiniGameRequest);
        var deliver = new AddDelegateProductCmd();
        // A demand holds a product id and an amount. It is spread into one entry per unit, so a
        // demand of [7, 3] becomes 7, 7, 7 and each entry stands for one delivery.
        var products = TaskDelegateInterface.GetDelegateProductList(ProductRequest)!
            .SelectMany(demand => Enumerable.Repeat(demand[0], demand[1])).ToList();
        long gold = FactoryModel.Instance.GetGold(Line, Line);
        Assert.Equal(CmdCode.CantAddDelegateProduct, deliver.Do(new(Line, products[0], 10)).code);

        new AcceptTaskDelegateCmd().Do(Line);
        // The deliveries are made inside the assertion, one per entry, so this line also does the
        // work that the checks below rely on.
        Assert.All(products, product => Assert.True(deliver.Do(new(Line, product, 10)).success));

        Assert.Equal(TaskDelegateState.CanReward, Requests.GetActivatedDelegate(Line)?.state);
        Assert.Equal(CmdCode.CantAddDelegateProduct, deliver.Do(new(Line, products[0], 10)).code);
        // Both refused deliveries, the one before acceptance and the one after the last unit, must
        // leave no trace here: just the accepted ones pay 10 each.
        Assert.Equal(gold + 10 * products.Count, FactoryModel.Instance.GetGold(Line, Line));

        new ReceiveDelegateRewardCmd().Do(Line);
        Assert.True(ManagerModel.Instance.HaveManager(5001));
        Assert.Equal(MiniGameRequest, Requests.GetActivatedDelegate(Line)?.delegateId);
    }

    [Fact]
    public void OnlyAProductRequestsTimeRunsDownAndItStopsAtNothing()
    {
        using var game = RulesGame.WithModels();
        var tick = new CountDownDelegateCmd();
        Assert.False(tick.Do(Line).success);
        Requests.AddDelegate(Line, MiniGameRequest);
        Assert.False(tick.Do(Line).success);

        // Clears the mini-game request, so that the product request added next becomes the
        // activated one.
        new RefuseTaskDelegateCmd().Do(Line);
        Requests.AddDelegate(Line, ProductRequest);
        new AcceptTaskDelegateCmd().Do(Line);
        var request = Requests.GetActivatedDelegate(Line)!;
        int limit = request.residueTaskTime;
        Assert.True(limit > 1);
        Assert.True(tick.Do(Line).success);
        Assert.Equal(limit - 1, request.residueTaskTime);
        // Shortens the wait: the first tick takes 1 to 0 and the second must not take it to -1.
        request.residueTaskTime = 1;
        tick.Do(Line);
        tick.Do(Line);
        Assert.Equal(0, request.residueTaskTime);
    }

    [Fact]
    public void OnlyAnUnansweredRequestCanBeRefused()
    {
        using var game = RulesGame.WithModels();
        var refuse = new RefuseTaskDelegateCmd();
        Requests.AddDelegate(Line, MiniGameRequest);
        Assert.True(refuse.Do(Line).success);
        Assert.Equal(CmdCode.NoDelegate, refuse.Do(Line).code);

        // A delayed request counts as answered, so refusing it gives a different code from having
        // no request at all.
        Requests.AddDelegate(Line, MiniGameRequest);
        new DelayTaskDelegateCmd().Do(Line);
        Assert.Equal(CmdCode.CantRefuseDelegate, refuse.Do(Line).code);
    }

    [Fact]
    public void AWorkerRewardJoinsItsStation()
    {
        using var game = RulesGame.WithModels();
        var request = TaskDelegateTable.Instance.GetTB().First(row => row.RewardType == ItemType.ProcessWorker);
        // The request is tied to a line through the line task that names it. That line must be
        // added first, because the worker is placed in it.
        int lineId = LineTaskTable.Instance.GetTB().First(task => task.DelegateId == request.Id).LineId;
        FactoryModel.Instance.AddLine(FactoryTable.Instance.GetFactoryId(lineId), lineId, out _);
        Requests.AddDelegate(lineId, request.Id);

        var result = new ReceiveDelegateRewardCmd().Do(lineId);

        // A worker is no item to show, so the result carries the line and the station in exData
        // instead.
        Assert.Null(result.rewardItem);
        Assert.Equal(new[] { lineId, request.RewardValue }, result.exData);
        Assert.Equal(1, FactoryModel.Instance.GetExtraWorkerCount(lineId, request.RewardValue));
    }

    [Fact]
    public void AGoldRewardTooLargeToHoldIsCapped()
    {
        using var game = RulesGame.WithModels();
        game.Save.Factory.FactoryData[Line].data[Line].materialLv = 10;
        // The value is one below int.MaxValue, so a result of exactly int.MaxValue shows that it
        // was raised and then capped, not passed through.
        var request = new TaskDelegateTableItem { RewardType = ItemType.AssetGold, RewardValue = int.MaxValue - 1 };

        Assert.Equal(int.MaxValue, TaskDelegateInterface.GetRewardItem(request, Line)?.itemCount);
    }
}
