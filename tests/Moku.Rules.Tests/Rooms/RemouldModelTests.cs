/*
 * Runs the remoulds from an empty ticket balance to the end of the course: 12 decorations, then 24
 * upgrades. Each RemouldCmd reports the id it worked on in exData, and the Remould helper gathers
 * these for the checks.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Rooms;

namespace MokuWorks.Tests;

/// <summary>The course of the remoulds, from the first to the last.</summary>
public sealed class RemouldModelTests
{
    [Fact]
    public void AllDecorationsComeBeforeAnyUpgradeAndTheLastUpgradeEndsIt()
    {
        using var game = RulesGame.WithModels();
        var model = RemouldModel.Instance;
        Assert.Equal(CmdCode.RemouldTicketLack, new RemouldCmd().Do().code);
        // Exactly the price of the whole course, which is why no ticket is left after 36 remoulds.
        model.AddTicket(RemouldCountTable.Instance.GetTB().Sum(row => row.Cost));

        Assert.Equal(Enumerable.Range(1, 12), Remould(12).Order());
        foreach (var decoration in RemouldTable.Instance.GetTB().Where(row => row.GrantsSkin))
            Assert.Equal(decoration.SkinId, SkinModel.Instance.GetUsedSkin(SkinTable.Instance[decoration.SkinId].Type));
        Assert.True(model.IsActivateEffect(GlobalConfig.RemouldEffectDuck));
        Assert.False(model.IsActivateEffect(GlobalConfig.RemouldEffectDog));

        // Two upgrades for each id that comes up, so the 24 remoulds cover 12 ids.
        Assert.All(Remould(24).CountBy(id => id), upgrades => Assert.Equal(2, upgrades.Value));
        Assert.Equal(0, model.Ticket);
        Assert.Equal(CmdCode.CantRemould, new RemouldCmd().Do().code);
    }

    [Fact]
    public void ACountWithoutAPriceSpendsNothing()
    {
        using var game = RulesGame.WithModels();
        // Puts the count where the price table has no row, so the command must fail before it
        // takes any of the 9 tickets.
        game.Save.Remould.RemouldCount = RemouldCountTable.Instance.Count;
        RemouldModel.Instance.AddTicket(9);

        Assert.Equal(CmdCode.RemouldCountError, new RemouldCmd().Do().code);
        Assert.Equal(9, RemouldModel.Instance.Ticket);
    }

    /// <summary>
    /// The list is filled at once, so the commands run one time each, however often the result is
    /// read.
    /// </summary>
    static List<int> Remould(int times) => [.. Enumerable.Range(0, times).Select(_ => Assert.IsType<int>(new RemouldCmd().Do().exData))];
}
