using System.Reflection;
using System.Text.Json;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>The build's settings: the bundled defaults, overridden key by key by a file in the player's data folder.</summary>
public sealed class GameSettings : Singleton<GameSettings>
{
    public const string OverrideFile = "settings.json";
    const string BundledPath = "Settings";

    public GameSettings()
    {
        Apply(RulesHost.Instance.Content.LoadText(BundledPath) ?? throw new FileNotFoundException($"缺少资源 {BundledPath}"));
        if (ReadOverrides() is { } overrides)
            Apply(overrides);
    }

    public string ProductName { get; private set; } = "";
    /// <summary>
    /// The build's version, which the project gives once for every assembly, the copies for players and the log; no settings file
    /// changes it.
    /// </summary>
    public static string Version { get; } =
        typeof(GameSettings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
    public string ApplicationId { get; private set; } = "";

    /// <summary>The identifiers under which the game is published; only those ask for their user group.</summary>
    public string[] PackageIds { get; private set; } = [];

    public ChannelSO Channel { get; } = new();

    /// <summary>Base address of the remote configuration. Empty: the bundled configuration is used.</summary>
    public string ConfigServer { get; private set; } = "";

    public string ConfigAppFolder { get; private set; } = "";

    /// <summary>Address of the tables of a test build. Empty: the bundled tables are used.</summary>
    public string TableServer { get; private set; } = "";

    /// <summary>Address that the developer's request scene asks. Empty: it is answered locally.</summary>
    public string TestServer { get; private set; } = "";

    public string UserGroupServer { get; private set; } = "";
    public LegalPages LegalPages { get; } = new();
    public string FeedbackEmail { get; private set; } = "";
    public string ChatGroupKey { get; private set; } = "";

    [SettingFormat("^[12]{2,}$")]
    public string DebugSequence { get; private set; } = "";

    [SettingFormat("^.{4}$")]
    public string ExportKey { get; private set; } = "";

    public string PromotionCode { get; private set; } = "";

    /// <summary>The gift codes, read at each redemption so that a faulty list fails the redemption and nothing else.</summary>
    public JsonElement GiftCodes { get; private set; }

    public AdGroup AdGroup { get; private set; }

    [SettingFormat("^[1-9][0-9]{0,2}$")]
    public int AdSeconds { get; private set; }

    public bool RealNameVerified { get; private set; }
    public bool Adult { get; private set; }

    [SettingFormat("^(wifi|4g|none)$")]
    public string NetworkKind { get; private set; } = "";

    /// <summary>Name of the event log in the data folder. Empty: events are dropped.</summary>
    [SettingFormat(@"^([\w-]+\.log)?$")]
    public string AnalyticsFile { get; private set; } = "";

    public ForcedFailure ForcedFailure { get; private set; }

    // A file that cannot be read, such as a folder, a pipe or another user's file of that name, or one larger than any settings, leaves
    // the bundled settings in force.
    static string? ReadOverrides()
    {
        try
        {
            return RulesHost.Instance.Storage.ReadText(OverrideFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{OverrideFile} 无法读取，不使用其中的设置：{error.Message}");
            if (error is InvalidDataException)
                DamagedFiles.Instance.TrySetAside(OverrideFile, $"设置文件{OverrideFile}已损坏，已另存在存档文件夹中，不使用其中的设置。");
            return null;
        }
    }

    /// <summary>Overrides the settings that a JSON object names. A bad key or value is reported and changes nothing.</summary>
    public void Apply(string json)
    {
        foreach (var problem in SettingsReader.Read(json, this))
            Log.Error(problem);
    }
}
