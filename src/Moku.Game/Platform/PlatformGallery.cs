/*
 * Brings each advert and platform panel on screen for the gallery, through the same managers that
 * the game uses. Most entries are a single call that opens a panel. The banner needs more:
 * JoinGroupB prepares the settings and the progress, and the entry then waits for the advert
 * service to report a banner.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>The adverts, and the privacy and promotion panels.</summary>
static class PlatformGallery
{
    [Gallery]
    static void GoldLackAdPanel() => UIHelper.Instance.ShowMoneyLack();

    [Gallery(Settle = 2)]
    static void AdvertScreen() => AdManager.Instance.ShowRewardVideoAd(new AdParams());

    /// <summary>
    /// No call here shows the banner; the game does so by itself, and the entry only waits until
    /// ShownBanner is set.
    /// </summary>
    [Gallery(Prepare = nameof(JoinGroupB), Settle = 4)]
    static void BannerStrip(Driver game) => game.WaitUntil(() => CVSDKAd.MediationAdService.ShownBanner is not null);

    [Gallery]
    static void PrivacyPanel() => UIManager.Instance.ShowUI(UINames.PrivacyPanel);

    [Gallery]
    static void UserInfoQueryPanel() => UIManager.Instance.ShowUI(UINames.UserInfoQueryPanel, SDKManager.Instance.RealNameInfo);

    [Gallery]
    static void CadpaPanel() => UIManager.Instance.ShowUI(UINames.CadpaPanel);

    [Gallery]
    static void AttSetPanel() => UIManager.Instance.ShowUI(UINames.AttSetPanel);

    [Gallery]
    static void RedBookPanel() => UIManager.Instance.ShowUI(UINames.RedBookPanel);

    [Gallery]
    static void VexelShareVideoPanel() => UIManager.Instance.ShowUI(UINames.VexelShareVideoPanel);

    [Gallery]
    static void VexelShortCutPanel() => UIManager.Instance.ShowUI(UINames.VexelShortCutPanel);

    static void JoinGroupB()
    {
        // Replaces the whole override file, so any other setting in it is lost.
        App.Current.Files.WriteText(GameSettings.OverrideFile, """{"AdGroup": "B"}""");
        // Does nothing when the factory has no data for this line.
        FactoryModel.Instance.GetLineData(GlobalConfig.FirstFactoryId, 1016)?.materialLv = 10;
        RecordModel.Instance.IsBannerGuideShow = true;
    }
}
