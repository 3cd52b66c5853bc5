/*
 * Plays two device stories through the real screens: the announcement that comes with opening the
 * next line, and the passing of a device between two lines. Each test starts its own game with
 * Driver.InFactory, whose prepare callback puts the models in the needed state, then taps by label
 * or control name. The checks read both the screen and FactoryModel.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Opening and installing devices.</summary>
public sealed class DeviceScreenTests
{
    [Fact]
    public void DevicesAreAnnouncedWithTheSecondLineButNotAtTheNextStart()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            Saves.RaiseToTop(1001, 1001);
            LineTaskModel.Instance.DebugFinishTask();
        });
        Assert.Empty(game.All<CurDeviceBtn>());
        game.Tap("领取通关奖励");
        game.Wait(1);
        game.Tap("领取");
        game.Tap("开启下一条流水线");
        game.CloseAnnouncement();
        game.WaitUntil(() => game.IsOpen(UINames.NewFunctionUnlockPanel), 2);
        game.Wait(0.3);
        Assert.True(game.Sees("装上设备"));

        // The restart has to show both halves: the device button stays, while the announcement
        // does not come again.
        game.Restart();
        game.WaitForFactory();
        Assert.Single(game.All<CurDeviceBtn>());
        Assert.False(game.IsOpen(UINames.NewFunctionUnlockPanel));
    }

    [Fact]
    public void TakingADeviceFromAnotherLineSwapsAfterAYes()
    {
        using var game = Driver.InFactory(GameStage.Middle, () => new SelectDeviceCmd().Do(new(1001, 1001, Material(1))));
        // Read before the current line has a device, so the difference is the device's own gain,
        // which a label must show to the digit.
        var bareOutput = game.TotalOutput();
        game.Tap(nameof(CurDeviceBtn));
        game.Tap("原料");
        game.Tap(Control.Of<SelectDevicePanel>(nameof(SelectDevicePanel.btnSelect)));
        var gain = game.TotalOutput() - bareOutput;
        Assert.True(gain > 0);
        Assert.Contains(game.Find<EarningsValueInfo>().Node.GetAll<Label>(), label => label.Text == $"{gain}");
        Assert.True(game.IsOpen(UINames.CurDevicePanel) && game.Sees("洒水壶"));

        game.Tap("原料");
        game.Tap(Control.Of<SelectDevicePanel>(nameof(SelectDevicePanel.btnSelect)));
        Assert.True(game.IsOpen(UINames.SelectDevicePanel));
        game.Tap("小拖拉机");
        game.Tap(Control.Of<SelectDevicePanel>(nameof(SelectDevicePanel.btnSelect)));
        game.Tap("确定");
        Assert.Equal(Material(0), FactoryModel.Instance.GetMaterialDevice(1001, 1001));
        Assert.Equal(Material(1), FactoryModel.Instance.GetMaterialDevice(1001, 1015));
    }

    static int Material(int index) => DeviceModel.Instance.GetDevicecIds(FactoryDeviceType.Material)[index];
}
