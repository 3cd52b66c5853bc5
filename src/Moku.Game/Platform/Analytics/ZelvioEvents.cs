/*
 * Builds the publisher's analytics events and passes each to the event log service as a name and a
 * JSON text. The order of the Add calls is the order of the keys in the payload. The advert events
 * start from AdUnit or AdPlace, so a key added to either reaches every event built on it.
 */
using System.Globalization;

namespace MokuWorks.Platform;

/// <summary>The catalogue of the publisher's analytics events, each with its payload in order.</summary>
public static class ZelvioEvents
{
    /// <summary>
    /// These words are sent as the result value itself, so changing one changes the reported data.
    /// </summary>
    public const string Succeeded = "成功";
    public const string Failed = "失败";
    public const string Skipped = "跳过";

    /// <summary>
    /// Read anew for each event, so it follows the channel and table version in force at that
    /// moment.
    /// </summary>
    static string RitId => ZelvioRewardVideoAd.RIT_ID;

    public static void Init() => Send("zelvio_game_init", new AnalyticsPayload()
        .Add("initid", 1)
        .Add("initname", "打开app，进入主界面")
        .Add("initresult", 1)
        .Add("network", GameSettings.Instance.NetworkKind));

    /// <summary>
    /// A fixed text that bypasses Send and AnalyticsPayload, so changes to either do not reach this
    /// event.
    /// </summary>
    public static void Login() => CVSDKCore.Instance.EventLogService.OnEvent("zelvio_game_login", """{"logintype":"Default"}""");

    public static void Guide(int guideId, string description) =>
        Send("zelvio_game_guide", new AnalyticsPayload().Add("guideid", guideId).Add("guidedesc", description));

    /// <summary>
    /// The direction travels apart from the amount, and nothing here compares them. A call with 1,
    /// 0, 50, 200 and "x" sends {"moneytype": 1,"addorreduce": 0,"mchange": 50,"moneyleft":
    /// 200,"reason": "x"}.
    /// </summary>
    public static void MoneyFlow(int moneyType, int direction, int change, int left, string reason) =>
        Send("zelvio_game_moneyflow", new AnalyticsPayload()
            .Add("moneytype", moneyType)
            .Add("addorreduce", direction)
            .Add("mchange", change)
            .Add("moneyleft", left)
            .Add("reason", reason));

    public static void Task(string taskId, string name, int result) =>
        Send("zelvio_game_task", new AnalyticsPayload().Add("taskid", taskId).Add("taskname", name).Add("taskresult", result));

    public static void SceneMap(int sceneId, string result, int point) =>
        Send("zelvio_game_scenemap", new AnalyticsPayload().Add("sceneid", sceneId).Add("sceneresult", result).Add("scenepoint", point));

    public static void AdRequest() => Send("zelvio_game_request", AdUnit());

    /// <summary>
    /// The code is turned into text first, so 2000 goes out in quotes, as "ad_code": "2000", unlike
    /// the bare numbers of the other events.
    /// </summary>
    public static void AdSend(int code, string result) =>
        Send("zelvio_game_send", AdUnit().Add("ad_code", code.ToString(CultureInfo.InvariantCulture)).Add("result", result));

    public static void AdButtonShow(string position, string positionType, string adType) =>
        Send("zelvio_game_button_show", AdPlace(position, positionType, adType));

    public static void AdButtonClick(AdParams ad) => Send("zelvio_game_button_click", AdPlace(ad));

    /// <summary>
    /// The position type is sent twice: by AdPlace under its own key, and again as the scene's
    /// description.
    /// </summary>
    public static void AdShow(AdParams ad) =>
        Send("zelvio_game_show", AdPlace(ad).Add("rit_scene", "0").Add("rit_scene_describe", ad.ad_position_type));

    public static void AdShowEnd(AdParams ad, string result) => Send("zelvio_game_show_end", AdPlace(ad).Add("result", result));

    static AnalyticsPayload AdUnit() => new AnalyticsPayload().Add("ad_type", AdParams.RewardVideoType).Add("rit_id", RitId);

    /// <summary>
    /// Fixes the type to rewarded video; AdButtonShow uses the other overload to name its own.
    /// </summary>
    static AnalyticsPayload AdPlace(AdParams ad) => AdPlace(ad.ad_position, ad.ad_position_type, AdParams.RewardVideoType);

    static AnalyticsPayload AdPlace(string position, string positionType, string adType) => new AnalyticsPayload()
        .Add("ad_type", adType)
        .Add("ad_position", position)
        .Add("ad_position_type", positionType)
        .Add("rit_id", RitId);

    static void Send(string name, AnalyticsPayload payload) => CVSDKCore.Instance.EventLogService.OnEvent(name, payload.ToString());
}
