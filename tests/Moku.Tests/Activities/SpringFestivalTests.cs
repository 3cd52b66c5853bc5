namespace MokuWorks.Tests;

/// <summary>Drawing pieces and turning in the sets.</summary>
public sealed class SpringFestivalTests
{
    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    [Fact]
    public void EveryDrawIsAMissingPieceAndEachFullSetPaysOnce()
    {
        using var game = TestGame.WithModels();
        var turnIn = new SpringFestivalRewardCmd();
        Assert.False(turnIn.Do(SpringFestivalItemType.Fu).success);

        for (var draw = 0; draw < 18 + 5 + 44; draw++)
            Model.AddDropItem(Model.GetDropItem());
        Assert.True(Model.GetDropItem().IsNone);
        Assert.Equal([1, 2, 3, 4, 5], Model.Fu.Order());

        foreach (var collection in SpringFestivalActivityModel.Collections)
        {
            Assert.True(turnIn.Do(collection).success);
            Assert.False(turnIn.Do(collection).success);
        }

        Assert.Equal(30, UserModel.Instance.Diamond);
    }

    [Fact]
    public void LevelUpsDropFourPiecesALineAndPayTheLatestLine()
    {
        using var game = TestGame.WithModels();
        var line = game.Save.Factory.FactoryData[1001].data[1001];
        var expectedGold = line.gold + 4 * 5 * FactoryInterface.Instance.GetLineProductUnitPrice(1001, 1001);

        for (var levelUp = 0; levelUp < 6; levelUp++)
            SpringFestivalActivityInterface.HandleSpringFestivalDrop(1016, dropProb: 99);

        Assert.Equal(4, SpringFestivalActivityModel.Collections.Sum(Model.GetCollectProgress));
        Assert.Equal(expectedGold, line.gold);
    }

    [Theory]
    [InlineData(42, true)]
    [InlineData(43, true)]
    [InlineData(44, false)]
    public void AnAdvertGivesWhatIsLeftAndShowsNothingWhenAllIsFull(int firecrackers, bool announced)
    {
        using var game = TestGame.WithModels();
        var record = game.Save.SpringFestivalActivity;
        record.Scrolls.AddRange(Enumerable.Range(1, 18));
        record.Fu.AddRange(Enumerable.Range(1, 5));
        record.FirecrackerCount = firecrackers;
        var heard = false;
        MsgCenter.Instance.Register(MsgType.SPRING_FESTIVAL_COLLECT, () => heard = true);

        SpringFestivalActivityInterface.GrantAdPieces();

        Assert.Equal((44, announced), (Model.FirecrackerCount, heard));
    }
}
