/*
 * Buys a truck for an empty bay and upgrades the first truck to its top through the same panel,
 * whose operBtn serves for both. The checks compare the screen and the balance with TruckTable and
 * TruckLvTable, so they follow the tables when prices or capacities change.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>Buying and upgrading trucks.</summary>
public sealed class TruckPanelTests
{
    [Fact]
    public void AnEmptyBayBuysItsTruckAndThenOffersTheUpgrade()
    {
        using var game = Driver.InFactory(prepare: () => UserModel.Instance.AddDiamond(100));
        // Read after the preparation, so the later difference is the truck's price alone.
        var diamonds = UserModel.Instance.Diamond;
        var bay = game.Find<BuyTruckBtn>();
        game.ScrollTo(bay);

        game.Tap(bay);
        game.Tap(Control.Of<TruckSelectPanel>(nameof(TruckSelectPanel.operBtn)));

        Assert.Equal(1, FactoryModel.Instance.GetTruckLv(1001, 1001, 2));
        Assert.Equal(diamonds - TruckTable.Instance[2].BuyCost, UserModel.Instance.Diamond);
        Assert.True(game.Sees("升级") && game.Sees("蓝天快运  1级"));
        Assert.False(bay.Active);
    }

    [Fact]
    public void OpeningTheFirstTruckEndsItsHintAndUpgradesStopAtTheTop()
    {
        // Past the pointer at the strawberries, which the hint waits for.
        using var game = Driver.InFactory(prepare: () =>
        {
            UserModel.Instance.AddDiamond(100_000);
            FactoryModel.Instance.GetLineData(1001, 1001)!.materialLv = 2;
        });
        game.ScrollTo(game.Find<TruckLvUpGuide>());
        Assert.False(game.Sees("升级卡车"));
        // The hint follows the first claimed reward, so the game has to play until one is offered,
        // for at most 180 seconds.
        game.WaitUntil(() => game.Sees("领取奖励"), 180);
        game.Tap("领取奖励");
        game.WaitUntil(() => game.Sees("升级卡车"), 3);

        game.Tap(TruckBay.ButtonName(1));
        Assert.False(game.Sees("升级卡车"));

        // Each level tells its own capacity, so that an upgrade shows what it gains.
        var top = TruckLvTable.Instance.GetMaxLv(1001, 1);
        Assert.True(TruckLvTable.Instance[1001, 1, top].Capacity > TruckLvTable.Instance[1001, 1, 1].Capacity);
        // Checks the capacity before each upgrade, so a top of 3 would mean two taps, with the
        // last level checked after the loop.
        for (var lv = 1; lv < top; lv++)
        {
            Assert.True(game.Sees($"单次运载能力：{TruckLvTable.Instance[1001, 1, lv].Capacity}"));
            game.Tap(Control.Of<TruckSelectPanel>(nameof(TruckSelectPanel.operBtn)));
        }

        Assert.True(game.Sees("等级已满"));
        Assert.True(game.Sees($"单次运载能力：{TruckLvTable.Instance[1001, 1, top].Capacity}"));
        // At the top the button can no longer be tapped, which the driver reports by throwing.
        Assert.Throws<PlayException>(() => game.Tap(Control.Of<TruckSelectPanel>(nameof(TruckSelectPanel.operBtn))));
        game.ClosePopups();
        Assert.False(game.Sees("升级卡车"));
    }
}
