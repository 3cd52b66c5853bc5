/*
 * Draws spring festival pieces through the model, the level-up drops and the adverts, and checks
 * the progress kept in the save. Drawing only yields a piece, and AddDropItem is what records it,
 * so the first test must pair the two calls for the next draw to see the change.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;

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

        // 18 scrolls, 5 Fu and 44 firecrackers make 67 draws. One repeated piece would leave a
        // gap, and the draw after the loop would not be none.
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
    public void LevelUpsDropFourPiecesALineAndOnlyDuringTheFestival()
    {
        using var game = TestGame.WithModels();
        for (var levelUp = 0; levelUp < 6; levelUp++)
            SpringFestivalPieces.TakeLevelUpPiece(1001, dropProb: 99);
        Assert.Equal(4, SpringFestivalActivityModel.Collections.Sum(Model.GetCollectProgress));
        Assert.False(SpringFestivalPieces.TakeLevelUpPiece(1016, dropProb: 99).IsNone);

        GameManager.Instance.cloudConfig.SpringFestivalDate = "";
        Assert.True(SpringFestivalPieces.TakeLevelUpPiece(1016, dropProb: 99).IsNone);
    }

    [Fact]
    public void AnAdvertGivesWhatIsLeftAndShowsNothingWhenAllIsFull()
    {
        using var game = TestGame.WithModels();
        var record = game.Save.SpringFestivalActivity;
        // Only 3 of the 18 scrolls are left: the first advert gives 2, the second 1, and the third
        // finds nothing to show.
        record.Scrolls.AddRange(Enumerable.Range(1, 15));
        record.Fu.AddRange(Enumerable.Range(1, 5));
        record.FirecrackerCount = 44;
        Assert.Equal(2, SpringFestivalPieces.TakeAdPieces().Count);
        Assert.Single(SpringFestivalPieces.TakeAdPieces());

        SpringFestivalActivityInterface.GrantAdPieces();
        Assert.False(UIManager.Instance.HavePupupUIShow());
    }
}
