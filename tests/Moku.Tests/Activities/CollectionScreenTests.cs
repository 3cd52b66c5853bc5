/*
 * Plays the gift sale and the spring-festival collections through real taps in a running factory
 * scene. Each test sets the models up in the prepare callback or right after the start, then taps,
 * waits in game time and reads the outcome from the views, the models or RewardPlay. Dates are
 * passed in where the running activity depends on them.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The gift sale and the spring-festival collections, played by taps.</summary>
public sealed class CollectionScreenTests
{
    const int Fu = SpringFestivalItemType.Fu;

    static Activity1Model Sale => Activity1Model.Instance;

    static SpringFestivalActivityModel Spring => SpringFestivalActivityModel.Instance;

    [Fact]
    public void TheRabbitComesAgainAndAgainAndTheTwelfthSaleDressesTheCheeringPair()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            // One sale short of the reward and one piece short of each gift's sale, so a single
            // pick makes that gift ready to sell.
            Sale.SaleCount = GlobalConfig.Activity1SaleCountForCheerMoku - 1;
            Sale.DebugAddAllProduct(GlobalConfig.Activity1SaleProductCount - 1);
        });
        var notices = 0;
        MsgCenter.Instance.Register<string>(MsgType.NOTICE, _ => notices++);
        game.Tap(nameof(Activity1Btn));
        game.Tap(game.Find<Activity1UIItem>());
        Assert.True(game.Sees("再收集1个月饼可出售"));
        game.Tap(Kit.CloseButtonName);

        var gift = 0;
        // Picks gifts until a second notice comes. The last one picked is remembered, since its
        // slot in the panel is the one tapped later.
        while (notices < 2)
        {
            var item = game.WaitForItem(ProductType.Activity1);
            gift = item.ProductId;
            game.Tap(item);
        }
        Assert.InRange(Sale.OneDayCollectDic.Values.Sum(), 3 + 1, 4 + 1);
        Assert.True(game.Find<Activity1Btn>().ShowsRedDot);

        game.Tap(nameof(Activity1Btn));
        // The panel's items stand in the order of GetActivityGifts, so the gift's place in that
        // array is also its place on screen.
        game.Tap(game.All<Activity1UIItem>()[Array.IndexOf(Sale.GetActivityGifts(), gift)]);
        Assert.Equal(GlobalConfig.Activity1SaleDiamond, RewardPlay.Diamonds);
        Assert.Equal(["sk0", "sk0"], CheerSkins());
        game.Tap("解锁玉兔啦啦队");
        game.Wait(1);
        Assert.Equal(["sk2", "sk1"], CheerSkins());

        // Reads the skins anew on each call, so it serves both before and after the change.
        IEnumerable<string> CheerSkins() =>
            game.Find<CheerMokus>().Node.GetAll<SkeletonAnimationController>().Select(ani => ani.GetSkin());
    }

    [Fact]
    public void ASaleThatEndsDuringPlayGoesQuiet()
    {
        // 25 seconds before midnight on the activity's last day, so the 45 seconds waited below
        // carry the game past its end with the panel still open.
        var lastEvening = new DriverOptions { Date = new DateTime(2099, 12, 31, 23, 59, 35, DateTimeKind.Local) };
        using var game = Driver.InFactory(
            prepare: () => Sale.DebugAddAllProduct(GlobalConfig.Activity1SaleProductCount), options: lastEvening);
        Assert.True(game.Find<Activity1Btn>().ShowsRedDot);
        game.Tap(nameof(Activity1Btn));
        game.Wait(45);

        // The gift still has enough pieces, but the sale is over: this tap must pay no diamonds.
        game.Tap(game.Find<Activity1UIItem>());
        game.Tap(Kit.CloseButtonName);
        game.Tap(nameof(Activity1Btn));

        Assert.False(game.IsOpen(UINames.Activity1Panel) || game.Find<Activity1Btn>().ShowsRedDot);
        Assert.False(game.Find<Activity1Moku>().IsDropping);
        Assert.Empty(game.Items(ProductType.Activity1));
        Assert.Equal(0, RewardPlay.Diamonds);
    }

    [Fact]
    public void ThePanelDropsTheSalesOfAnEarlierActivity()
    {
        var lastOfJanuary = new DriverOptions { Date = new DateTime(2027, 1, 31, 12, 0, 0, DateTimeKind.Local) };
        using var game = Driver.InFactory(prepare: () => Sale.SaleCount = 5, options: lastOfJanuary);
        // The date passes from 31 January to 1 February without a relaunch, so it is opening the
        // panel that has to drop the 5 old sales and show 0 / 12.
        game.Now = game.Now.AddDays(1);

        game.Tap(nameof(Activity1Btn));

        Assert.True(game.Sees("醒狮啦啦队") && game.Sees("0 / 12"));
    }

    [Fact]
    public void TheFifthFuFromTheBeltCompletesASetWhoseFigureStays()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            FillSets();
            // With the other pieces owned, the missing third Fu is the one thing left to drop,
            // which makes the random pick certain.
            Spring.data.Fu.Remove(3);
        });
        // Nothing may be on the belt after 238 seconds, and the piece must come within the next
        // 65.
        game.Wait(238);
        Assert.Empty(game.Items(ProductType.SpringFestivalFu));
        game.Tap(game.WaitForItem(ProductType.SpringFestivalFu, 65));
        Assert.True(game.Sees("快"));
        game.Tap("收下");

        game.Tap(nameof(SpringFestivalBtn));
        Assert.False(game.Sees("随机获取"));
        // The item types count from one and the list from zero.
        game.Tap(game.All<SpringFestivalCollectionUI>()[Fu - 1]);
        Assert.True(game.Sees("货物价格+2%"));
        Assert.Equal(10, RewardPlay.Diamonds);
        game.Tap("太好了");
        // The query runs again whenever it is called, so the same check works before and after the
        // relaunch, which shows that the figure is restored from the save.
        Assert.Equal([false, true, false], Figures());

        game.Relaunch();
        Assert.Equal([false, true, false], Figures());

        IEnumerable<bool> Figures() => game.All<SpringFestivalLineMoku>().Select(figure => figure.IsShown);
    }

    [Fact]
    public void APooledPieceHasThePictureAskedForAndOneGlow()
    {
        using var game = Driver.InFactory();
        var dropper = game.Find<SpringFestivalItemDropper>();
        dropper.Drop(new(Fu, 3));
        var fu = game.WaitForItem(ProductType.SpringFestivalFu);
        game.Tap(fu);
        game.Tap("收下");

        // The Fu has been collected, so its object is free to be used again for the scroll. It
        // must come back with the new picture and without a second glow stacked on the first.
        dropper.Drop(new(SpringFestivalItemType.Scroll, 3));

        Assert.Same(fu, game.WaitForItem(ProductType.SpringFestivalScroll));
        Assert.EndsWith("bing11_1", fu.Node.Require<Sprite>().Picture?.Path);
        Assert.Single(fu.Node.GetAll<Rig>());
    }

    [Fact]
    public void AVideoWithOnePieceLeftShowsOneSlot()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            FillSets();
            // Takes one firecracker away from full sets, so a video has a single piece to give and
            // claiming it leaves nothing to drop.
            Spring.data.FirecrackerCount--;
        });
        game.Tap(nameof(SpringFestivalBtn));
        game.TapVideo(Control.Of<SpringFestivalPanel>(nameof(SpringFestivalPanel.adBtn)));
        Assert.Single(game.All<SpringPieceView>());

        game.Tap("收下");
        game.Wait(0.3);
        Assert.False(UIManager.Instance.HavePupupUIShow() || Spring.CanDropItem());
    }

    /// <summary>
    /// Adds what the model itself would drop until it has nothing more to offer, so the sets end up
    /// full without naming any piece.
    /// </summary>
    static void FillSets()
    {
        while (Spring.CanDropItem())
            Spring.AddDropItem(Spring.GetDropItem());
    }
}
