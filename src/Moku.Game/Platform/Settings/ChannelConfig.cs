namespace MokuWorks.Platform;

/// <summary>The channel that the build is made for, and the channel names that change the game's behaviour.</summary>
public static class ChannelConfig
{
    /// <summary>What players see in place of <see cref="Official"/>.</summary>
    public const string ChannelName = "官网";

    public const string Official = "tovn";
    public const string AppStore = "App Store";
    public const string Vexel = "vexel";
    public const string VivoTest = "vivotest";
    public const string Ks = "ks";

    public static string TestTableURI => GameSettings.Instance.TableServer;

    /// <summary>Whether start-up downloads the tables.</summary>
    public static bool TestVersion => TestTableURI.Length > 0;

    public static ChannelSO GetChannelParamsData() => GameSettings.Instance.Channel;

    public static bool Is(string channelName) => GetChannelParamsData().ChannelName == channelName;
}
