/*
 * Buys a truck for an empty bay and upgrades another to its top level, both through the one button
 * of the truck panel. The models are then checked for level and cost, and the screen for its
 * texts.
 */
namespace MokuWorks.Tests;

/// <summary>Buying and upgrading trucks.</summary>
public sealed class TruckPanelTests
{
    [Fact]
    public void AnEmptyBayBuysItsTruckAndThenOffersTheUpgrade()
    {
        using var game = Driver.InFactory(prepare: () => UserModel.Instance.AddDiamond(100));
        var diamonds = UserModel.Instance.Diamond;
        var bay = game.Find<BuyTruckBtn>();
        // Moves the view at once, without a glide, so that the bay is in place for the tap.
        CameraController.Main.MoveToY(bay.Node.Y, isAni: false);

        game.Tap(bay);
        game.Tap("TruckSelectPanel.operBtn");

        Assert.Equal(1, FactoryModel.Instance.GetTruckLv(1001, 1001, 2));
        Assert.Equal(diamonds - TruckTable.Instance[2].BuyCost, UserModel.Instance.Diamond);
        Assert.True(game.Sees("升级") && game.Sees("蓝天快运  1级"));
        Assert.False(bay.Active);
    }

    [Fact]
    public void OpeningTheFirstTruckEndsItsHintAndUpgradesStopAtTheTop()
    {
        using var game = Driver.InFactory(prepare: () => UserModel.Instance.AddDiamond(100_000));
        UIManager.Instance.ShowUI(UINames.TruckSelectPanel, new TruckSelectPanelData(1001, 1001, 1));
        game.Wait(0.3);
        Assert.True(RecordModel.Instance.IsFinishedTruckGuide);

        // The truck starts at level 1, so the top takes one tap fewer than the highest level.
        for (var lv = 1; lv < TruckLvTable.Instance.GetMaxLv(1001, 1); lv++)
            game.Tap("TruckSelectPanel.operBtn");

        Assert.True(game.Sees("等级已满"));
        Assert.True(game.Sees($"单次运载能力：{TruckLvTable.Instance[1001, 1, 1].Capacity}"));
        // At the top the button can no longer be tapped, and the driver throws.
        Assert.Throws<PlayException>(() => game.Tap("TruckSelectPanel.operBtn"));
    }
}
