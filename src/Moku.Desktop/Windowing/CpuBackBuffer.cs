namespace MokuWorks.Desktop;

/// <summary>
/// Draws in memory and hands the frame to the window, where there is no OpenGL. The frame is drawn straight into the window's own
/// pixels where they are laid out as Skia draws them, and otherwise into a surface of its own that is copied there.
/// </summary>
internal sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SDL_Surface* own;
    SDL_Surface* target;
    IntPtr pixels;
    SKSurface? surface;
    SKSizeI size;

    public SKSurface? Begin(SKSizeI wanted)
    {
        // The window's surface is made anew when the window changes size, so it is asked for every frame.
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
            return null;
        var into = DrawsInto(shown, wanted) ? shown : Own(wanted);
        if (into == null)
            return null;
        if (surface is null || into != target || into->pixels != pixels || wanted != size)
        {
            surface?.Dispose();
            target = into;
            (pixels, size) = (into->pixels, wanted);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels, into->pitch);
        }
        return surface;
    }

    public void Present()
    {
        if (target == own)
            SDL_BlitSurface(own, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(own);
    }

    // Four bytes a pixel, blue first, and no lock needed: as Skia lays out a frame on this machine.
    static bool DrawsInto(SDL_Surface* shown, SKSizeI wanted) =>
        shown->w == wanted.Width && shown->h == wanted.Height && shown->pixels != IntPtr.Zero && BitConverter.IsLittleEndian &&
        shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 &&
        (shown->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) == 0;

    SDL_Surface* Own(SKSizeI wanted)
    {
        if (own != null && (own->w != wanted.Width || own->h != wanted.Height))
        {
            if (target == own)
            {
                surface?.Dispose();
                surface = null;
            }
            SDL_DestroySurface(own);
            own = null;
        }
        if (own == null)
            own = SDL_CreateSurface(wanted.Width, wanted.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return own;
    }
}
