/*
 * Checks that loading a save repairs its factory record. The tests write damage straight into the
 * live records, or skip steps that normal play requires, then call SaveAndRestart and read the
 * repaired state through the models. Records must be fetched again after the restart, since the
 * ones held before it still carry the damage.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>A damaged factory record is made consistent at start-up.</summary>
public sealed class SaveRepairTests : FactoryFixture
{
    [Fact]
    public void AGapOfSeveralLinesIsFilledInTableOrder()
    {
        // Buys 1015 while 1016 and 1002 are missing. Loading adds both as completed lines with
        // their stations at the top level, and leaves only the last line open.
        Line(1015);
        SaveAndRestart();

        Assert.Equal([1001, 1016, 1002, 1015], Model.GetActiveLines(Farm));
        Assert.Equal([true, true, true, false], Model.GetActiveLines(Farm).Select(lineId => Model.IsMissionComplete(lineId)));
        Assert.Equal(ProcessStationLvTable.Instance.GetMaxLv(16003), Model.GetProcessStationLv(Farm, Burger, 16003));
        Model.GetLatestLine(out _, out int latest);
        Assert.Equal(1015, latest);
        Assert.Equal(1015, LineTaskModel.Instance.CurLine);
    }

    [Fact]
    public void OwningTheNextFactoryCompletesEveryLineOfThisOne()
    {
        Model.AddFactory(1002);
        SaveAndRestart();

        Assert.True(Model.IsAllMissionComplete(Farm));
        Assert.False(Model.IsMissionComplete(1017));
    }

    [Fact]
    public void MisplacedLinesGoHomeAndCopiesAreDropped()
    {
        Model.AddFactory(1002);
        var farm = game.Save.Factory.FactoryData[Farm].data;
        farm[1003] = LineData.Create(1003);
        farm[1003].gold = 77;
        farm[1017] = LineData.Create(1017);
        (Model.NowFactoryId, Model.NowLineId) = (Farm, 1003);
        Line(Cake).gold = -1;
        SaveAndRestart();

        Assert.Equal([1001, 1016, 1002, 1015], Model.GetActiveLines(Farm));
        Assert.Equal([1017, 1003], Model.GetActiveLines(1002));
        Assert.Equal(77, Model.GetGold(1002, 1003));
        Assert.Equal(Cake, Model.NowLineId);
        Assert.Equal(9_999_999, Model.GetGold(Farm, Cake));
    }

    [Fact]
    public void ValuesOutOfRangeAreBroughtWithinTheirTablesAndAWalletStaysFull()
    {
        var line = Line(Cake);
        // Values above a table fall to its top level, and 0 or less rises to 1.
        int station = line.processStation.Keys.First();
        (line.materialLv, line.boxStationLv, line.transStationLv, line.processStation[station], line.truckInfo[1]) = (99999, 0, -3, 99999, 99999);
        (Model.NowFactoryId, Model.NowLineId) = (4242, 4242);
        (game.Save.User.diamond, game.Save.User.gold) = (-5, -7);
        SaveAndRestart();

        line = Line(Cake);
        Assert.Equal(
            (MaterialStationLvTable.Instance.GetMaxLv(LineTable.Instance[Cake].MaterialStation), 1, 1),
            (line.materialLv, line.boxStationLv, line.transStationLv));
        Assert.Equal(ProcessStationLvTable.Instance.GetMaxLv(station), line.processStation[station]);
        Assert.Equal(TruckLvTable.Instance.GetMaxLv(Cake, 1), line.truckInfo[1]);
        Assert.Equal((Farm, Cake), (Model.NowFactoryId, Model.NowLineId));
        Assert.Contains(game.Warnings, warning => warning.Contains("4242", StringComparison.Ordinal));
        Assert.Equal((0, 0), (UserModel.Instance.Diamond, game.Save.User.gold));

        // There is room for 23 more gold, and the truck brings at least that. An unchecked sum
        // would wrap round to a negative number, so the wallet must stop at long.MaxValue.
        line.gold = long.MaxValue - 23;
        new TruckGetMoneyCmd().Do(new(Farm, Cake, 1000, 1000));
        Assert.Equal(long.MaxValue, Model.GetGold(Farm, Cake));
    }
}
