using MokuWorks.Economy;

namespace MokuWorks.Tests;

/// <summary>The features that business levels open.</summary>
public sealed class BusinessFeatureTests
{
    // A level-up announces the one feature that its level opens, so each opens at a level of its own that the table has.
    [Fact]
    public void EachFeatureOpensAtALevelOfItsOwnAndFromThereOn()
    {
        using var game = RulesGame.WithModels();
        var levels = BusinessFeature.All.Select(feature => feature.UnlockLv).ToList();
        Assert.Equal(levels.Distinct().Order(), levels);
        Assert.All(BusinessFeature.All, feature =>
        {
            Assert.True(BusinessLvTable.Instance.Has(feature.UnlockLv));
            Assert.Same(feature, BusinessFeature.OpenedAt(feature.UnlockLv));
            Assert.Same(feature, BusinessFeature.Of(feature.UnlockType));
        });
        Assert.Null(BusinessFeature.OpenedAt(levels[0] - 1));

        var first = BusinessFeature.All[0];
        game.SetBusinessLv(first.UnlockLv - 1);
        Assert.Equal((first.UnlockLv - 1, false), (UserModel.Instance.BusinessLv, first.IsOpen));
        game.SetBusinessLv(first.UnlockLv);
        Assert.True(first.IsOpen);
    }
}
