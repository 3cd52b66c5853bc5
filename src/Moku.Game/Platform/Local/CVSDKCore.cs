/*
 * Starts the local platform services and holds one instance of each. The constructor loads the
 * stored state, whose identifiers and used codes feed the account and redemption services. Init
 * then works on the next frame: it settles the advert group, links the overlay to the advert
 * service and hands the identifiers to the caller. CVSDKAccount, CVSDKAd and CVSDKDevKit reach the
 * services through this singleton.
 */
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>
/// The platform services, run on this machine. They open no socket, and like a remote service they answer on a later frame,
/// whatever the time scale.
/// </summary>
public sealed class CVSDKCore : Singleton<CVSDKCore>
{
    internal const int NetworkError = -1;
    internal const int NoFillError = 20001;

    const string GroupBAnswer = """{"status":0,"data":{"group_name":"group_low"}}""";

    public CVSDKCore()
    {
        var state = CVLocalState.Load();
        Ids = state.Ids;
        Account = new CVAbsAccount(Ids.UserUniqueID);
        RedemptionService = new CVAbsRedemtion(state);
        // Property initialisers run before this body, so MediationAdService already exists here.
        PrivacySettingService = new CVPersonalPrivacySettingService(MediationAdService);
    }

    public CVAbsAccount Account { get; }
    public CVAbsRedemtion RedemptionService { get; }
    public CVAbsRealName RealNameService { get; } = new();
    public CVEventLogService EventLogService { get; } = new();
    public CVMediationAdService MediationAdService { get; } = new();
    public CVPersonalPrivacySettingService PrivacySettingService { get; }

    CVInitSuccessInfo Ids { get; }

    public void Init(Action<CVInitSuccessInfo> success, Action<int, string> failure) => Scheduler.NextFrame(() =>
    {
        if (Fails(ForcedFailure.Init))
        {
            failure(NetworkError, "模拟的初始化失败");
            return;
        }
        // Publishing comes before success, so that the success callback can already read the group
        // through GetAbConfig.
        JoinGroup(GameSettings.Instance.AdGroup);
        AdvertOverlay.Instance.Watch(MediationAdService);
        success(Ids);
    });

    internal static bool Fails(ForcedFailure step) => GameSettings.Instance.ForcedFailure == step;

    void JoinGroup(AdGroup group)
    {
        // Only group B gets a prepared HTTP answer, but a config value is published for whichever
        // group is set.
        if (group == AdGroup.B)
            App.Current.Http.Answer(ZelvioUserGroup.Address(Ids.DeviceID), GroupBAnswer);
        var value = group == AdGroup.B ? ZelvioUserGroup.ABConfigValue2 : ZelvioUserGroup.ABConfigValue1;
        EventLogService.PublishAbConfig(ZelvioUserGroup.AB_TEST_KEY, value);
    }
}
