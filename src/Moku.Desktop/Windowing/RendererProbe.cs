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

    /// <summary>What the copy told: OpenGL's renderer, or else why there is none here that the game could use.</summary>
    internal sealed record Answer(string? Renderer, string? Failure);

    /// <summary>What a copy of the program tells of OpenGL, or null where no copy could be started.</summary>
    public static Answer? Ask()
    {
        if (Environment.ProcessPath is not { } program)
            return null;
        var start = new ProcessStartInfo(program);
        // Run through the host, as a developer runs it, the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(RendererProbe).Assembly.GetName().Name + ".dll"));
        start.ArgumentList.Add(Option);
        return Ask(start, Patience);
    }

    /// <summary>
    /// Runs the copy. One that crashes or hangs on OpenGL is taken to mean that the game would too; one that hangs is ended.
    /// </summary>
    internal static Answer? Ask(ProcessStartInfo start, TimeSpan patience)
    {
        const string Trial = "trying it in a copy of the program";
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        try
        {
            using var copy = Process.Start(start);
            if (copy is null)
                return null;
            var errors = copy.StandardError.ReadToEndAsync();
            var answer = copy.StandardOutput.ReadToEndAsync();
            if (!copy.WaitForExit(patience))
            {
                copy.Kill(entireProcessTree: true);
                copy.WaitForExit();
                return new(null, $"{Trial} did not end within {patience.TotalSeconds:0.#} s");
            }
            return copy.ExitCode switch
            {
                0 when answer.Result.Trim() is { Length: > 0 } renderer => new(renderer, null),
                1 => new(null, OneLine(errors.Result)),
                var code => new(null, $"{Trial} ended with code {code}"),
            };
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    // What the copy wrote on its way out, as OpenGL's loader and Xlib write it over several lines, for the one line of the log.
    static string OneLine(string text) =>
        string.Join("; ", text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    /// <summary>What the copy does: opens a hidden window with an OpenGL context and prints its renderer. Exits 1 without.</summary>
    public static int Tell()
    {
        try
        {
            GameWindow.StartVideo();
        }
        catch (LaunchException error)
        {
#pragma warning disable RS0030 // Why, for the program that asked.
            Console.Error.WriteLine(error.Message);
#pragma warning restore RS0030
            return 1;
        }
        GlBackBuffer.RequestFormat();
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        string? renderer = context == null ? null : GlBackBuffer.RendererName();
        string? failure = renderer is null ? SDL_GetError() : null;
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
#pragma warning disable RS0030 // The answer goes to the program that asked: the renderer on the standard output, or why there is none.
        if (renderer is not null)
            Console.WriteLine(renderer);
        else
            Console.Error.WriteLine(failure);
#pragma warning restore RS0030
        return renderer is null ? 1 : 0;
    }
}
