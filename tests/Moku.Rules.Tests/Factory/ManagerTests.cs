/*
 * Checks what station managers, line leaders and devices do to a running factory, by sending
 * commands and reading the models afterwards. Time moves by hand in two ways: station managers
 * take one RunLineSkillCountDown call a second, while leader skills follow game.Now and are
 * brought up to date by UpdateManagerSkillResidueTime. Assign buys the line and adds the manager
 * before it sends the order, so a refusal concerns the order itself and not a missing line or
 * manager.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Station managers, leaders and devices.</summary>
public sealed class ManagerTests : FactoryFixture
{
    static ManagerModel Managers => ManagerModel.Instance;

    [Fact]
    public void AHiredManagerWorksAtOnceAndAgainAfterItsCooldown()
    {
        var level = ManagerLvTable.Instance[1002, 1];
        // The balance is the exact hiring cost, so nothing is left and the upgrade below must fail
        // for lack of diamonds.
        game.Save.User.diamond = ManagerTable.Instance[1002].EmployCostDiamond;
        Assert.True(new EmployManagerCmd().Do(1002).success);

        // The count runs one second into the next cycle. With a CD of 10 and a Duration of 3, the
        // effect would show at seconds 0 to 2, be 0 from 3 to 9 and return at 10.
        for (int second = 0; second <= level.CD; second++)
        {
            ManagerInterface.RunLineSkillCountDown(Farm);
            int effect = second % level.CD < level.Duration ? level.Effect : 0;
            Assert.Equal(effect, ManagerInterface.GetProcessStationInManagerEffect(Cake, 1001));
            Assert.Equal(0, ManagerInterface.GetMaterialStationInManagerEffect(Cake));
        }

        Assert.Equal(CmdCode.UpgradeManagerCmdDiamondLack, new UpgradeManagerCmd().Do(1002).code);
        // Adds the levels missing from level 1 to the top. The diamonds are still 0, so the LvMax
        // code also shows that the level is checked before the price.
        Managers.ManagerUpgrade(1002, ManagerLvTable.Instance.GetMaxLv(1002) - 1);
        Assert.Equal(CmdCode.UpgradeManagerCmdLvMax, new UpgradeManagerCmd().Do(1002).code);
    }

    [Theory]
    [InlineData(Farm, Cake)]
    [InlineData(MilkTea, MilkTea)]
    public void ALeaderSkillActsCountsDownAndEndsOnce(int factoryId, int lineId)
    {
        float Cycle() => LineSpeedManager.Instance.GetMaterialAnimationTime(factoryId, lineId);

        int stops = 0;
        MsgCenter.Instance.Register<LineRef>(MsgType.MANAGER_SKILL_STOP, _ => stops++);
        Assign(Leader, lineId);
        float plain = Cycle();
        // Exactly LeaderSkillCD seconds after the assignment the skill is still refused; it takes
        // one second more.
        game.Now += TimeSpan.FromSeconds(GlobalConfig.LeaderSkillCD);
        Assert.False(new UseManagerSkillCmd().Do(new(factoryId, lineId)).success);

        game.Now += TimeSpan.FromSeconds(1);
        Assert.True(new UseManagerSkillCmd().Do(new(factoryId, lineId)).success);
        for (int second = 0; second < GlobalConfig.LeaderSkillDurationTime; second++)
        {
            Assert.True(Model.IsUsingManagerSkill(factoryId) && Cycle() < plain);
            game.Now += TimeSpan.FromSeconds(1);
            Model.UpdateManagerSkillResidueTime(factoryId);
        }
        // The skill has already ended in the loop, so this further update must not send a second
        // stop message.
        Model.UpdateManagerSkillResidueTime(factoryId);

        Assert.Equal((1, plain), (stops, Cycle()));
        Assert.Equal([Leader], Model.GetFactoryManagers(factoryId));
        // No time has passed since the end and the whole cooldown is left, so it counts from the
        // end of the skill, not from its use.
        Assert.Equal(GlobalConfig.LeaderSkillCD, Model.GetManagerSkillResidueCDTime(factoryId, lineId));
    }

    [Fact]
    public void APausedSkillCannotBeFiredAgain()
    {
        Assign(Leader, Cake);
        // Starting the skill on the model bypasses the command, so the use count stays 0 unless
        // the command below wrongly goes through. No update follows, and the hour on the clock
        // alone does not make the skill ready.
        Model.UseManagerSkill(Farm, Cake);
        game.Now += TimeSpan.FromHours(1);

        Assert.False(new UseManagerSkillCmd().Do(new(Farm, Cake)).success);
        Assert.Equal(0, RecordModel.Instance.MasterSkillUseCount);
    }

    [Fact]
    public void AStationManagerCannotLeadALine()
    {
        var result = Assign(1001, Cake);

        Assert.Equal((false, 0, 0), (result.success, result.code, Line(Cake).managerId));
    }

    [Fact]
    public void LeadersSwapLinesOrRetire()
    {
        Assign(5001, Cake);
        Assign(5002, Burger);
        Assert.False(Assign(5001, Cake).success);

        // Both leaders hold a line, so they trade places. Further down, 5003 comes without a line
        // to offer, so 5002 is left with none.
        Assign(5002, Cake);
        Assert.Equal([5002, 5001], Model.GetFactoryManagers(Farm));
        Assert.Equal(Burger, Managers.GetLocation(5001)?[1]);

        Assign(5003, Cake);
        Assert.Null(Managers.GetLocation(5002));

        Assign(5003, 1002);
        Assert.Equal((0, 5003), (Line(Cake).managerId, Line(1002).managerId));
    }

    [Fact]
    public void PromotionTakesFragmentsUpToTheTopStar()
    {
        int fragment = LeaderTable.Instance[Leader].FragmentId;
        Managers.AddManager(Leader);
        Assert.False(new PromoteLeaderCmd().Do(Leader).success);

        // Pays for every star with 100 fragments to spare. Of the 20 tries 5 succeed, and the 100
        // left over show that refused tries take nothing.
        InventoryModel.Instance.AddItem(fragment, LeaderLvTable.Instance.GetTB().Sum(star => star.Exp) + 100);
        int promotions = Enumerable.Range(0, 20).Count(_ => new PromoteLeaderCmd().Do(Leader).success);

        Assert.Equal((5, 5, 100), (promotions, Managers.GetStar(Leader), InventoryModel.Instance.GetItemCount(fragment)));
        Assert.True(ManagerInterface.IsMaxStar(Leader));
    }

    /// <summary>
    /// The numbers fit 20 per cent of 16, which is 3.2 and gives 19, and then 20 per cent of that
    /// 19, which is 3.8 and lifts 8 to 12.
    /// </summary>
    [Fact]
    public void TheSecondStatusTakesItsHandbookBonusFromTheFirst() =>
        Assert.Equal(new StatusPair(1, 19, 2, 12), new StatusPair(1, 16, 2, 8).WithHandbookBonus(20));

    [Fact]
    public void DevicesRaiseTheEstimateAndSwapLines()
    {
        Line(Burger);
        Model.SetLineComplete(Farm, Cake);
        DeviceModel.Instance.AddDevice(3103);
        DeviceModel.Instance.AddDevice(3101);
        int bare = FactoryInterface.Instance.CalAllFactoryEarn(true);

        new SelectDeviceCmd().Do(new(Farm, Cake, 1));
        Assert.True(FactoryInterface.Instance.CalAllFactoryEarn(true) > bare);
        Assert.False(DeviceInterface.HaveReplaceableDevice(Farm, Cake, FactoryDeviceType.Material));
        Assert.True(DeviceInterface.HaveReplaceableDevice(Farm, Burger, FactoryDeviceType.Material));

        new SelectDeviceCmd().Do(new(Farm, Burger, 2));
        new SelectDeviceCmd().Do(new(Farm, Burger, 1));
        Assert.Equal((2, 1), (Line(Cake).device1, Line(Burger).device1));
        Assert.Equal(Cake, DeviceModel.Instance.GetDeviceInfo(2)?.location?[1]);
    }

    // The estimate is a small whole number on a new line, where a weak bonus would be rounded away.
    [Fact]
    public void EveryMaterialDeviceShowsInTheEstimateOfEveryNewLine()
    {
        foreach (var kind in DeviceTable.Instance.GetTB().Where(kind => kind.Type == FactoryDeviceType.Material))
            DeviceModel.Instance.AddDevice(kind.Id);
        Model.AddFactory(1002);
        Model.AddFactory(1003);

        Assert.All(GlobalConfig.TreasureLines, lineId =>
        {
            var line = Line(lineId);
            int bare = FactoryInterface.Instance.CalAllFactoryEarn(true);
            Assert.All(DeviceModel.Instance.GetDevicecIds(FactoryDeviceType.Material), guid =>
            {
                // Writing the field skips SelectDeviceCmd, so one device can stand on several
                // lines at once. The bare estimate is taken anew for each line because earlier
                // lines keep the last device tried.
                line.device1 = guid;
                Assert.True(FactoryInterface.Instance.CalAllFactoryEarn(true) > bare);
            });
        });
    }

    [Fact]
    public void ADeviceGainsItsSecondStatusAtLevelThreeAndStopsAtTheTop()
    {
        DeviceModel.Instance.AddDevice(3103);
        Assert.False(new UpgradeDeviceCmd().Do(1).success);

        InventoryModel.Instance.AddItem(GlobalConfig.DeviceUpdateMeterial3, 1000);
        // The query is lazy: the upgrades run only when ToList reads it below, and each effect is
        // read straight after its own upgrade. Reading it twice would send the commands again.
        var statuses = Enumerable.Range(0, 20).Where(_ => new UpgradeDeviceCmd().Do(1).success)
            .Select(_ => DeviceInterface.GetDeviceEffect(1));

        Assert.Equal([1, 1, 2, 2, 2], statuses.Select(active => active.Count).ToList());
    }

    static CmdResult Assign(int managerId, int lineId)
    {
        Line(lineId);
        Managers.AddManager(managerId);
        return new SelectManagerCmd().Do(new(FactoryTable.Instance.GetFactoryId(lineId), lineId, managerId));
    }
}
