namespace MokuWorks.Desktop;

/// <summary>Runs the game in its window until it is closed: events, fixed steps, a picture.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, AudioDevice audio)
{
    readonly InputRelay input = new(window, app.Pointer, app.Keyboard);
    readonly FramePacer pacer = new(TimeProvider.System);
    bool sceneChanged;

    public void Run()
    {
        app.Scenes.Changed += () => sceneChanged = true;
        window.Show();
        pacer.Focused = window.HasFocus;
        while (!app.IsQuitRequested)
        {
            HandleEvents();
            if (!app.IsAway)
                RunFrame();
        }
        app.Quit();
    }

    void HandleEvents()
    {
        // While minimised the thread sleeps here until something happens.
        SDL_Event next;
        while (!app.IsQuitRequested && (app.IsAway ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    app.AskToQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    GoAway();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when app.IsAway:
                    Return();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    window.NoteArea();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    window.NoteFullScreen(next.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The window's own state, not the event's: SDL may report a focus lost while it sets the window up.
                    pacer.Focused = window.HasFocus;
                    break;
                default:
                    input.Relay(next);
                    break;
            }
        }
    }

    void RunFrame()
    {
        if (pacer.HasSlept)
        {
            app.Wake();
            pacer.Restart();
        }

        int steps = pacer.TakeSteps();
        if (steps == 0)
        {
            SDL_DelayNS((ulong)Math.Max(pacer.UntilNextFrame.TotalNanoseconds, 0));
            return;
        }
        for (int i = 0; i < steps; i++)
            app.Step();
        window.SetTextInput(app.Keyboard.Focus is not null);
        window.Draw(app.Stage);

        // The scene left lies in the collected heap (the music that played there in its oldest part, which is seldom collected), and
        // what was drawn for it has just gone with the first frame of the new one; the pause falls where the game covers the change.
        if (sceneChanged)
        {
            sceneChanged = false;
            Leftovers.GiveBack();
        }
    }

    void GoAway()
    {
        app.GoAway();
        audio.Pause();
    }

    void Return()
    {
        app.Return();
        audio.Resume();
        pacer.Restart();
    }
}
