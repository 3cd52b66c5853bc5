namespace MokuWorks.Desktop;

/// <summary>Draws in memory and copies the frame to the window, where there is no OpenGL.</summary>
internal sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SDL_Surface* frame;
    SKSurface? surface;
    SKSizeI size;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            Dispose();
            size = pixels;
            frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = frame == null ? null : SKSurface.Create(format, frame->pixels, frame->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
