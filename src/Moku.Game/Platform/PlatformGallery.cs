namespace MokuWorks.Platform;

/// <summary>The adverts, and the privacy and promotion panels.</summary>
static class PlatformGallery
{
    [Gallery]
    static void GoldLackAdPanel() => UIHelper.Instance.ShowMoneyLack();

    [Gallery(Settle = 2)]
    static void AdvertScreen() => AdManager.Instance.ShowRewardVideoAd(new AdParams());

    [Gallery]
    static void BannerStrip() => CVSDKCore.Instance.MediationAdService.CreateBannerAd().ShowBannerAd(525, 79);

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
}
