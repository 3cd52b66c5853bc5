using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>
/// The rules alone: tables and models on a bare run, with no scene and none of the game's views, on a clock and a data folder that
/// the test controls. A save is written as the game writes it, so a restart reads back what the models held.
/// </summary>
public sealed class RulesGame : IDisposable
{
    const int FramesPerSecond = 60;
    static readonly DateTime DefaultStart = new(2026, 12, 26, 12, 0, 0);
    static readonly Lazy<Resources> Content = new(() =>
        new Resources(Resources.FindBesideProgram("content", "Json") ?? throw new DirectoryNotFoundException("no content")));

    readonly SimulatedClock clock;
    App app;

    RulesGame(DateTime? now, MemoryFolder? files)
    {
        Files = files ?? new MemoryFolder();
        clock = new SimulatedClock(now ?? DefaultStart);
        app = Launch();
    }

    public MemoryFolder Files { get; }

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings logged so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The live save record.</summary>
    public SaveFileData Save { get; private set; } = new();

    /// <summary>The local wall clock.</summary>
    public DateTime Now
    {
        get => clock.Now.LocalDateTime;
        set => clock.Now = value;
    }

    public static RulesGame WithModels(DateTime? now = null, MemoryFolder? files = null) => new(now, files);

    /// <summary>Saves, as quitting does, and starts again on the same files.</summary>
    public void Restart()
    {
        RecordModel.Instance.RecordOfflineTime();
        WriteSave();
        Kill();
    }

    /// <summary>Ends the run without warning and starts again on the same files.</summary>
    public void Kill()
    {
        app.Dispose();
        app = Launch();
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

    /// <summary>Reaches a business level through the first line's porter level, which may pass its top row.</summary>
    public void SetBusinessLv(int level)
    {
        var line = Save.Factory.FactoryData[GlobalConfig.FirstFactoryId].data.Values.First();
        Assert.True(Economy.BusinessLvTable.Instance.Has(level));
        line.transStationLv = 1;
        while (Economy.UserModel.Instance.BusinessLv < level)
            line.transStationLv++;
    }

    public void Dispose() => app.Dispose();

    App Launch()
    {
        var launched = new App(new AppOptions(Content.Value, new TemplateCatalog([]))
        {
            ScreenSize = new(750, 1334),
            Files = Files,
            WallClock = clock,
            Seed = 1,
            Prepare = Startup.RulesPorts.Connect,
        });
        launched.Logged += entry =>
        {
            if (entry.Severity == Severity.Error)
                Errors.Add(entry.Stack ?? entry.Message);
            else if (entry.Severity == Severity.Warning)
                Warnings.Add(entry.Message);
        };
        SkillManager.Instance.Init();
        TablesProxy.Init();
        SaveManager.Instance.InitSaver(new FileSaver());
        SaveService.Instance.SetSaveMode(SaveMode.SingleFile);
        SaveService.Instance.SetOnSave(WriteSave);
        Save = SaveService.Instance.InitData() ?? new();
        Save.InitModels(useCurrent: true);
        if (!FactoryModel.Instance.HaveFactory(GlobalConfig.FirstFactoryId))
            FactoryModel.Instance.AddFactory(GlobalConfig.FirstFactoryId);
        Economy.OfflineCtl.BankAbsence();
        Assert.Empty(Errors);
        return launched;
    }

    void WriteSave() => SaveService.Instance.SaveToFile(RecordJson.Write(Save));
}
