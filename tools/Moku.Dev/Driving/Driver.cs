using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>
/// Plays the real game without a window, on a simulated clock, through the same pointer and keys as a player. Points are pixels from the
/// top left. A step that cannot be played, or an error in the game's log, throws a <see cref="PlayException"/>.
/// </summary>
public sealed class Driver : IDisposable
{
    const int DragFrames = 12;

    readonly DriverOptions options;
    readonly SimulatedClock clock;
    Renderer? renderer;

    /// <summary>Launches the game; no frame has run yet.</summary>
    public Driver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        clock = new SimulatedClock(this.options.Date);
        App = Launch();
    }

    public App App { get; private set; }
    public MemoryShell Shell { get; } = new();
    public IDataFolder Files => options.Files;

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Lets play go on after an error, which is then only collected in <see cref="Errors"/>.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>The local wall clock.</summary>
    public DateTime Now { get => clock.Now.LocalDateTime; set => clock.Now = value; }

    /// <summary>What is on screen, as a player would find it.</summary>
    public Sight Sight => new(App);

    /// <summary>The stored save text.</summary>
    public string SaveText => SingleFileModelEx.Instance.GetFileInfo();

    /// <summary>
    /// Launches the game on a prepared save, which <paramref name="prepare"/> may change further, and plays up to its factory.
    /// </summary>
    public static Driver InFactory(GameStage stage = GameStage.Early, Action? prepare = null, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        Saves.Write(stage, options, prepare);
        var game = new Driver(options);
        game.WaitForFactory();
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(FrameClock.StepSeconds);
            App.Step();
            if (Errors.Count > 0 && !ToleratesErrors)
                throw new PlayException(string.Join('\n', Errors));
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameClock.StepSeconds));

    /// <summary>Plays frames until something holds, for at most some simulated seconds.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 60)
    {
        for (var frames = seconds / FrameClock.StepSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlayException($"Waited {seconds} s in vain.\n{Sight.Describe()}");
            Step();
        }
    }

    /// <summary>Plays through the loading screen, and skips a new game's comic.</summary>
    public void WaitForFactory()
    {
        WaitUntil(() => App.Scenes.Current != SceneNames.LoadingScene);
        if (App.Scenes.Current == SceneNames.GuideStoryScene)
        {
            WaitUntil(() => Sees("跳过"));
            Tap("跳过");
        }

        Wait(0.5);
    }

    /// <summary>Plays until a scene is there and the doors have opened on it.</summary>
    public void WaitForScene(string name) => WaitUntil(() => App.Scenes.Current == name && !IsOpen(UINames.CutScreenPanel), 10);

    public bool IsOpen(string panel) => UIManager.Instance.IsUIShow(panel);

    /// <summary>Whether a text on screen contains these words.</summary>
    public bool Sees(string text) => Sight.Labels.Any(label => label.PlainText.Contains(text));

    /// <summary>Every component of a type on an active node.</summary>
    public List<T> All<T>() where T : class =>
        [.. App.Stage.Nodes.Where(node => node.ActiveInHierarchy).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The first component of a type on an active node.</summary>
    public T Find<T>() where T : class => App.Stage.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name}.");

    /// <summary>Taps what has this text, node name, class name, field name or Class.field; then lets a popup finish growing.</summary>
    public void Tap(string target) => TapAndSettle(Sight.PointOf(target));

    /// <summary>Taps an element, which must be on screen and uncovered.</summary>
    public void Tap(IElement element) =>
        TapAndSettle(Sight.PointOf(element.Node)
            ?? throw new PlayException($"{element.Node} is covered or off screen.\n{Sight.Describe()}"));

    /// <summary>Taps a point, which takes two frames.</summary>
    public void Tap(Vector2 point)
    {
        App.Pointer.ReportDown(Screen.FlipY(point));
        Step();
        App.Pointer.ReportUp(Screen.FlipY(point));
        Step();
    }

    /// <summary>Drags from one point to another; letting go at speed flings what was dragged, holding still first does not.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = true)
    {
        App.Pointer.ReportDown(Screen.FlipY(from));
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            App.Pointer.ReportMove(Screen.FlipY(Vector2.Lerp(from, to, (float)frame / DragFrames)));
            Step();
        }
        Step(fling ? 0 : 30);
        App.Pointer.ReportUp(Screen.FlipY(to));
        Step();
    }

    /// <summary>Turns the wheel at a point; positive goes on downwards.</summary>
    public void Wheel(Vector2 point, float pixels)
    {
        App.Pointer.ReportMove(Screen.FlipY(point));
        App.Pointer.ReportWheel(pixels);
        Step();
    }

    public void Type(string text)
    {
        App.Keyboard.ReportText(text);
        Step();
    }

    public void Press(Key key)
    {
        App.Keyboard.ReportDown(key);
        Step();
        App.Keyboard.ReportUp(key);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Away(double seconds)
    {
        App.GoAway();
        clock.Advance(seconds);
        App.Return();
        Step();
    }

    /// <summary>Quits (or is killed), stays closed for a while, and launches again; no frame has run yet.</summary>
    public void Restart(double closedSeconds = 0, bool kill = false)
    {
        if (!kill)
            App.Quit();
        App.Dispose();
        clock.Advance(closedSeconds);
        App = Launch();
    }

    /// <summary>The screen as it stands, drawn whole.</summary>
    public SkiaSharp.SKBitmap Capture() => (renderer ??= new Renderer { UsesLayers = false }).Capture(App.Stage);

    public void Shot(string file)
    {
        using var bitmap = Capture();
        bitmap.SavePng(file);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        App.Dispose();
    }

    void TapAndSettle(Vector2 point)
    {
        Tap(point);
        Wait(0.25);
    }

    App Launch()
    {
        var host = MokuGame.Options with { Files = options.Files, Seed = options.Seed, WallClock = clock, Shell = Shell };
        return MokuGame.Create(host, options.Scene, app =>
        {
            app.Logged += entry =>
            {
                if (entry.Severity == Severity.Error)
                    Errors.Add(entry.ToString());
            };
            options.BeforeScene?.Invoke(app);
        });
    }
}
