/*
 * Plays the merchant's requests from offer to reward: collecting products off the belt, postponing
 * and then playing a small game, and a product that arrives after its request is gone. Requests
 * are queued per line in TaskDelegateModel, mostly before the game starts, and the tests then tap
 * the dialogs while polling the model or the screen with WaitUntil. Tests that need the wall wait
 * for the line's banner first, as it hides what hangs there.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The merchant's requests, played by taps.</summary>
public sealed class RequestScreenTests
{
    const int Line = 1001;
    /// <summary>
    /// Equal to Line only in value: one is the key of a line, the other the key of a request.
    /// </summary>
    const int ProductRequest = 1001;
    const int GameRequest = 1002;

    static TaskDelegateModel Requests => TaskDelegateModel.Instance;

    // The request's checklist and the merchant's icon hang on the wall, and step aside while the line's name banner plays there.
    // They come back on the frame after the banner has gone.
    static void WaitForTheLinesBanner(Driver game)
    {
        game.WaitUntil(() => !game.Find<LineInfoTip>().IsPlaying, 10);
        game.Wait(0.1);
    }

    [Fact]
    public void ProductsTappedOffTheBeltFulfilARequest()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            // Every process station of the line is opened, so that the products the request asks
            // for can be made and reach the belt.
            foreach (var station in LineTable.Instance[Line].ProcessStation)
                FactoryModel.Instance.GetLineData(1001, Line)?.Unlock(station);
            HandbookModel.Instance.Unlock(HandbookKind.Product, 1004);
            Requests.AddDelegate(Line, ProductRequest);
        });
        game.Wait(3);
        // While the request is still on offer, no product on the belt may have a point that a tap
        // could reach.
        Assert.All(game.All<TestProduct>(), product => Assert.Null(game.Sight.PointOf(product.Node)));
        WaitForTheLinesBanner(game);
        game.Tap("接受");
        // Two readings are accepted, as the countdown may have ticked once more by the time the
        // screen is read.
        Assert.True(game.Sees("04:59") || game.Sees("04:58"));
        game.Tap("知道了");

        game.WaitUntil(() =>
        {
            var wanted = game.All<TestProduct>().Find(product => IsWanted(product.ProductId));
            // The camera follows the wanted product first, since it can be tapped only where it is
            // in sight. When PointOf gives null, this round passes without a tap and the next one
            // looks again.
            if (wanted is not null)
                CameraController.Main.MoveToY(wanted.Node.Y, isAni: false);
            if (wanted is not null && game.Sight.PointOf(wanted.Node) is { } point)
                game.Tap(point);
            return Requests.GetActivatedDelegate(Line)?.state == TaskDelegateState.CanReward;
        }, 120);
        game.Wait(2.5);
        game.Tap(Control.Of<RequestDialog>(nameof(RequestDialog.rewardBtn)));
        Assert.True(HandbookModel.Instance.IsUnlock(HandbookKind.Manager, 5001));
        Assert.Empty(game.All<RequestDialog>());
    }

    [Fact]
    public void APostponedGameIsOfferedAgainPlayedAndPaid()
    {
        using var game = Driver.InFactory(prepare: () => Requests.AddDelegate(Line, GameRequest));
        game.Tap("暂缓");
        Assert.False(game.Sees("接受"));
        game.Wait(3);
        WaitForTheLinesBanner(game);
        game.Tap(nameof(RequesterIcon));
        game.Wait(0.3);
        game.Tap("接受");

        game.WaitUntil(() =>
        {
            // Feathers are tapped one per round, the first that has a reachable point, until the
            // game closes its own screen.
            if (game.All<DuckFur>().Select(game.Sight.PointOf).FirstOrDefault(point => point is not null) is { } feather)
                game.Tap(feather);
            return !game.IsOpen(UINames.MiniGame1);
        });
        game.Tap(Control.Of<RequestDialog>(nameof(RequestDialog.rewardBtn)));
        Assert.True(HandbookModel.Instance.IsUnlock(HandbookKind.Device, 3101));
    }

    [Fact]
    public void AProductThatLandsLateNeverPaysTheNextRequest()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            Requests.IsShowProductDelegateGuide = true;
            Requests.AddDelegate(Line, ProductRequest);
            Requests.AddDelegate(Line, GameRequest);
            Requests.AcceptDelegate(Line);
        });
        // The product is sent flying while the first request is active. That request is then made
        // payable and removed before the flight ends, so the landing meets the second request,
        // whose reward button must stay hidden.
        MsgCenter.Instance.Send(MsgType.ADD_DELEGATE_PRODUCT, new DelegateProductData(1001, Vector2.Zero));
        game.Find<TaskDelegateUI>().UpdateView();

        Requests.GetActivatedDelegate(Line)?.state = TaskDelegateState.CanReward;
        MsgCenter.Instance.Send(MsgType.ADD_DELEGATE_PRODUCT_FINISH);
        Requests.RemoveDelegate(Line);
        game.Find<TaskDelegateUI>().UpdateView();
        game.Wait(2);
        Assert.True(game.Sees("接受"));
        Assert.False(game.Find<RequestDialog>().rewardBtn.Active);
    }

    /// <summary>
    /// A product is wanted while fewer have been collected than its demand, a pair of product id
    /// and count. With a demand of 1004 and 3, two collected still give true and three give false;
    /// no list means nothing is wanted.
    /// </summary>
    static bool IsWanted(int productId) => (TaskDelegateInterface.GetDelegateProductList(ProductRequest) ?? [])
        .Any(demand => demand[0] == productId && Requests.GetProductCount(Line, productId) < demand[1]);
}
