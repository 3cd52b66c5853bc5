/*
 * Decides whether the advert banner shows and makes room for it. OpenBannerVersionB is entered
 * from OnEnter, from the BANNER_OPEN message and from its own retry timer. It ends by waiting,
 * hiding the strip or showing it, and ShowBannerStrip keeps the strip, the page's offset and the
 * countdown in step.
 */
using MokuWorks.Factory;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

// The sponsor's banner across the top, which only advert group B sees.
public sealed partial class MainPanel
{
    const int BannerLineId = 1016;
    const int BannerStationLv = 10;
    const float BannerRetrySeconds = 2;

    readonly Node bannerStrip = new Box(Tone.Wood.Shade()).Sized(Screen.Width, BannerHeight).Hidden();
    readonly BannerBtn bannerBtn = new();
    Routine? retryBannerRoutine;

    public void OpenBannerVersionB()
    {
        // A banner that was asked for while the HUD is closed would lie over another scene; the next show asks again.
        if (!IsLive)
            return;

        // The advert group is not known yet, so the strip stays as it is and the question is put
        // again in 2 seconds.
        if (GameManager.Instance.IsQueryingUserGroup)
        {
            RetryBanner();
        }
        else if (!QualifiesForBanner())
        {
            ShowBannerStrip(false);
        }
        else if (SDKManager.Instance.Adapter.ShowBannerAdVersionB() == AdCode.SHOW_SUCCESS)
        {
            ShowBannerStrip(true);
            ExplainBannerOnce();
        }
        else
        {
            // The advert did not show, so its space is given back; retries go on every 2 seconds
            // until one succeeds, the player no longer qualifies or the HUD closes.
            ShowBannerStrip(false);
            RetryBanner();
        }
    }

    static bool QualifiesForBanner()
    {
        if (!GameManager.Instance.isTableVersionB)
            return false;
        if (FactoryModel.Instance.GetMaterialStationLv(GlobalConfig.FirstFactoryId, BannerLineId) >= BannerStationLv)
            return true;
        Log.Info("未达到10级 无法开启");
        return false;
    }

    static void ExplainBannerOnce()
    {
        if (RecordModel.Instance.IsBannerGuideShow)
            return;
        SetFlagCmd.Set(SavedFlag.BannerGuideShown);
        GuideManager.Instance.ShowDialog("厂长，有广告商来赞助我们了，工厂每30秒将获得一笔广告收益哦！");
    }

    void OnBannerClosed()
    {
        Log.Info("Banner 关闭了");
        ShowBannerStrip(false);
    }

    void RetryBanner()
    {
        // Stops the pending retry first, or repeated calls would each start a chain of their own.
        retryBannerRoutine?.Stop();
        retryBannerRoutine = After(BannerRetrySeconds, OpenBannerVersionB);
    }

    void ShowBannerStrip(bool isShown)
    {
        bannerStrip.Active = isShown;
        belowBanner.Fill(new Edges(0, isShown ? BannerHeight : 0, 0, 0));
        if (isShown)
            bannerBtn.StartCountDown();
        else
            bannerBtn.StopCountDown();
    }
}
