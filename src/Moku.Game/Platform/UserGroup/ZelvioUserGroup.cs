using System.Text.Json;

namespace MokuWorks.Platform;

/// <summary>Decides whether the player is in advert group B, which takes both the experiment's value and the group service's word.</summary>
sealed class ZelvioUserGroup
{
    public const string AB_TEST_KEY = "ADtestbanner";
    public const string ABConfigValue1 = "ADtestbannerA";
    public const string ABConfigValue2 = "ADtestbannerB";
    const int HttpOk = 200;

    public bool isGetABValue { get; private set; }
    public bool IsBVersion { get; private set; }

    public static string Address(string? deviceId) =>
        $"{GameSettings.Instance.UserGroupServer}/ext/api/setting/user_group?pkg_name={GameSettings.Instance.ApplicationId}&device_id={deviceId}";

    public void OnAbConfig(bool changed, string abConfig)
    {
        Log.Info($"AbConfig {abConfig}");
        IsBVersion |= CVSDKCore.Instance.EventLogService.GetAbConfig(AB_TEST_KEY, "") == ABConfigValue2;
        isGetABValue = true;
    }

    public void Query(string? deviceId)
    {
        var settings = GameSettings.Instance;
        if (!IsBVersion)
        {
            GiveUp("查询结束...");
            return;
        }
        if (!settings.PackageIds.Contains(settings.ApplicationId))
        {
            GiveUp($"Dont Need To CheckUserGroup PKG_NAME Error {settings.ApplicationId}");
            return;
        }
        var url = Address(deviceId);
        Log.Info($"CheckUserGroup url is {url}");
        GameManager.Instance.SendGetRequest(url, OnAnswer);
    }

    static void GiveUp(string reason)
    {
        Log.Info(reason);
        GameManager.IsQueryingUserGroup = false;
    }

    static void OnAnswer(int code, string body)
    {
        GameManager.IsQueryingUserGroup = false;
        if (code != HttpOk)
            return;
        Log.Info($"CheckUserGroup response is {body}");
        if (Parse(body) is not { data: { } data } answer)
            return;
        if (answer.status != 0)
            Log.Warn("CheckUserGroup Status Error");
        else if (data.GetValueOrDefault("group_name") == "group_low")
            GameManager.isTableVersionB = true;
    }

    static CheckUserGruopRequestData? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<CheckUserGruopRequestData>(body);
        }
        catch (JsonException e)
        {
            Log.Error($"CheckUserGroup 应答无法解析: {e.Message}");
            return null;
        }
    }

    sealed record CheckUserGruopRequestData(int status, Dictionary<string, string>? data);
}
