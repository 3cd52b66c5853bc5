using System.Runtime.InteropServices;

namespace MokuWorks.Desktop;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class GlBackBuffer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IBackBuffer
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint Renderer = 0x1F01;

    SKSurface? surface;
    SKSizeI size;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Skia's drawing through the window's current context; null, with the context left as it was, where it cannot.</summary>
    public static GlBackBuffer? TryCreate(SDL_Window* window, SDL_GLContextState* context)
    {
        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlBackBuffer(window, context, functions, gpu);
        }
        functions?.Dispose();
        return null;
    }

    /// <summary>The current context's name for what draws, such as the graphics card or a software renderer.</summary>
    public static string RendererName() => ReadString(Renderer) ?? "an unnamed renderer";

    public SKSurface? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static string? ReadString(uint name)
    {
        var glGetString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return glGetString == null ? null : Marshal.PtrToStringUTF8((nint)glGetString(name));
    }

    // GLX answers any name with a stub, and Skia would crash calling the "egl" ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
