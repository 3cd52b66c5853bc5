/*
 * Checks the purchases that make a factory grow: lines, stations, trucks, staff and the next
 * factory. The tests set gold on the line's own record or diamonds on the user to the exact price,
 * or one below it, run the command and compare result code, level and remaining balance. Where two
 * conditions fail at once, the returned code shows which one the command checks first.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Buying lines and factories, and unlocking and raising stations.</summary>
public sealed class StationTests : FactoryFixture
{
    [Fact]
    public void AMaterialLevelCostsGoldRaisesThePriceAndIsSaved()
    {
        long gold = Line(Cake).gold;
        int price = FactoryInterface.Instance.GetLineProductUnitPrice(Farm, Cake);

        CommandManager.Instance.Execute(new UpgradeMaterialStationCmd(), new(Farm, Cake));
        // Nothing is saved by hand before the kill, so the new level and the payment survive only
        // if running the command through CommandManager stored them.
        game.Kill();

        Assert.Equal(2, Line(Cake).materialLv);
        Assert.Equal(gold - MaterialStationLvTable.Instance[Cake, 1].Cost, Line(Cake).gold);
        Assert.True(FactoryInterface.Instance.GetLineProductUnitPrice(Farm, Cake) > price);
    }

    [Fact]
    public void UnlockingAStationShowsTheNext()
    {
        // A level of 1 or more is an unlocked station, 0 is one that can be bought next, and -1 is
        // one that is not yet on offer.
        static int[] Levels() => [.. Model.GetProcessStations(Burger).Select(id => Model.GetProcessStationLv(Farm, Burger, id))];

        Line(Burger).gold = ProcessStationTable.Instance[16002].UnlockCost - 1;
        Assert.False(new UnlockProcessCmd().Do(new(Farm, Burger, 16002)).success);
        Assert.Equal([1, 0, -1], Levels());

        // This single coin makes up the price. The purchase empties the wallet and moves the third
        // station from -1 to 0.
        Line(Burger).gold++;
        Assert.True(new UnlockProcessCmd().Do(new(Farm, Burger, 16002)).success);
        Assert.Equal([1, 1, 0], Levels());
        Assert.Equal(0, Line(Burger).gold);
    }

    [Fact]
    public void ABundledStationComesFree()
    {
        const int pizza = 1026;
        Line(pizza).Unlock(26002);
        // The gold covers station 26003 alone, so if all stations are open afterwards, whatever
        // else was still locked has opened with it at no charge. The id 1026 serves as both
        // factory and line.
        Line(pizza).gold = ProcessStationTable.Instance[26003].UnlockCost;

        new UnlockProcessCmd().Do(new(pizza, pizza, 26003));

        Assert.True(Model.IsProcessStationAllUnlock(pizza, pizza));
    }

    /// <summary>
    /// The price is always one gold out of reach. Without luck nothing happens; a cut of 1 closes
    /// the gap; a free upgrade leaves the gold alone. Doubling gives two levels, but only one when
    /// the top is one level away.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 5, false, 0)]
    [InlineData(false, false, 1, 5, true, 1)]
    [InlineData(true, true, 0, 5, true, 2)]
    [InlineData(true, true, 0, 1, true, 1)]
    public void ALeadersLuckActsOnALevelUpThatIsOneGoldShort(bool twice, bool free, int cut, int belowTop, bool success, int raised)
    {
        var line = Line(Burger);
        int lv = line.processStation[16001] = ProcessStationLvTable.Instance.GetMaxLv(16001) - belowTop;
        long gold = line.gold = UpgradeProcessStationCmd.CalCost(Farm, Burger, 16001) - 1;

        var result = new UpgradeProcessStationCmd().Do(new(Farm, Burger, 16001, twice, free, cut));

        Assert.Equal((success, lv + raised), (result.success, line.processStation[16001]));
        Assert.Equal(success && !free ? 0 : gold, line.gold);
        // A doubled upgrade still counts as one for the line tasks.
        Assert.Equal(success ? 1 : 0, LineTaskRecordModel.Instance.GetStationLvUpCount(Burger));
    }

    [Fact]
    public void TheNextFactoryWaitsForEveryLine()
    {
        Assert.Equal(CmdCode.NotAllLineMissionComplete, new BuyFactoryCmd().Do(1002).code);

        // GetLines also names lines not yet owned, so Line buys them on the way.
        foreach (int lineId in Model.GetLines(Farm))
            Line(lineId).missionComplete = true;

        Assert.True(new BuyFactoryCmd().Do(1002).success);
        Assert.Equal([1017], Model.GetActiveLines(1002));
    }

    [Fact]
    public void TrucksAndPortersTakeDiamonds()
    {
        TruckRef second = new(Farm, Cake, 2);
        game.Save.User.diamond = 0;
        // With no diamonds and no truck the code names the missing truck, so ownership is checked
        // before the price.
        Assert.Equal(CmdCode.BuyTruckCmd_TruckNotBuy, new UpgradeTruckCmd().Do(second).code);
        Assert.Equal(CmdCode.DiamondLack, new BuyTruckCmd().Do(second).code);
        Assert.Equal(CmdCode.DiamondLack, new UpgradeTransStationCmd().Do(new(Farm, Cake)).code);

        // The sum covers exactly one purchase and two upgrades from level 1, which is why 0 is
        // left.
        game.Save.User.diamond = TruckTable.Instance[2].BuyCost + TruckLvTable.Instance[Cake, 2, 1].CostDiamond
            + HamalLvTable.Instance[Cake, 1].CostDiamond;
        new BuyTruckCmd().Do(second);
        new UpgradeTruckCmd().Do(second);
        new UpgradeTransStationCmd().Do(new(Farm, Cake));
        Assert.Equal((2, 2, 0), (Model.GetTruckLv(Farm, Cake, 2), Line(Cake).transStationLv, UserModel.Instance.Diamond));

        Assert.Equal(CmdCode.BuyTruckCmd_TruckHaveBuy, new BuyTruckCmd().Do(second).code);
        Line(Cake).truckInfo[2] = 999;
        Assert.Equal(CmdCode.BuyTruckCmd_TruckLvMax, new UpgradeTruckCmd().Do(second).code);
    }

    [Fact]
    public void HiringNeedsTheStationThenTheTaskAndHappensOnce()
    {
        static int Hire(int stationId) => new EmployProcessMokuCmd().Do(new(Burger, stationId)).code;

        var line = Line(Burger);
        // The mission is unfinished as well, so this code shows that the station is checked before
        // the task.
        Assert.Equal(CmdCode.ProcessNotUnlock, Hire(16002));
        Assert.Equal(CmdCode.TaskNotFinished, Hire(16001));

        line.missionComplete = true;
        Assert.Equal(CmdCode.Success, Hire(16001));
        Assert.Equal(CmdCode.ProcessMokuHasEmployed, Hire(16001));
        // Only the first station is staffed, and the others count as vacant although they are
        // still locked.
        Assert.True(EmployProcessMokuCmd.HasVacancy(Burger));
        Assert.False(EmployProcessMokuCmd.HasVacancy(Cake));
    }
}
