using MokuWorks.Framework;

namespace MokuWorks.Desktop;

/// <summary>The native window: portrait, fitted to the screen, drawn through OpenGL or else on the CPU.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    const string Title = MokuGame.Title + " Moku Works";
    const int IconSize = 128;
    const int SmallestDivisor = 4;

    // Leaves room for the title bar.
    const float ShareOfScreen = 0.92f;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly Renderer renderer = new();
    readonly IBackBuffer backBuffer;
    SDL_Window* window;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Picture icon)
    {
        StartVideo();
        backBuffer = OpenWithOpenGl() ?? OpenWithoutOpenGl();
        SDL_SetWindowMinimumSize(window, MokuGame.ScreenSize.Width / SmallestDivisor, MokuGame.ScreenSize.Height / SmallestDivisor);
        SetIcon(icon);
    }

    public bool UsesOpenGl => backBuffer is GlBackBuffer;

    public static string VideoDriver => SDL_GetCurrentVideoDriver() ?? "none";

    public string RendererName => backBuffer is GlBackBuffer gl ? gl.RendererName : "the CPU";

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>The screen point under a position in window coordinates, which on a dense display are not pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw(Stage stage)
    {
        var viewport = Viewport;
        if (backBuffer.Begin(new SKSizeI(viewport.Width, viewport.Height)) is not { } canvas)
            return;
        renderer.Render(stage, canvas, viewport);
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

    static void StartVideo()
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

    IBackBuffer? OpenWithOpenGl()
    {
        GlBackBuffer.RequestFormat();
        if (!Open(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var buffer = GlBackBuffer.TryCreate(window);
        if (buffer is null)
            SDL_DestroyWindow(window);
        return buffer;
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
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * MokuGame.ScreenSize.Height / MokuGame.ScreenSize.Width) * ShareOfScreen)
            : MokuGame.ScreenSize.Height / 2;
        window = SDL_CreateWindow(Title, (int)MathF.Round((float)height * MokuGame.ScreenSize.Width / MokuGame.ScreenSize.Height), height, flags);
        return window != null;
    }

    void SetIcon(Picture icon)
    {
        using var bitmap = icon.Rasterize(IconSize, IconSize, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
