/*
 * Decides two separate things: the experiment's config sets IsBVersion, and the group service can
 * then switch the game to table version B. OnAbConfig has to run before Query, because Query asks
 * the server only for a player already in B. Each way out of Query, direct or through OnAnswer,
 * clears GameManager's IsQueryingUserGroup.
 */
using System.Text.Json;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>Puts the player in advert group B when both the experiment and the group service say so.</summary>
sealed class ZelvioUserGroup
{
    public const string AB_TEST_KEY = "ADtestbanner";
    public const string ABConfigValue1 = "ADtestbannerA";
    public const string ABConfigValue2 = "ADtestbannerB";
    const int HttpOk = 200;

    public bool isGetABValue { get; private set; }
    public bool IsBVersion { get; private set; }

    static GameSettings Settings => GameSettings.Instance;

    public static string Address(string? deviceId) =>
        $"{Settings.UserGroupServer}/ext/api/setting/user_group?pkg_name={Settings.ApplicationId}&device_id={deviceId}";

    public void OnAbConfig(bool changed, string abConfig)
    {
        Log.Info($"AbConfig {abConfig}");
        // Once true it stays true: a B answer followed by an A answer still leaves IsBVersion set.
        IsBVersion |= CVSDKCore.Instance.EventLogService.GetAbConfig(AB_TEST_KEY, "") == ABConfigValue2;
        isGetABValue = true;
    }

    public void Query(string? deviceId)
    {
        if (!IsBVersion)
        {
            GiveUp("查询结束...");
            return;
        }
        // Only the packages listed in the settings have a group to ask for.
        if (!Settings.PackageIds.Contains(Settings.ApplicationId))
        {
            GiveUp($"Dont Need To CheckUserGroup PKG_NAME Error {Settings.ApplicationId}");
            return;
        }
        var url = Address(deviceId);
        Log.Info($"CheckUserGroup url is {url}");
        GameManager.Instance.SendGetRequest(url, OnAnswer);
    }

    static void GiveUp(string reason)
    {
        Log.Info(reason);
        GameManager.Instance.IsQueryingUserGroup = false;
    }

    static void OnAnswer(int code, string body)
    {
        // Cleared before the checks, so that a failed or unreadable answer also ends the query.
        GameManager.Instance.IsQueryingUserGroup = false;
        if (code != HttpOk)
            return;
        Log.Info($"CheckUserGroup response is {GameManager.StartOf(body)}");
        // Rejects a missing answer and one without data alike.
        if (Parse(body) is not { data: { } data } answer)
            return;
        // Only status 0 together with the group "group_low" selects table version B; any other
        // group leaves it as it was.
        if (answer.status != 0)
            Log.Warn("CheckUserGroup Status Error");
        else if (data.GetValueOrDefault("group_name") == "group_low")
            GameManager.Instance.isTableVersionB = true;
    }

    /// <summary>
    /// Broken or empty text is logged and becomes null, which OnAnswer treats as no answer.
    /// </summary>
    static CheckUserGruopRequestData? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, GameJson.Default.CheckUserGruopRequestData);
        }
        catch (JsonException e)
        {
            Log.Error($"CheckUserGroup 应答无法解析: {e.Message}");
            return null;
        }
    }

    internal sealed record CheckUserGruopRequestData(int status, Dictionary<string, string>? data);
}
