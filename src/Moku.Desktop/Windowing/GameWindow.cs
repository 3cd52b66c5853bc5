using MokuWorks.Framework;

namespace MokuWorks.Desktop;

/// <summary>
/// The native window: portrait, fitted to the screen or where the player left it, in full screen or not, drawn through OpenGL or
/// else on the CPU.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    const string Title = MokuGame.Title + " Moku Works";
    const int IconSize = 128;
    const int SmallestDivisor = 4;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // MOKU_LAYERS=off draws every frame whole, to hold the window's picture against one drawn with layers.
    readonly Renderer renderer = new() { UsesLayers = Environment.GetEnvironmentVariable("MOKU_LAYERS") != "off" };
    static readonly ScreenSize Smallest = new(MokuGame.ScreenSize.Width / SmallestDivisor, MokuGame.ScreenSize.Height / SmallestDivisor);

    readonly IBackBuffer backBuffer;
    readonly WindowPlace? remembered;
    SDL_Window* window;

    // The window's area out of full screen, which is what is remembered of its size and place.
    Area windowed;

    // Full screen as asked for, which the window system grants a moment later, or as it has been since.
    bool fullScreen;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Picture icon, DrawingRequest drawing, WindowPlace? remembered)
    {
        this.remembered = remembered;
        StartVideo();
        (backBuffer, Drawing) = OpenBackBuffer(drawing);
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        SetIcon(icon);
    }

    /// <summary>How the window draws, and why.</summary>
    public DrawingChoice Drawing { get; }

    /// <summary>Where the window stands now, to be found there the next time.</summary>
    public WindowPlace Place
    {
        get
        {
            var display = SDL_GetDisplayForWindow(window);
            return WindowPlace.Of(windowed, fullScreen, Describe(display == 0 ? SDL_GetPrimaryDisplay() : display));
        }
    }

    public bool UsesLayers => renderer.UsesLayers;

    public static string VideoDriver => SDL_GetCurrentVideoDriver() ?? "none";

    public string RendererName { get; private set; } = "the CPU";

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>
    /// Shows the window, and then, once the window system has framed it, brings a title bar that stands above the display back onto
    /// it, as for a place remembered on a larger display that is gone.
    /// </summary>
    public void Show()
    {
        SDL_ShowWindow(window);
        // A window manager that places the window otherwise than asked ends the wait early; the frame is known all the same.
        SDL_SyncWindow(window);
        int top, left, bottom, right;
        if (fullScreen || !SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) || top <= 0)
            return;
        var id = SDL_GetDisplayForWindow(window);
        if (id == 0)
            return;
        NoteArea();
        var display = Describe(id);
        var (area, _) = WindowPlace.Fit(WindowPlace.Of(windowed, fullScreen: false, display), [display], Smallest, top);
        if (area == windowed)
            return;
        SDL_SetWindowSize(window, area.Width, area.Height);
        SDL_SetWindowPosition(window, area.X, area.Y);
        windowed = area;
    }

    /// <summary>Full screen without a frame on the display that holds the window, at that display's own resolution; or back.</summary>
    public void ToggleFullScreen()
    {
        if (!fullScreen)
            NoteArea();
        SetFullScreen(!fullScreen);
    }

    /// <summary>Follows the window system when it takes the window into full screen or out of it by itself.</summary>
    public void NoteFullScreen(bool now) => fullScreen = now;

    /// <summary>Keeps the window's area when it has moved or changed size out of full screen, as the player left it.</summary>
    public void NoteArea()
    {
        const SDL_WindowFlags Away =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if (fullScreen || (SDL_GetWindowFlags(window) & Away) != 0)
            return;
        int x, y, width, height;
        if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            windowed = new Area(x, y, width, height);
    }

    /// <summary>Whether the keys go to the window.</summary>
    public bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The screen point under a position in window coordinates, which on a dense display are not pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw(Stage stage)
    {
        var viewport = Viewport;
        if (backBuffer.Begin(new SKSizeI(viewport.Width, viewport.Height)) is not { } surface)
            return;
        renderer.Render(stage, surface, viewport);
        backBuffer.Present();
    }

    /// <summary>Takes text, through the system's input method, or leaves the keys alone.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted == SDL_TextInputActive(window))
            return;
        if (!wanted)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The pointer is on the field that was just tapped, so the input method's candidates appear beside it.
        float x, y;
        SDL_GetMouseState(&x, &y);
        var area = new SDL_Rect { x = (int)x, y = (int)y, w = 1, h = 24 };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        backBuffer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Moku Works");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        if (OperatingSystem.IsLinux())
        {
            bool wayland = VideoDrivers.WaylandReachable(Environment.GetEnvironmentVariable, File.Exists);
            string drivers = VideoDrivers.Choose(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"), wayland);
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()})");
    }

    (IBackBuffer, DrawingChoice) OpenBackBuffer(DrawingRequest request)
    {
        if (request.Way == DrawingWay.Cpu)
            return (OpenWithoutOpenGl(), request.Choose(renderer: null));
        // Also where OpenGL is asked for: a driver that fails as it starts may end the process that tries it.
        if (OperatingSystem.IsLinux() && RendererProbe.Ask() is { } probed &&
            (probed.Renderer is null || (request.Way == DrawingWay.Auto && DrawingRequest.IsSoftware(probed.Renderer))))
        {
            return (OpenWithoutOpenGl(), request.Choose(probed.Renderer, probed.Failure));
        }

        // OpenGL names its renderer only once it has a context, so a software one is known only after it has been tried; where no
        // copy could be started to try it, it is tried here, and so is the OpenGL that was asked for and that the copy could start.
        GlBackBuffer.RequestFormat();
        if (!Open(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return WithoutOpenGl(request.Choose(renderer: null, SDL_GetError()));
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return GiveUpOpenGl(request.Choose(renderer: null, SDL_GetError()));

        string renderer = GlBackBuffer.RendererName();
        var choice = request.Choose(renderer);
        if (!choice.OpenGl)
            return GiveUpOpenGl(choice);
        if (GlBackBuffer.TryCreate(window, context) is { } buffer)
        {
            RendererName = renderer;
            return (buffer, choice);
        }
        return GiveUpOpenGl(request.Choose(renderer: null, $"Skia cannot draw through {renderer}"));

        // The choice is made first, while SDL's error still tells why OpenGL failed.
        (IBackBuffer, DrawingChoice) GiveUpOpenGl(DrawingChoice cpu)
        {
            if (context != null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return WithoutOpenGl(cpu);
        }

        (IBackBuffer, DrawingChoice) WithoutOpenGl(DrawingChoice cpu) => (OpenWithoutOpenGl(), cpu);
    }

    CpuBackBuffer OpenWithoutOpenGl()
    {
        // SDL would otherwise try the broken OpenGL again to copy the frames. Only X11 is sure to manage without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return Open(Style) && SDL_GetWindowSurface(window) != null
            ? new CpuBackBuffer(window)
            : throw new LaunchException($"the window cannot be opened ({SDL_GetError()})");
    }

    bool Open(SDL_WindowFlags flags)
    {
        var (area, full) = WindowPlace.Fit(remembered, Displays(), Smallest);
        window = SDL_CreateWindow(Title, area.Width, area.Height, flags);
        if (window == null)
            return false;
        SDL_SetWindowPosition(window, area.X, area.Y);
        windowed = area;
        if (full)
            SetFullScreen(true);
        return true;
    }

    void SetFullScreen(bool wanted)
    {
        fullScreen = wanted;
        if (wanted)
            SDL_SetWindowFullscreenMode(window, null);
        SDL_SetWindowFullscreen(window, wanted);
    }

    /// <summary>The displays, the primary first.</summary>
    static List<Display> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        var ids = new List<SDL_DisplayID> { primary };
        for (int i = 0; displays is not null && i < displays.Count; i++)
        {
            if (displays[i] != primary)
                ids.Add(displays[i]);
        }
        return [.. ids.Where(id => id != 0).Select(Describe)];
    }

    static Display Describe(SDL_DisplayID display)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            usable = default;
        return new Display(SDL_GetDisplayName(display) ?? $"{display}", new Area(usable.x, usable.y, usable.w, usable.h));
    }

    void SetIcon(Picture icon)
    {
        using var bitmap = icon.Rasterize(IconSize, IconSize, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
