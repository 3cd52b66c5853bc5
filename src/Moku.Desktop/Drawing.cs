namespace MokuWorks.Desktop;

/// <summary>How the window may draw: OpenGL, on the CPU into a buffer that the window copies, or whichever suits the machine.</summary>
internal enum DrawingWay
{
    Auto,
    OpenGl,
    Cpu,
}

/// <summary>The way asked for, and who asked: the command line, the environment, or nobody.</summary>
internal sealed record DrawingRequest(DrawingWay Way = DrawingWay.Auto, string? AskedBy = null)
{
    public const string Option = "--drawing";
    public const string Variable = "MOKU_DRAWING";
    public const string Values = "auto, opengl or cpu";

    /// <summary>The command line's word wins over the environment's.</summary>
    /// <exception cref="LaunchException">A word that names no way.</exception>
    public static DrawingRequest From(string? option, string? variable) =>
        option is not null ? Parse(option, Option)
        : string.IsNullOrEmpty(variable) ? new()
        : Parse(variable, Variable);

    static DrawingRequest Parse(string word, string askedBy) => word.ToLowerInvariant() switch
    {
        "auto" => new(),
        "opengl" => new(DrawingWay.OpenGl, askedBy),
        "cpu" => new(DrawingWay.Cpu, askedBy),
        _ => throw new LaunchException($"{askedBy} takes {Values}, not {word}", aboutCommandLine: true),
    };

    string Asked => AskedBy == Option ? $"{Option} {Word}" : $"{Variable}={Word}";

    string Word => Way == DrawingWay.Cpu ? "cpu" : "opengl";

    /// <summary>Whether to draw through OpenGL, and why, once OpenGL has been tried where it may be wanted.</summary>
    /// <param name="renderer">What OpenGL names as its renderer, or null where it could not be had.</param>
    /// <param name="failure">Why OpenGL could not be had.</param>
    public DrawingChoice Choose(string? renderer, string? failure = null)
    {
        if (Way == DrawingWay.Cpu)
            return new(false, $"Drawing on the CPU, as {Asked} asks");
        if (renderer is null)
        {
            string why = failure is { Length: > 0 } ? $"there is no OpenGL ({failure})" : "there is no OpenGL";
            return new(false, Way == DrawingWay.OpenGl ? $"Drawing on the CPU: {Asked} asks for OpenGL, but {why}" : $"Drawing on the CPU: {why}");
        }
        if (Way == DrawingWay.OpenGl)
            return new(true, $"Drawing with OpenGL on {renderer}, as {Asked} asks");
        return IsSoftware(renderer)
            ? new(false, $"Drawing on the CPU: OpenGL here is {renderer}, a software renderer")
            : new(true, $"Drawing with OpenGL on {renderer}");
    }

    // Mesa's software renderers and their kin, the ones that come with the systems, and those that emulate a card.
    static readonly string[] SoftwareMarks =
        ["llvmpipe", "softpipe", "swrast", "lavapipe", "swiftshader", "software", "basic render driver", "gdi generic"];

    /// <summary>Whether OpenGL's renderer draws on the CPU itself, and would only cost more than our own CPU path.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareMarks.Any(mark => renderer.Contains(mark, StringComparison.OrdinalIgnoreCase));
}

/// <summary>Whether the window draws through OpenGL, and the log's line that says so and why.</summary>
internal sealed record DrawingChoice(bool OpenGl, string Reason);
