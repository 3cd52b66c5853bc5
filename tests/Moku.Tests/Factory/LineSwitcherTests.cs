/*
 * Moves between a factory's lines with the quick toggles and checks that camera, popup, HUD and
 * gold agree once the slide is over. A slide takes up to half a second of game time, and taps made
 * during it must have no effect.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Paging through a factory's lines.</summary>
public sealed class LineSwitcherTests
{
    [Fact]
    public void TheLockSlidesToItsPopupWhichCannotCloseBeforeTheCameraArrives()
    {
        using var game = Driver.InFactory();
        Assert.Equal(2, game.All<LineQuickToggle>().Count);

        game.Tap(LineQuickToggle.NameOf(2));
        Assert.True(game.Sees("完成【草莓蛋糕线】全部任务后解锁"));
        Assert.False(game.Sees("收益："));
        Assert.True(CameraController.Main.isMoving);
        // Tapped while the camera still moves, so the popup must stay; after the wait the same tap
        // closes it and the camera goes back to 0.
        game.Tap(Kit.CloseButtonName);
        Assert.True(game.IsOpen(UINames.UnlockLinePanel));

        game.Wait(0.5);
        game.Tap(Kit.CloseButtonName);
        game.Wait(0.5);
        Assert.Equal((0, 1), (CameraController.Main.Node.X, game.Find<MainPanel>().curShowLineIndex));
        Assert.True(game.Sees("收益："));
    }

    [Fact]
    public void ATapDuringTheSlideIsDroppedAndTheGoldIsThatOfTheLineArrivedAt()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Tap(LineQuickToggle.NameOf(2));
        // If this tap were kept for later, the camera would end at the first line and not at 1016.
        game.Tap(LineQuickToggle.NameOf(1));
        game.Wait(0.5);

        Assert.Equal((CameraController.moveOffset, 1016), (CameraController.Main.Node.X, FactoryInterface.Instance.CurLineId));
        Assert.True(game.Sees("大汉堡"));
        Assert.Equal(DataTool.BigNumberConvert(FactoryModel.Instance.GetGold(1001, 1016)), game.Find<CurrencyUI>().moneyText.Text);
    }
}
