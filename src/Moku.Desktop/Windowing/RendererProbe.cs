using System.Diagnostics;

namespace MokuWorks.Desktop;

/// <summary>
/// Learns OpenGL's renderer in a short-lived copy of the program. Once loaded, Mesa's software renderer keeps its libraries and
/// threads for as long as the display is open, some 50 MB that a game drawing on the CPU would carry all day.
/// </summary>
internal static unsafe class RendererProbe
{
    /// <summary>The argument that makes the program print the renderer and quit, for its own use.</summary>
    public const string Option = "--opengl-renderer";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The renderer's name, or null where the copy could not tell it.</summary>
    public static string? Ask()
    {
        if (Environment.ProcessPath is not { } program)
            return null;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run through the host, as a developer runs it, the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(RendererProbe).Assembly.GetName().Name + ".dll"));
        start.ArgumentList.Add(Option);
        try
        {
            using var copy = Process.Start(start);
            if (copy is null)
                return null;
            _ = copy.StandardError.ReadToEndAsync();
            var answer = copy.StandardOutput.ReadToEndAsync();
            if (!copy.WaitForExit(Patience))
            {
                copy.Kill();
                return null;
            }
            return copy.ExitCode == 0 && answer.Result.Trim() is { Length: > 0 } renderer ? renderer : null;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>What the copy does: opens a hidden window with an OpenGL context and prints its renderer. Exits 1 without.</summary>
    public static int Tell()
    {
        try
        {
            GameWindow.StartVideo();
        }
        catch (LaunchException)
        {
            return 1;
        }
        GlBackBuffer.RequestFormat();
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        string? renderer = context == null ? null : GlBackBuffer.RendererName();
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
#pragma warning disable RS0030 // The answer goes to the program that asked, on the standard output.
        if (renderer is not null)
            Console.WriteLine(renderer);
#pragma warning restore RS0030
        return renderer is null ? 1 : 0;
    }
}
