/*
 * Buys talents with points and resets them for diamonds, checking both balances at their exact
 * limits. Points come from AddPoint, and the price of the next upgrade is asked of the model as a
 * whole, not of one talent.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>Buying and resetting talents.</summary>
public sealed class TalentTests
{
    static TalentModel Talents => TalentModel.Instance;

    [Fact]
    public void AnUpgradeFailsWithoutPointsAndAtTheTopLevel()
    {
        using var game = RulesGame.WithModels();
        var upgrade = new UpgradeTalentCmd();
        Assert.Equal(CmdCode.Fail, upgrade.Do(TalentType.HamalCount).code);

        // Gives exactly the sum of the prices, counting negative ones as zero. The balance of 0 at
        // the end then proves that the upgrades cost what the table says.
        Talents.AddPoint(TalentUpgradeTable.Instance.GetTB().Sum(price => Math.Max(0, price.CostPoint)));
        foreach (var talent in TalentTable.Instance.GetTB())
        {
            Assert.False(Talents.AllLvMax());
            for (int level = 1; level <= talent.MaxLv; level++)
                Assert.True(upgrade.Do(talent.Id).success);
            Assert.Equal(CmdCode.Fail, upgrade.Do(talent.Id).code);
        }

        Assert.True(Talents.AllLvMax());
        Assert.Equal(0, Talents.Point);
    }

    [Fact]
    public void AResetCostsDiamondsAndReturnsEveryPoint()
    {
        using var game = RulesGame.WithModels();
        int firstPrice = Talents.GetUpgradeNeedPoint();
        Talents.AddPoint(20);
        Talents.UpgradeTalent(TalentType.HamalCount);
        Talents.UpgradeTalent(TalentType.SellPrice);
        // One diamond short, so the reset fails and the talents stay. Adding 1 makes the price
        // exact and leaves 0.
        game.Save.User.diamond = GlobalConfig.ResetTalentCostDiamond - 1;
        Assert.Equal(CmdCode.ResetTalentCmd_DiamondLack, new ResetTalentCmd().Do().code);
        Assert.Equal(1, Talents.GetTalentValue(TalentType.HamalCount));

        UserModel.Instance.AddDiamond(1);
        Assert.True(new ResetTalentCmd().Do().success);

        // The 20 points are back and the price has returned to that of a first upgrade.
        Assert.Equal((0, 20, firstPrice), (UserModel.Instance.Diamond, Talents.Point, Talents.GetUpgradeNeedPoint()));
        Assert.Equal(0, Talents.GetTalentValue(TalentType.HamalCount));
    }
}
