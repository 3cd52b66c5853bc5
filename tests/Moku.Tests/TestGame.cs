using System.Diagnostics;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>A run with tables and models but no scene, on a clock and a data folder that the test controls.</summary>
public sealed class TestGame : IDisposable
{
    const int FramesPerSecond = 60;
    static readonly DateTime DefaultStart = new(2026, 12, 26, 12, 0, 0);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly SimulatedClock clock;
    readonly AppOptions options;
    App app;

    TestGame(DateTime? now, MemoryFolder? files, HttpMessageHandler? http)
    {
        Files = files ?? new MemoryFolder();
        clock = new SimulatedClock(now ?? DefaultStart);
        options = MokuGame.Options with { Files = Files, WallClock = clock, HttpHandler = http, Seed = 1 };
        app = Launch();
    }

    public MemoryFolder Files { get; }

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings logged so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The live save record.</summary>
    public SaveFileData Save => GameManager.Instance.SaveFileData;

    /// <summary>The local wall clock.</summary>
    public DateTime Now
    {
        get => clock.Now.LocalDateTime;
        set => clock.Now = value;
    }

    /// <summary>A run in which nothing is loaded yet.</summary>
    public static TestGame BeforeStart(DateTime? now = null, MemoryFolder? files = null, HttpMessageHandler? http = null) =>
        new(now, files, http);

    public static TestGame WithModels(DateTime? now = null, MemoryFolder? files = null)
    {
        var game = BeforeStart(now, files);
        game.InitModels();
        return game;
    }

    /// <summary>Quits, which saves, and starts again on the same files.</summary>
    public void Restart()
    {
        app.Quit();
        Kill();
    }

    /// <summary>Ends the run without warning and starts again on the same files.</summary>
    public void Kill()
    {
        app.Dispose();
        app = Launch();
        InitModels();
    }

    /// <summary>Plays frames; the wall clock moves with them.</summary>
    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * FramesPerSecond); frame++)
        {
            clock.Advance(1.0 / FramesPerSecond);
            app.Step();
        }
    }

    /// <summary>Plays frames until something holds that may depend on real time, such as the end of a request.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "What the test waits for did not happen.");
            app.Step();
            Thread.Sleep(1);
        }
    }

    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Reaches a business level through the first line's porter level, which may pass its top row.</summary>
    public void SetBusinessLv(int level)
    {
        var line = Save.Factory.FactoryData[GlobalConfig.FirstFactoryId].data.Values.First();
        Assert.True(BusinessLvTable.Instance.Has(level));
        line.transStationLv = 1;
        while (UserModel.Instance.BusinessLv < level)
            line.transStationLv++;
    }

    public void Dispose() => app.Dispose();

    App Launch()
    {
        var launched = new App(options);
        GameRulesHost.Connect(launched);
        launched.Logged += entry =>
        {
            if (entry.Severity == Severity.Error)
                Errors.Add(entry.Stack ?? entry.Message);
            else if (entry.Severity == Severity.Warning)
                Warnings.Add(entry.Message);
        };
        return launched;
    }

    void InitModels()
    {
        Await(GameManager.Instance.InitGame());
        Assert.True(GameManager.Instance.InitModels(), string.Join('\n', Errors));
    }
}
