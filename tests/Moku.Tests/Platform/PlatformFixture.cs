using MokuWorks.Platform;

namespace MokuWorks.Tests;

/// <summary>A game whose platform services can be started with chosen settings and watched through their event log.</summary>
public abstract class PlatformFixture : IDisposable
{
    protected TestGame Game { get; } = TestGame.WithModels();
    protected List<string> Statuses { get; } = [];
    protected int Starts { get; private set; }
    protected int? InitError { get; private set; }

    protected static CVMediationAdService Ads => CVSDKAd.MediationAdService;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static void Configure(string settings) => GameSettings.Instance.Apply(settings);

    /// <summary>The payloads of the logged events of one name.</summary>
    protected static List<string> Events(string name) =>
    [
        .. from line in (App.Current.Files.ReadText(GameSettings.Instance.AnalyticsFile) ?? "").Split('\n')
           let columns = line.Split('\t')
           where columns.ElementAtOrDefault(1) == name
           select columns[^1],
    ];

    protected void StartServices(string settings = "{}")
    {
        Configure(settings);
        SDKManager.Instance.InitSDK(Statuses.Add, () => Starts++, (code, _) => InitError = code);
        Game.Run(0.2);
    }
}
