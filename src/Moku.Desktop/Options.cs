/*
 * Turns the command line into an immutable record and works out from it which folder on disk, if
 * any, the game uses. Parse takes options off the front and recurses on the rest, throwing a
 * LaunchException for an unknown option or a missing value.
 */
using MokuWorks.Debugging;

namespace MokuWorks.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string? DataFolder = null, string? Scene = null, string? Drawing = null, bool Help = false)
{
    public const string Usage = """
        Moku Works (莫库工坊), an idle factory game.

          --data DIR     keep the save, the settings and the log in DIR
          --scene NAME   open a developer's scene, on a save that is thrown away; an unknown name lists them
          --drawing HOW  draw with opengl, on the cpu, or auto: OpenGL unless it draws in software (MOKU_DRAWING=HOW too)
          --help         show this text
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the combined path relative.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "MokuWorks");

    /// <summary>A developer's scene keeps nothing; only the window check leaves its log, in a folder that is named.</summary>
    public string? FolderOnDisk => Scene switch
    {
        null => DataFolder ?? DefaultDataFolder,
        WindowCheckScene.Name => DataFolder,
        _ => null,
    };

    /// <summary>
    /// The rest is parsed before the value is set, so the first of two equal options wins: --data a
    /// --data b gives a. Whatever follows --help is not looked at.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--help" or "-h", ..] => new(Help: true),
        ["--data", var folder, .. var rest] when IsValue(folder) => Parse(rest) with { DataFolder = folder },
        ["--scene", var scene, .. var rest] when IsValue(scene) => Parse(rest) with { Scene = scene },
        ["--drawing", var how, .. var rest] when IsValue(how) => Parse(rest) with { Drawing = how },
        ["--data" or "--scene" or "--drawing", ..] => throw new LaunchException($"{arguments[0]} needs a value (see --help)", aboutCommandLine: true),
        _ => throw new LaunchException($"unknown option {arguments[0]} (see --help)", aboutCommandLine: true),
    };

    /// <summary>
    /// Refusing a leading -- makes --data --help report a missing value instead of naming a folder
    /// --help.
    /// </summary>
    static bool IsValue(string argument) => argument != "" && !argument.StartsWith("--", StringComparison.Ordinal);
}
