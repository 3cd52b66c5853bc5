using MokuWorks.Platform;

namespace MokuWorks.Startup;

/// <summary>The remote configuration: switches, moved activity dates and the notice. Without a file these defaults hold.</summary>
public sealed class CloudConfigData
{
    public bool CDKey = true;

    /// <summary>The version under store review; only that version obeys the review switches.</summary>
    public string V = SDKManager.Instance.Adapter.GetGameVersion();
    public string? YutuActivityTime;
    public string? YutuActivityDate;
    public int YutuActivitySkin;

    /// <summary>"start,end", like the values of the three maps below, whose keys are activity ids.</summary>
    public string? SpringFestivalDate;
    public bool QQGroup = true;
    public Dictionary<string, string> FestivayActivityTime = [];
    public Dictionary<string, string> YutuActivityDateTime = [];
    public Dictionary<string, string> SpecialActivityTime = [];
    public int noticeCode;
    public string noticeInfo = "";
    public bool MvShortcut = true;
    public bool MvShort = true;
    public bool Diversion = true;

    /// <summary>Allows cross-promotion even in the version under review.</summary>
    public bool DiversionR;
    public int DiversionCount = 2;
    public bool MvGuanzhu;
    public string SlackingDate = "";

    public static string FileNameOf(string channelName) => channelName switch
    {
        "App Store" => "ios_conf.json",
        "vexel" => "mv_conf.json",
        "vivotest" => "vivo_conf.json",
        _ => "a_conf.json",
    };
}
