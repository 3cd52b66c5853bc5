namespace MokuWorks.Engine;

/// <summary>One run of a game: it owns the node tree, the clocks, the random source, the resources, the store and the singletons.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic] static App? current;

    readonly MainThread mainThread = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Creates a run and makes it the current one on this thread.</summary>
    public App(AppOptions options)
    {
        Resources = options.Resources;
        Templates = options.Templates;
        Files = options.Files;
        Store = new KeyValueStore(options.Files);
        Http = new HttpService(options.HttpHandler);
        Shell = options.Shell;
        Context = new RunContext(options.WallClock, options.Seed);
        ScreenSize = options.ScreenSize;
        Typeface = options.Typeface;
        Scenes = new SceneLoader(Stage, Templates);
        Pointer = new Pointer(Stage);
        MakeCurrent();
        options.Prepare?.Invoke(this);
    }

    /// <summary>The run that this thread is playing.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public Resources Resources { get; }
    public TemplateCatalog Templates { get; }
    public IDataFolder Files { get; }
    public KeyValueStore Store { get; }
    public HttpService Http { get; }
    public IShell Shell { get; }

    /// <summary>The part of this run that the rules see too: its clocks, random source, log and singletons.</summary>
    public RunContext Context { get; }

    public TimeProvider WallClock => Context.WallClock;
    public ScreenSize ScreenSize { get; }
    public Typeface Typeface { get; }
    public Random Random => Context.Random;
    public SceneLoader Scenes { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Mixer Audio { get; } = new();
    public FrameClock Time => Context.Time;

    /// <summary>Whether the window is minimised; no frames run meanwhile.</summary>
    public bool IsAway { get; private set; }

    /// <summary>Whether the game has asked its host to end the run.</summary>
    public bool IsQuitRequested { get; private set; }

    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public event Action<LogEntry>? Logged
    {
        add => Context.Logged += value;
        remove => Context.Logged -= value;
    }

    /// <summary>Raised with true on going to the background, and with false on coming back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised with false on going to the background, and with true on coming back.</summary>
    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>Makes this the run that <see cref="Current"/> gives, and the one that awaits resume in.</summary>
    public void MakeCurrent()
    {
        current = this;
        Context.MakeCurrent();
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>This run's only instance of a class, created on first use.</summary>
    public T Singleton<T>() where T : class, new() => Context.Singleton<T>();

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        if (IsAway)
            return;

        Time.Advance();
        Audio.Advance((float)FrameClock.StepSeconds);
        mainThread.RunPending();
        Scenes.Step();
        Keyboard.Step();
        Guard.Run(static pointer => pointer.Step(), Pointer);
        Stage.StartPending();
        Physics.Step();
        Stage.Update();
        Routines.Step(Time);
        Tweens.Step(Time);

        // What this frame created starts now, so that it is never drawn half set up.
        Stage.StartPending();
        Stage.DestroyPending();
    }

    public void GoAway() => SetAway(true);

    public void Return() => SetAway(false);

    /// <summary>A return from system sleep. No leaving is announced: it would be stamped with the time of waking.</summary>
    public void Wake()
    {
        if (!IsAway)
            AnnouncePresence();
    }

    /// <summary>
    /// Answers the player's wish to end the run, as by closing the window: true when the game holds the run open for now, as while it
    /// asks about progress that is not saved, and calls <see cref="RequestQuit"/> itself once the player confirms.
    /// </summary>
    public Func<bool>? HoldsQuit { get; set; }

    /// <summary>Asks the host to end the run, whatever the game holds.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Passes on the player's wish to end the run, unless the game holds it.</summary>
    public void AskToQuit()
    {
        var isHeld = false;
        Guard.Run(app => isHeld = app.HoldsQuit?.Invoke() == true, this);
        if (!isHeld)
            RequestQuit();
    }

    /// <summary>Tells the game that the run is ending. A run that is disposed without this was, in effect, killed.</summary>
    public void Quit() => Guard.Run(Quitting);

    public void Dispose()
    {
        Http.Dispose();
        if (current != this)
            return;
        current = null;
        Context.Leave();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    void SetAway(bool away)
    {
        if (IsAway == away)
            return;
        IsAway = away;
        Audio.Muted = away;
        AnnouncePresence();
    }

    void AnnouncePresence()
    {
        Pointer.Cancel();
        Guard.Run(PauseChanged, IsAway);
        Guard.Run(FocusChanged, !IsAway);
    }
}
