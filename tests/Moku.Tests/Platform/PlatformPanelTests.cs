/*
 * Plays the screens that depend on the platform by taps, then checks what the player sees, what
 * was saved and which platform calls were made. A test starts a Driver, either on the loading
 * screen, directly in the factory, or through OnChannel, which writes a channel override for that
 * game first. Where the platform's answer matters, the test installs a FakePlatform through
 * SDKManager.SetAdapter before the tap that asks for it. Its properties can be changed in mid-test
 * to switch the next answer, and its Opened list records the calls that would leave the game.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The privacy, promotion and short-video screens.</summary>
public sealed class PlatformPanelTests
{
    [Fact]
    public void TheAgeBadgeOpensItsNoticeWhileTheGameLoads()
    {
        // A plain Driver is used because the badge sits on the loading panel, which a game already
        // in the factory has left. The last wait shows that loading still completes after the
        // notice was opened and closed.
        using var game = new Driver();
        game.Wait(0.3);
        game.Tap(Control.Of<LoadingPanel>(nameof(LoadingPanel.cadpaButton)));
        Assert.True(game.IsOpen(UINames.CadpaPanel));
        game.Tap("知道了");
        Assert.False(game.IsOpen(UINames.CadpaPanel));
        game.WaitForFactory();
    }

    /// <summary>
    /// The channel decides both the page and the label shown after the query: "tovn" gives
    /// privacy.html and 官网, while "ks" gives privacy-ks.html and its own name.
    /// </summary>
    [Theory]
    [InlineData("tovn", "privacy.html", "官网")]
    [InlineData("ks", "privacy-ks.html", "ks")]
    public void PrivacyOpensTheChannelsPageAndExcusesOneAbsence(string channel, string page, string shownChannel)
    {
        using var game = OnChannel(channel);
        game.Tap(nameof(SettingBtn));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.privacyBtn)));
        game.Tap("隐私政策");
        Assert.EndsWith(page, Assert.Single(game.Shell.OpenedPages).AbsolutePath);

        // Opening the page excuses the next absence: the query can be tapped straight after these
        // 600 seconds, while a second absence of the same length brings up the offline panel.
        game.Away(600);
        game.Tap("个人信息查询");
        Assert.True(game.Sees("已实名") && game.Sees(shownChannel));
        game.Away(600);
        Assert.True(game.IsOpen(UINames.OfflinePanel));
    }

    [Fact]
    public void AFailedRealNameQueryIsAskedAgainUntilItSucceeds()
    {
        using var game = Driver.InFactory();
        SDKManager.Instance.SetAdapter(new FakePlatform());
        UIManager.Instance.ShowUI(UINames.PrivacyPanel);
        game.Wait(0.3);

        // The fake fails twice. This tap meets the first failure, closing the box asks again and
        // meets the second, and the next 确定 leads to the third query, which succeeds with an
        // unverified player.
        game.Tap("个人信息查询");
        game.Tap("确定");
        Assert.True(game.Sees("查询失败, 请重试"));
        game.Tap("确定");
        Assert.True(game.Sees("未实名"));
    }

    [Fact]
    public void ThePromotionGoesOnceItsCodeIsRedeemed()
    {
        using var game = Driver.InFactory(prepare: () => Saves.ReachLine(GlobalConfig.RedBookBtnLineId));
        game.Tap(nameof(RedBookBtn));
        game.Tap("复制兑换码");
        game.Tap(Kit.CloseButtonName);
        game.Tap(nameof(SettingBtn));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.cdKeyBtn)));
        // The tap puts the focus in the field so that the paste lands there. The code itself is
        // never named: it travels from the promotion's copy button through the clipboard.
        game.Tap(game.Find<TextField>());
        game.Press(Key.Paste);
        game.Tap("兑换");
        Assert.Empty(game.All<RedBookBtn>());
    }

    [Fact]
    public void ARecordingIsTimedThenSharedUnlessItWasTooShort()
    {
        using var game = OnChannel(ChannelConfig.Vexel);
        // StopError makes StopRecord take its error branch, so the "too short" message comes from
        // the platform's code -1 and not from the time that passed between the two taps.
        var platform = new FakePlatform { StopError = -1 };
        SDKManager.Instance.SetAdapter(platform);
        game.Tap(Control.Of<VexelRecordUI>(nameof(VexelRecordUI.recordBtn)));
        game.Tap(Control.Of<VexelRecordUI>(nameof(VexelRecordUI.recordingBtn)));
        Assert.True(game.Sees("录屏小于3s，无法分享") && !game.IsOpen(UINames.VexelShareVideoPanel));

        platform.StopError = null;
        game.Tap(Control.Of<VexelRecordUI>(nameof(VexelRecordUI.recordBtn)));
        game.Wait(4);
        // The button is found by its caption, so this tap both stops the recording and proves that
        // the timer shows four seconds after a wait of 4.
        game.Tap("00:04");
        game.Tap(VexelShareVideoPanel.ShareButtonName);
        Assert.True(game.Sees("分享成功"));
    }

    [Fact]
    public void TheShortcutPaysOnceAndOnlyWhenTheGameWasStartedFromIt()
    {
        using var game = OnChannel(ChannelConfig.Vexel);
        var platform = new FakePlatform();
        SDKManager.Instance.SetAdapter(platform);
        // The fake reports no shortcut until CreateShortcut has run, so two taps cover creating it
        // and then asking for the reward without having started from it. Neither may pay.
        TapShortcut();
        TapShortcut();
        Assert.True(game.Sees("请从桌面图标进入游戏领取奖励"));
        Assert.Equal(0, UserModel.Instance.Diamond);

        platform.StartedFromShortcut = true;
        TapShortcut();
        Assert.Equal(GlobalConfig.ShortCutDiamond, UserModel.Instance.Diamond);
        Assert.Empty(game.All<VexelShortCutUI>());
        // A killed game gets no orderly exit, so the diamonds and the claimed flag must already
        // have been saved when the reward was paid.
        game.Restart(kill: true);
        game.WaitForFactory();
        Assert.Equal((GlobalConfig.ShortCutDiamond, true), (UserModel.Instance.Diamond, RecordModel.Instance.ShortCutReward));

        void TapShortcut()
        {
            game.Tap(nameof(VexelShortCutUI));
            game.Tap(Control.Of<VexelShortCutPanel>(nameof(VexelShortCutPanel.btn)));
        }
    }

    [Fact]
    public void FollowingReportsItsFailureAndTheCrossPromotionWearsItsIcon()
    {
        using var game = Driver.InFactory();
        var platform = new FakePlatform();
        SDKManager.Instance.SetAdapter(platform);
        // Both buttons are placed on the root by hand, so the test does not depend on the
        // conditions under which the main panel would show them.
        UIManager.Instance.root.Add(Kit.Row(new GuanzhuMvBtn(), new DiversionBtn()));

        game.Tap(nameof(GuanzhuMvBtn));
        Assert.True(game.Sees("关注失败, 错误码：7,错误信息：未登录"));

        game.Tap(nameof(DiversionBtn));
        Assert.Equal(["promotion"], platform.Opened);
        // Only the file name of the platform's icon path counts: "icons/newGame.png" ends up as
        // the picture "Texture/Diversion/newGame", without folder and extension.
        Assert.Same(Picture.At("Texture/Diversion/newGame"), game.Find<DiversionBtn>().Node.Require<EntryButton>().Icon.Picture);
    }

    [Fact]
    public void TrackingIsOfferedOnlyWhileConsentCanBeGivenAndWasNotRewarded()
    {
        using var game = Driver.InFactory();
        Assert.Empty(game.All<AttRewardBtn>());
        var platform = new FakePlatform { TrackingStatus = AttAuth.Denied };
        SDKManager.Instance.SetAdapter(platform);
        // The reward button was absent under the first adapter, so the main panel is closed and
        // opened again to be built with the fake's Denied status.
        MainPanel.Shown?.Close();
        MainPanel.Open();

        game.Tap(nameof(AttRewardBtn));
        Assert.True(game.Sees("x10"));
        game.Tap("知道了");

        AttAuth.NativeOpenAppSetting();
        // The fake answers with the text "3", which reaches this callback as AttAuth.Authorized.
        // Storing it makes the fake report the new status at the next tap, which then no longer
        // opens the settings panel.
        AttAuth.RequestTrackingAuthorizationWithCompletionHandler(status => platform.TrackingStatus = status);
        game.Tap(nameof(AttRewardBtn));
        Assert.Equal((AttAuth.Authorized, false), (platform.TrackingStatus, game.IsOpen(UINames.AttSetPanel)));
        Assert.Equal(["settings"], platform.Opened);

        RecordModel.Instance.IosAttReward = true;
        game.Tap(nameof(AttRewardBtn));
        Assert.True(game.Sees("已经领取过奖励"));
    }

    [Fact]
    public void ThePrivacyNoticeShowsTheChoiceOfPersonalAdverts()
    {
        using var game = Driver.InFactory();
        // The choice is made before the relaunch, so the notice can show it only if it outlives
        // the running game.
        SDKManager.Instance.Adapter.ConfigPersonalAdsSwitchIsOn(false);
        game.Relaunch();
        SDKManager.Instance.ShowPrivacySettingWindow();
        game.WaitUntil(() => game.Sees("个性化广告：已关闭"), 1);
    }

    /// <summary>
    /// The file holds just the channel name, so other settings keep their values. The space between
    /// the last two braces is needed: in a raw string with two dollar signs, a pair of closing
    /// braces would count as the end of an interpolation.
    /// </summary>
    static Driver OnChannel(string channel) => Driver.InFactory(prepare: () =>
        App.Current.Files.WriteText(GameSettings.OverrideFile, $$"""{"Channel": {"ChannelName": "{{channel}}"} }"""));

    /// <summary>
    /// The overrides call their callbacks before they return, so a test sees the outcome of a tap
    /// without waiting for the platform.
    /// </summary>
    sealed class FakePlatform : InertSDKAdapter
    {
        int realNameFailuresLeft = 2;
        bool hasShortcut;

        public List<string> Opened { get; } = [];
        public int TrackingStatus { get; set; }
        public int? StopError { get; set; }
        public bool StartedFromShortcut { get; set; }

        public override int GetTrackingStatus() => TrackingStatus;
        public override void RequestTracking(Action<string> onAnswer) => onAnswer("3");
        public override void OpenAppSettings() => Opened.Add("settings");
        public override string GetDiversionIcon() => "icons/newGame.png";
        public override void ActivityShowDiversion() => Opened.Add("promotion");

        public override void OpenTamsuUserProfile(Action followCallback, Action<int, string> errCallback, bool showToastTipsIfFailed) =>
            errCallback(7, "未登录");

        public override bool IsMiniApk() => StartedFromShortcut;

        public override void IsShortcutExist(Action<bool> isExistCallback) => isExistCallback(hasShortcut);

        public override void CreateShortcut(Action<bool> onCreateShortcut) => onCreateShortcut(hasShortcut = true);

        public override void StartAutoRecord(Action startCallback, Action<int, string> failCallback, Action<string> finishCallback) =>
            startCallback();

        public override void ShareVideo(Action<Dictionary<string, object>> onSuccess, Action<string> onFail, Action onCancel) =>
            onSuccess([]);

        public override void StopRecord(Action<string> onRecordComplete, Action<int, string> onRecordError)
        {
            if (StopError is { } code)
                onRecordError(code, "");
            else
                onRecordComplete("clip");
        }

        public override void CheckDeviceRealName(Action onSuccess, Action<int, string> onFail)
        {
            // The counter is compared before it is lowered: starting from 2, two calls fail, the
            // third succeeds, and so do later ones as it falls below zero.
            if (realNameFailuresLeft-- > 0)
            {
                onFail(-1, "");
                return;
            }

            // The result is stored before the callback runs, so a handler that reads RealNameInfo
            // finds it filled in.
            RealNameInfo = new SDKRealNameInfo(false, false);
            onSuccess();
        }
    }
}
