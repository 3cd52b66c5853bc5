/*
 * Checks the level-up and unlock buttons at the stations against the gold of one line. SetGold
 * puts the balance at an exact figure, so the tests can stand right on the edge of a price, and
 * the model is read to see whether a tap really bought something.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>The buttons that stand at the stations.</summary>
public sealed class StationButtonTests
{
    const int Factory = 1001;
    const int Line = 1001;

    static FactoryModel Model => FactoryModel.Instance;

    [Fact]
    public void TheExactPriceBuysALevelThatIsKeptAndLessOffersAVideo()
    {
        using var game = Driver.InFactory();
        var station = game.Find<StationLvUpButton>();
        SetGold(MaterialStationLvTable.Instance[Line, 1].Cost);
        Assert.False(station.IsMasked);

        game.Tap(station.button);
        // Paying the exact price leaves 0 gold, so the next tap cannot buy and opens the video
        // offer.
        Assert.Equal((2, 0), (Model.GetMaterialStationLv(Factory, Line), Model.GetGold(Factory, Line)));
        Assert.True(station.IsMasked && game.Sees("2级"));

        game.Tap(station.button);
        Assert.Equal(2, Model.GetMaterialStationLv(Factory, Line));
        Assert.True(game.IsOpen(UINames.GoldLackAdPanel));

        game.Relaunch();
        Assert.Equal((2, 0), (Model.GetMaterialStationLv(Factory, Line), Model.GetGold(Factory, Line)));
    }

    [Fact]
    public void AtTheTopLevelATapDoesNothing()
    {
        using var game = Driver.InFactory();
        var station = game.Find<StationLvUpButton>();
        // Tells just the button that it is at level 20 of 20, while the model stays at level 1.
        // The unpayable cost would otherwise mask the button and offer a video.
        station.SetLv(20, 20);
        station.SetCost(int.MaxValue);

        game.Tap(station.button);
        Assert.True(game.Sees("等级已满") && !station.IsMasked);
        Assert.Equal(1, Model.GetMaterialStationLv(Factory, Line));
        Assert.Null(UIManager.Instance.TopPopup);
    }

    [Fact]
    public void TheUnlockButtonBlinksWhileTheLineCanPay()
    {
        using var game = Driver.InFactory();
        var unlock = game.Find<ProcessUnlockButton>();
        var price = ProcessStationTable.Instance[1001].UnlockCost;

        SetGold(price);
        Assert.True(unlock.IsBlinking);
        SetGold(price - 1);
        Assert.False(unlock.IsBlinking);
    }

    /// <summary>
    /// Empties the balance before adding, so the result is exact whatever was there. The cast needs
    /// a balance that fits an int.
    /// </summary>
    static void SetGold(int gold)
    {
        Model.UseGold(Factory, Line, (int)Model.GetGold(Factory, Line));
        Model.AddGold(Factory, Line, gold);
    }
}
