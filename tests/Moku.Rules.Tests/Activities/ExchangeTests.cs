/*
 * Drives the commands that spend tokens and diamonds through their price and condition checks.
 * RulesGame.WithModels sets up a game for each test. The tests fund the player through UserModel,
 * run a command with Do, and read the effect back from the models or from game.Save. A refusal
 * comes back as a result code, not as an exception.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Tests;

/// <summary>Spending tokens on goods and theme items, and diamonds on extra factories.</summary>
public sealed class ExchangeTests
{
    [Fact]
    public void AGoodIsBoughtOnceAtItsExactPriceAndASkinIsWorn()
    {
        using var game = RulesGame.WithModels();
        var good = ExchangeTable.Instance.GetTB().First(row => row.Type == ExchangeItemType.SKIN);
        // One token short of the price. Adding the last one below makes it exact, so ending at 0
        // also shows that the refused attempt took nothing.
        UserModel.Instance.AddToken(good.CostToken, good.CostValue - 1);
        Assert.Equal(CmdCode.ActivityTokenLack, new ExchangeItemCmd().Do(good.Id).code);

        UserModel.Instance.AddToken(good.CostToken, 1);
        Assert.True(new ExchangeItemCmd().Do(good.Id).success);
        Assert.Equal(0, ExchangeToken.GetTokenCount(good.CostToken));
        Assert.Equal(good.TypeValue, SkinModel.Instance.GetUsedSkin(SkinTable.Instance[good.TypeValue].Type));

        // The full price is there again, so this refusal is about the good being owned already and
        // not about money.
        UserModel.Instance.AddToken(good.CostToken, good.CostValue);
        Assert.False(new ExchangeItemCmd().Do(good.Id).success);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AThemeLineIsBuiltItemByItemToItsEnd(int lineId)
    {
        using var game = RulesGame.WithModels();
        var items = IpLineInterface.GetItems(lineId);
        var token = IpLineInterface.GetActivity(lineId).Token;
        var build = new UnlockHalloweenItemCmd();
        Assert.Equal(CmdCode.ActivityTokenLack, build.Do(lineId).code);

        // Seven more than the whole line costs. Exactly 7 left at the end proves that each item
        // was charged once and the refused build after the last one cost nothing.
        UserModel.Instance.AddToken(token, items.Sum(item => item.CostValue) + 7);
        foreach (var item in items)
        {
            // Asked before each build, so the next name must move on with every success and follow
            // the order of GetItems.
            Assert.Equal(item.Name, IpLineInterface.GetNextProgressItemName(lineId));
            Assert.True(build.Do(lineId).success);
        }

        Assert.Equal(CmdCode.HalloweenSceneFinish, build.Do(lineId).code);
        Assert.Equal(7, ExchangeToken.GetTokenCount(token));
    }

    [Fact]
    public void AnExtraFactoryNeedsDiamondsThenItsConditionAndBecomesALineOfItsOwn()
    {
        const int factoryId = 1018;
        using var game = RulesGame.WithModels();
        var unlock = new FbFactoryUnlockCmd();
        Assert.Equal(CmdCode.DiamondLack, unlock.Do(factoryId).code);
        // With the diamonds in hand the answer changes from DiamondLack to Fail, so price is
        // checked before condition. The 2 left over at the end show that the refused calls charged
        // nothing.
        UserModel.Instance.AddDiamond(FbFactoryTable.Instance[factoryId].UnlockCost + 2);
        Assert.Equal(CmdCode.Fail, unlock.Do(factoryId).code);

        game.Save.Factory.FactoryData[1001].data[1001].missionComplete = true;
        Assert.True(unlock.Do(factoryId).success);
        Assert.Equal(2, UserModel.Instance.Diamond);
        Assert.Equal(CmdCode.Fail, unlock.Do(factoryId).code);
        var line = game.Save.FbFactory.lines[factoryId];
        // The model hands out the very object held in the save, so a change to the line is a
        // change to the save.
        Assert.Same(line, FactoryModel.Instance.GetLineData(1001, factoryId));
        Assert.Equal(1, line.truckInfo[1]);
        Assert.Contains(game.Save.FbLineTask.tasks[factoryId].taskGroupInfo, taskId => taskId != 0);

        // A negative balance found in the save on restart becomes 9,999,999.
        line.gold = -5;
        game.Restart();
        Assert.Equal(9_999_999, game.Save.FbFactory.lines[factoryId].gold);
    }
}
