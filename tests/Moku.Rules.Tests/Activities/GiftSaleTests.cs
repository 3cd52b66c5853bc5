/*
 * Checks the gift activity's daily limits, sale tickets, twelfth-sale reward and behaviour as the
 * date moves from one activity to another. The tests set game.Now to cross days, then collect or
 * sell through commands and compare result codes and the state of Activity1Model. Model and Gift
 * are looked up anew at each use, so they follow a restart or a change of activity.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Collecting and selling gifts across days and activities.</summary>
public sealed class GiftSaleTests
{
    static Activity1Model Model => Activity1Model.Instance;

    /// <summary>
    /// Needs a running activity: with no gifts the index would throw.
    /// </summary>
    static int Gift => Model.GetActivityGifts()[0];

    [Fact]
    public void TheDailyLimitsLiftAtMidnight()
    {
        using var game = RulesGame.WithModels();
        CollectAll();
        Assert.Equal(CmdCode.Activity1OneDayCollectProductMax, new Activity1CollectProductCmd().Do(Gift).code);
        game.Now += TimeSpan.FromDays(1);
        Assert.False(Model.IsOneDayCollectMax(Gift));

        CollectAll();
        game.Now += TimeSpan.FromDays(1);
        Assert.Contains(Model.GetCollectRandomProductId(), Model.GetActivityGifts());

        Assert.Equal(CmdCode.Success, Sell());
        // The second sale fails for want of a ticket, not of stock, since two full days of
        // collecting came before it.
        Assert.Equal(CmdCode.Activity1SaleTicketNotEnough, Sell());
        game.Now += TimeSpan.FromDays(1);
        Assert.True(Model.CanSale(Gift, out _));
    }

    [Fact]
    public void AdvertsAddTwoTicketsADayAndOnlyCountedOnesCarryOver()
    {
        using var game = RulesGame.WithModels();
        WatchAdverts(8);
        // One ticket comes with the day and two from adverts, however many are watched. The
        // figures fit three adverts to a ticket: six of the eight count, and the other two are
        // lost.
        Assert.Equal(3, Model.SaleTicket);

        game.Now += TimeSpan.FromDays(1);
        WatchAdverts(2);
        // Unused tickets lapse overnight, leaving the daily one. Two adverts do not make a ticket
        // yet, but they are kept, and the single advert of the next day completes it.
        Assert.Equal(1, Model.SaleTicket);

        game.Now += TimeSpan.FromDays(1);
        WatchAdverts(1);
        Assert.Equal(2, Model.SaleTicket);
    }

    [Fact]
    public void TheTwelfthSaleDressesTheCheeringPair()
    {
        using var game = RulesGame.WithModels();
        Model.DebugAddAllProduct(14);
        Assert.Equal(CmdCode.Activity1SaleProductNotEnough, Sell());

        // Tops the stock up to 180, which is twelve sales of 15 each. The 14 from before were one
        // short of a sale.
        Model.DebugAddAllProduct(12 * 15 - 14);
        for (var sale = 0; sale < 12; sale++)
        {
            // Checked before every sale, so the outfit can come only with the twelfth.
            Assert.Equal(0, SkinModel.Instance.GetUsedSkin(SkinType.CHEER_MOKU));
            game.Now += TimeSpan.FromDays(1);
            Assert.Equal(CmdCode.Success, Sell());
        }

        Assert.Equal(Model.GetActivitySkinId(), SkinModel.Instance.GetUsedSkin(SkinType.CHEER_MOKU));
        Assert.Equal((36, 0), (UserModel.Instance.Diamond, Model.GetCollectedProductCount(Gift)));
    }

    [Fact]
    public void SalesOfAnActivityThatBeganDuringPlaySurviveARestart()
    {
        using var game = RulesGame.WithModels();
        // Five sales belong to the activity of the starting date. The count of 1 at the end shows
        // that the later activity counts from zero and that the restart keeps its own figure.
        Model.SaleCount = 5;
        game.Now = new DateTime(2027, 2, 1);
        Model.DebugAddAllProduct(15);
        Assert.Equal(CmdCode.Success, Sell());

        game.Restart();
        Assert.Equal(1, Model.SaleCount);
    }

    [Fact]
    public void AfterTheLastSaleEndsThereIsNothingToDropOrSell()
    {
        using var game = RulesGame.WithModels();
        // Taken before the date moves, because Gift cannot be read once the activity has no gifts.
        var gift = Gift;
        Model.DebugAddAllProduct(15);
        game.Now = new DateTime(2100, 1, 1);

        Assert.Empty(Model.GetActivityGifts());
        Assert.Equal(Activity1Model.NoGift, Model.GetCollectRandomProductId());
        Assert.Equal(CmdCode.Activity1NotInDate, new Activity1SaleCmd().Do(gift).code);
    }

    static int Sell() => new Activity1SaleCmd().Do(Gift).code;

    /// <summary>
    /// Uses up the whole daily allowance, 20 for each gift, and must start on a day with nothing
    /// collected. Afterwards the random choice has to answer NoGift.
    /// </summary>
    static void CollectAll()
    {
        for (var count = 0; count < 20 * Model.GetActivityGifts().Length; count++)
            Assert.True(new Activity1CollectProductCmd().Do(Model.GetCollectRandomProductId()).success);
        Assert.Equal(Activity1Model.NoGift, Model.GetCollectRandomProductId());
    }

    static void WatchAdverts(int count)
    {
        for (var advert = 0; advert < count; advert++)
            MsgCenter.Instance.Send(MsgType.AD_PLAY_SUCCESS);
    }
}
