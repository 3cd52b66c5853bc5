/*
 * Defines the calls through which the game reaches a platform, with a default for nearly all of
 * them. Only Init is abstract, so a subclass such as InertSDKAdapter can supply that alone and
 * override just what its platform offers. Callers must not rely on a callback arriving, because
 * the defaults drop the callbacks they are given. Where a result is returned, the default is a
 * fixed value that callers can act on without asking whether the platform has the feature.
 */
using MokuWorks.Economy;

namespace MokuWorks.Platform;

/// <summary>What the game asks of a platform. An operation that a platform lacks does nothing and never calls back.</summary>
public abstract class SDKAdapter
{
    const string CommonTAG = "SDKAdapter---";

    public SDKInitSucessInfo InitSucessInfo { get; protected set; }
    /// <summary>
    /// Null until a subclass sets it.
    /// </summary>
    public SDKRealNameInfo? RealNameInfo { get; protected set; }

    /// <summary>
    /// Logs the runtime type's name, so a line shows which subclass wrote it.
    /// </summary>
    public void Dump(string msg) => Log.Info($"{CommonTAG}{GetType().Name}:{msg}");

    /// <summary>Starts the platform, telling <paramref name="showStatus"/> how far it has come.</summary>
    public abstract void Init(Action<string> showStatus, Action successCallback, Action<int, string> failCallback);

    public virtual string GetGameVersion() => GameSettings.Version;
    public virtual void QueryUserGroup() { }
    /// <summary>
    /// By default neither callback runs, so a code is neither accepted nor refused.
    /// </summary>
    public virtual void ConfirmCode(string redeemCode, Action<List<RewardItem>> onSuccess, Action<int> onFail) { }

    /// <summary>Asks a messenger to join the players' chat group; false where there is no messenger.</summary>
    public virtual bool JoinChatGroup(string groupKey) => false;

    // Privacy
    public virtual void ShowPrivacySettingWindow() { }
    public virtual void CheckDeviceRealName(Action onSuccess, Action<int, string> onFail) { }
    public virtual void ConfigPersonalAdsSwitchIsOn(bool isOn) { }
    /// <summary>
    /// Stays true whatever ConfigPersonalAdsSwitchIsOn was given, so a subclass that stores the
    /// choice must override both.
    /// </summary>
    public virtual bool IsPersonalAdsSwitchIsOn() => true;

    // The system's tracking consent
    public virtual int GetTrackingStatus() => AttAuth.Restricted;
    /// <summary>
    /// An override must answer with the status as a whole number in text, such as "3" for
    /// Authorized, because AttAuth parses it with int.Parse.
    /// </summary>
    public virtual void RequestTracking(Action<string> onAnswer) { }
    public virtual void OpenAppSettings() { }

    // Analytics
    public virtual void LoginReport() { }
    public virtual void GuideReport(int guideId, string guideDesc) { }
    public virtual void CurrencyReport(int moneyType, int addorreduce, int mchange, int moneyleft, string reason) { }
    public virtual void TaskReport(string taskid, string taskname, int taskresult) { }
    public virtual void SceneMapReport(int sceneId, string sceneResult, int scenePoint) { }
    public virtual void AdButtonShowReport(string ad_position, string ad_position_type, string ad_type) { }
    public virtual void CustomReport(string key, string jsonParse) { }
    /// <summary>
    /// Separate from the overload that takes a string: overriding one leaves the other doing
    /// nothing.
    /// </summary>
    public virtual void CustomReport<T>(string key, Dictionary<string, T> param) { }

    // Adverts
    public virtual int LoadRewardVideoAd(bool autoShow) => SDKAdCode.LOAD_REQUEST;
    public virtual int ShowRewardVideoAd(AdParams adParams) => SDKAdCode.SHOW_SUCCESS;
    public virtual int LoadBannerAd(bool autoShow) => SDKAdCode.LOAD_REQUEST;
    public virtual int ShowBannerAd(bool autoShow) => SDKAdCode.SHOW_SUCCESS;
    public virtual int ShowBannerAdVersionB() => SDKAdCode.SHOW_SUCCESS;
    public virtual void RemoveBannerVersionB() { }
    public virtual void RemoveBanner() { }

    // The short-video platform
    public virtual bool IsMiniApk() => false;
    public virtual void CreateShortcut(Action<bool> onCreateShortcut) { }
    public virtual void IsShortcutExist(Action<bool> isExistCallback) { }
    public virtual void ShareVideo(Action<Dictionary<string, object>> onSuccess, Action<string> onFail, Action onCancel) { }
    public virtual void StartAutoRecord(Action startCallback, Action<int, string> failCallback, Action<string> finishCallback) { }
    public virtual void StopRecord(Action<string> onRecordComplete, Action<int, string> onRecordError) { }
    public virtual void OpenTamsuUserProfile(Action followCallback, Action<int, string> errCallback, bool showToastTipsIfFailed) { }
    public virtual void CheckFollowTamsuState(Action<bool> callback) { }

    // Cross-promotion
    public virtual string GetDiversionIcon() => "";
    public virtual bool IsDiversionActiveOpen() => false;
    public virtual bool IsDiversionPassOpen() => false;
    public virtual void ActivityShowDiversion() { }
    public virtual void PassShowDiversion() { }
}
