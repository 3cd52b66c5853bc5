/*
 * Follows a skin from being bought, given or carried over from an old save to being owned and
 * worn, which are separate states: the speed bonus comes from owning, the look from wearing. The
 * commands change the models, and the tests read SkinModel, the diamonds and LineBonus back. Each
 * test case runs in a game of its own, and some restart it to see what outlasts the session.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>Owning, buying and being given skins.</summary>
public sealed class SkinTests : IDisposable
{
    readonly RulesGame game = RulesGame.WithModels();

    static SkinModel Skins => SkinModel.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoughtSkinGivesItsBonusWithoutBeingWorn()
    {
        var skin = SkinTable.Instance[SkinId.CHEER_MOKU_TUYU];
        Assert.Equal(CmdCode.DiamondLack, new DiamondBuySkinCmd().Do(skin.Id).code);
        // Tries to wear the skin before it is owned. The last assertion, which still finds the
        // default skin in use, shows that this had no effect.
        new SetSkinCmd().Do(new(skin.Type, skin.Id));

        // Twice the price, so that the second purchase is refused because the skin is owned and
        // not for lack of diamonds, and exactly one price is left.
        UserModel.Instance.AddDiamond(2 * skin.Diamond);
        Assert.True(new DiamondBuySkinCmd().Do(skin.Id).success);
        Assert.Equal(CmdCode.SkinExchanged, new DiamondBuySkinCmd().Do(skin.Id).code);
        Assert.Equal(skin.Diamond, UserModel.Instance.Diamond);
        Assert.Equal((SkinId.DEFAULT, skin.LineSpeedAdd), (Skins.GetUsedSkin(skin.Type), Skins.GetAllSkinSpeedAdd()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGiftIsWornAtOnceAndPaysOnlyOnce(bool byVideo)
    {
        Assert.Equal(CmdCode.MissionNoCompleted, new Gift100ReceiveCmd().Do().code);
        new BuyLineCmd().Do(new(1001, 1016));
        foreach (var lineId in GlobalConfig.Gift100_LineTaskCondition)
            FactoryModel.Instance.LineMissionComplete(1001, lineId);
        // Read after the line is bought and the missions are done, so that the difference measured
        // below is the gift's alone.
        var speed = LineBonus.BeltSpeedPercent;

        Assert.True((byVideo ? new Gift100ReceiveAdCmd().Do() : new Gift100ReceiveCmd().Do()).success);
        Assert.Equal(SkinId.LINE_THJ, Skins.GetUsedSkin(SkinType.LINE));
        // Once taken by either way, the gift is closed to both, and the 15 diamonds below show
        // that neither refusal paid.
        Assert.Equal(CmdCode.Fail, new Gift100ReceiveCmd().Do().code);
        Assert.Equal(CmdCode.Fail, new Gift100ReceiveAdCmd().Do().code);
        Assert.Equal(15, UserModel.Instance.Diamond);

        // The belt gains what the offer promised, either way and after a restart.
        Assert.Equal(speed + GlobalConfig.Gift100_LineSpeedPercentAdd, LineBonus.BeltSpeedPercent);
        game.Restart();
        Assert.Equal(speed + GlobalConfig.Gift100_LineSpeedPercentAdd, LineBonus.BeltSpeedPercent);
    }

    [Theory]
    [InlineData(true, SkinId.LINE_THJ)]
    [InlineData(false, SkinId.DEFAULT)]
    public void AnOldSavesGiftLookBecomesASkin(bool wasOn, int worn)
    {
        Skins.SetCommonSkin(GlobalConfig.Gift100_RewardLineSkin);
        Skins.SetCommonSkinOn(wasOn);
        Skins.Save();
        game.Restart();
        // The skin is owned in both cases; the saved switch decides only whether it is worn or the
        // default stays.
        Assert.Equal((true, worn), (Skins.IsExchanged(SkinId.LINE_THJ), Skins.GetUsedSkin(SkinType.LINE)));
    }
}
