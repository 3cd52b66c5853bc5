/*
 * Passes the game's platform calls on to one installed adapter, so callers need not know which
 * publisher is behind it. An inert adapter stands in until InitSDK has SDKConfig install the real
 * one through SetAdapter and then starts it. The device and real-name details are read through
 * from the current adapter, so they change when it does. What is added here is small: the diamond
 * reports, the packing of custom events and a delayed callback.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Platform;

/// <summary>The game's one door to the platform services.</summary>
public sealed class SDKManager : MonoSingleton<SDKManager>
{
    const float PreloadDelay = 0.5f;
    const int DiamondMoneyType = 0;
    const int Spend = 0;
    const int Gain = 1;

    public SDKAdapter Adapter { get; private set; } = new InertSDKAdapter();
    public SDKInitSucessInfo InitSucessInfo => Adapter.InitSucessInfo;
    public SDKRealNameInfo? RealNameInfo => Adapter.RealNameInfo;

    /// <summary>
    /// Replaces the adapter without starting it; InitSDK does both in order.
    /// </summary>
    public void SetAdapter(SDKAdapter adapter) => Adapter = adapter;

    /// <summary>Installs a fresh adapter and starts it, so a retry after a failure begins from scratch.</summary>
    public void InitSDK(Action<string> showStatus, Action successCallback, Action<int, string> failCallback)
    {
        // This goes first because it replaces Adapter through SetAdapter; the next line must read
        // the property afterwards, or it would start the previous adapter.
        SDKConfig.InitSDKAdapter();
        Adapter.Init(showStatus, successCallback, failCallback);
    }

    public void ShowPrivacySettingWindow() => Adapter.ShowPrivacySettingWindow();

    public void CheckDeviceRealName(Action onSuccess, Action<int, string> onFail) => Adapter.CheckDeviceRealName(onSuccess, onFail);

    public void ConfirmCode(string redeemCode, Action<List<RewardItem>> onSuccess, Action<int> onFail) =>
        Adapter.ConfirmCode(redeemCode, onSuccess, onFail);

    public int LoadRewardVideoAd(bool autoShow) => Adapter.LoadRewardVideoAd(autoShow);

    public int ShowRewardVideoAd(AdParams adParams) => Adapter.ShowRewardVideoAd(adParams);

    /// <summary>
    /// No adapter takes part: the callback simply runs after half a second, and a null one is
    /// ignored.
    /// </summary>
    public void PreloadAd(Action? cb) => After(PreloadDelay, () => cb?.Invoke());

    /// <summary>
    /// The two diamond helpers read the balance when called, so the wallet must change first:
    /// gaining 5 on top of 10 reports a change of 5 and 15 left.
    /// </summary>
    public void CurrencyReport(int moneyType, int addorreduce, int mchange, int moneyleft, string reason) =>
        Adapter.CurrencyReport(moneyType, addorreduce, mchange, moneyleft, reason);

    /// <summary>Reports diamonds that have just been added to the wallet.</summary>
    public void ReportDiamondsGained(int count, string reason) =>
        CurrencyReport(DiamondMoneyType, Gain, count, UserModel.Instance.Diamond, reason);

    /// <summary>Reports diamonds that have just left the wallet.</summary>
    public void ReportDiamondsSpent(int count, string reason) =>
        CurrencyReport(DiamondMoneyType, Spend, count, UserModel.Instance.Diamond, reason);

    /// <summary>Reports that the player is being offered a rewarded video.</summary>
    public void ReportAdOffer(string position, string positionType) =>
        Adapter.AdButtonShowReport(position, positionType, AdParams.RewardVideoType);

    public void CustomReport(string key, string jsonParse) => Adapter.CustomReport(key, jsonParse);

    /// <summary>Sends a custom event; these write their numbers as texts.</summary>
    public void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values)
    {
        var payload = new AnalyticsPayload();
        foreach (var (name, value) in values)
            payload.Add(name, value.ToString(CultureInfo.InvariantCulture));
        // The string argument selects the overload above, so this does not call itself.
        CustomReport(key, payload.ToString());
    }

    public void CustomReport<T>(string key, Dictionary<string, T> param) => Adapter.CustomReport(key, param);

    public void GuideReport(int guideId, string guideDesc) => Adapter.GuideReport(guideId, guideDesc);

    /// <summary>
    /// The description comes from LineTaskTable, so the id must be one that the table can look up.
    /// </summary>
    public void TaskReport(int taskId, int taskResult) =>
        Adapter.TaskReport(taskId.ToString(CultureInfo.InvariantCulture), LineTaskTable.Instance[taskId].Desc, taskResult);

    public void SceneMapReport(int sceneId, string sceneResult, int scenePoint) =>
        Adapter.SceneMapReport(sceneId, sceneResult, scenePoint);
}
