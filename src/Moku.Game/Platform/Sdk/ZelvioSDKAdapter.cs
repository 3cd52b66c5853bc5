/*
 * Runs the publisher's start-up as a chain of callbacks and forwards reports, adverts and redeem
 * codes to helper classes. Init hooks up the listeners and starts the SDK; success stores the
 * identifiers, applies the advert switch, asks for the user group and logs in. A normal login then
 * sets up event logging, requests a rewarded video and queries the real name, and only that answer
 * calls the caller's success callback. A failed SDK start goes to the caller's failure callback,
 * whereas a failed login or real-name query offers a retry of that step alone.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>The publisher's adapter. It runs start-up itself and hands adverts, codes and the user group to their own classes.</summary>
public sealed class ZelvioSDKAdapter : SDKAdapter
{
    const string PersonalAdsSwitchKey = "AdPersonalized";

    readonly CVSDKCore _sdk = CVSDKCore.Instance;
    readonly ZelvioRewardVideoAd _videoAd = new();
    readonly ZelvioBannerAd _bannerAd = new();
    readonly ZelvioUserGroup _userGroup = new();
    /// <summary>
    /// Init keeps both callbacks because the later steps run from SDK events, long after Init has
    /// returned.
    /// </summary>
    Action<string>? _showStatus;
    Action? _initSuccessCallback;

    static ChannelSO Channel => ChannelConfig.GetChannelParamsData();

    public override void Init(Action<string> showStatus, Action successCallback, Action<int, string> failCallback)
    {
        _showStatus = showStatus;
        _initSuccessCallback = successCallback;
        // The listeners are set before _sdk.Init so that they are in place for whatever start-up
        // raises.
        _sdk.EventLogService.Android_registerAbConfigGetListener(_userGroup.OnAbConfig);
        CVSDKDevKit.RealNameService.OnVerifyFail = (code, message) => Log.Info($"RealNameVerified OnFail:{code},errMsg:{message}");
        CVSDKDevKit.RealNameService.OnVerified = isAdult => Log.Info($"RealNameVerified onSuc isAdult:{isAdult} 实名认证成功");
        // The anti-addiction signal asks the whole app to quit, not just the current scene.
        CVSDKDevKit.RealNameService.AntiAddictionCallback = App.Current.RequestQuit;
        _sdk.Account.OnLoginSuccess = OnLoginSuccess;
        _sdk.Account.OnLoginFail = OnLoginFail;
        showStatus("SDK 初始化中");
        _sdk.Init(OnInitSuccess, (code, message) =>
        {
            Log.Warn($"Init Fail errCode = {code}, errMessage = {message}");
            failCallback(code, message);
        });
    }

    /// <summary>
    /// The device id is known only after OnInitSuccess; before that it is null and the query's
    /// address ends with an empty device_id.
    /// </summary>
    public override void QueryUserGroup() => _userGroup.Query(InitSucessInfo.DeviceID);

    public override void ConfirmCode(string redeemCode, Action<List<RewardItem>> onSuccess, Action<int> onFail) =>
        ZelvioCDKey.Confirm(redeemCode, onSuccess, onFail);

    public override void ShowPrivacySettingWindow() => _sdk.PrivacySettingService.OpenPersonalPrivacySettingsWindow();

    public override void CheckDeviceRealName(Action onSuccess, Action<int, string> onFail) =>
        CVSDKDevKit.RealNameService.CheckDeviceRealName((isRealName, isAdult) =>
        {
            // The answer is stored before onSuccess runs, because OnRealNameKnown reads it from
            // RealNameInfo.
            RealNameInfo = new SDKRealNameInfo(isRealName, isAdult);
            onSuccess();
        }, onFail);

    public override void ConfigPersonalAdsSwitchIsOn(bool isOn)
    {
        // The choice is saved as well as applied, so that OnInitSuccess can hand it to the advert
        // service again at the next start.
        App.Current.Store.SetSwitch(PersonalAdsSwitchKey, isOn);
        CVSDKAd.MediationAdService.ConfigPersonalAdsSwitchIsOn(isOn);
        Log.Info($"ConfigPersonalAdsSwitchIsOn:{isOn}");
    }

    public override bool IsPersonalAdsSwitchIsOn() => App.Current.Store.GetSwitch(PersonalAdsSwitchKey);

    public override void LoginReport() => ZelvioEvents.Login();

    public override void GuideReport(int guideId, string guideDesc) => ZelvioEvents.Guide(guideId, guideDesc);

    public override void CurrencyReport(int moneyType, int addorreduce, int mchange, int moneyleft, string reason) =>
        ZelvioEvents.MoneyFlow(moneyType, addorreduce, mchange, moneyleft, reason);

    public override void TaskReport(string taskid, string taskname, int taskresult) => ZelvioEvents.Task(taskid, taskname, taskresult);

    public override void SceneMapReport(int sceneId, string sceneResult, int scenePoint) =>
        ZelvioEvents.SceneMap(sceneId, sceneResult, scenePoint);

    public override void AdButtonShowReport(string ad_position, string ad_position_type, string ad_type) =>
        ZelvioEvents.AdButtonShow(ad_position, ad_position_type, ad_type);

    public override void CustomReport(string key, string jsonParse) => _sdk.EventLogService.OnEvent(key, jsonParse);

    public override int LoadRewardVideoAd(bool autoShow) => _videoAd.Load(autoShow);

    public override int ShowRewardVideoAd(AdParams adParams) => _videoAd.Show(adParams);

    /// <summary>
    /// Needs both an experiment answer and a version B banner id; otherwise it returns AdCode.ELSE
    /// without requesting anything. autoShow has no effect here.
    /// </summary>
    public override int LoadBannerAd(bool autoShow) =>
        _userGroup.isGetABValue && Channel.BannerIdB != "" ? _bannerAd.LoadAd() : AdCode.ELSE;

    public override int ShowBannerAd(bool autoShow) => AdCode.ELSE;

    /// <summary>
    /// Unlike loading, showing checks only the banner id and not whether the experiment has
    /// answered.
    /// </summary>
    public override int ShowBannerAdVersionB() => Channel.BannerIdB != "" ? _bannerAd.ShowAtPresetPosition() : AdCode.ELSE;

    public override void RemoveBannerVersionB() => _bannerAd.RemoveAd();

    void OnInitSuccess(CVInitSuccessInfo info)
    {
        // Stored before the group query below, which needs the device id.
        InitSucessInfo = new SDKInitSucessInfo(info.DeviceID, info.InstallID, info.SsID, info.UserUniqueID);
        Dump(InitSucessInfo.ToString());
        ConfigPersonalAdsSwitchIsOn(IsPersonalAdsSwitchIsOn());
        GameManager.Instance.QueryUserGroup();
        NormalLogin();
    }

    void NormalLogin()
    {
        Log.Info("Do Normal Login");
        _sdk.Account.NormalLogin();
    }

    void OnLoginSuccess(string user, CVLoginMode mode)
    {
        // Successes of other login modes arrive here too; without this check they would run the
        // rest of start-up again.
        if (mode != CVLoginMode.NormalLogin)
            return;
        Log.Info($"LoginSuccess, UserInfo:{user}");
        _sdk.EventLogService.SetCommonHeader(CVEventLogService.AppIdHeader, Channel.AppId);
        ZelvioEvents.Init();
        _sdk.EventLogService.SetChannel(Channel.ChannelName);
        _showStatus?.Invoke("实名认证查询");
        // Requested now, without showing it, while the real-name query is still to come.
        AdManager.Instance.LoadRewardVideoAd(false);
        QueryRealName();
    }

    void OnLoginFail(int code, string message, CVLoginMode mode)
    {
        // The retry repeats only the login, as the SDK itself has already started. Code -203, for
        // example, shows "登录参数错误 请重试".
        if (mode == CVLoginMode.NormalLogin)
            AskToRetry(LoginFailureText(code) + " 请重试", NormalLogin);
    }

    /// <summary>
    /// A failure offers this same query again, so start-up does not go on until one succeeds.
    /// </summary>
    void QueryRealName() => CheckDeviceRealName(OnRealNameKnown, (code, _) =>
    {
        _showStatus?.Invoke($"实名认证查询 失败{code}");
        AskToRetry("查询失败, 请重试", QueryRealName);
    });

    void OnRealNameKnown()
    {
        // A missing answer counts as not verified. Either status lets the game go on; it only
        // changes the text shown.
        var status = RealNameInfo is { isRealName: true } ? "已实名认证" : "未实名认证";
        Log.Info(status);
        _showStatus?.Invoke(status);
        _initSuccessCallback?.Invoke();
    }

    static void AskToRetry(string text, Action retry) =>
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData(text, retry));

    /// <summary>
    /// Codes without a text of their own show the number: 7 gives "登陆失败，错误码：7".
    /// </summary>
    static string LoginFailureText(int code) => code switch
    {
        -4002 => "不支持绑定帐号（当前帐号是游客）",
        -4001 => "不支持绑定帐号（当前帐号未登录）",
        -1004 => "绑定帐号取消",
        -204 => "SDK还未初始化完成",
        -203 => "登录参数错误",
        -25 => "did为空",
        _ => $"登陆失败，错误码：{code}",
    };
}
