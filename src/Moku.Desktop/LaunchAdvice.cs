using System.Runtime.InteropServices;

namespace MokuWorks.Desktop;

/// <summary>What a player can do about a reason why the game cannot start, in the terms of their system.</summary>
internal static class LaunchAdvice
{
    public static string NoChineseFont(OSPlatform system) => "no Chinese font is installed (" + (
        system == OSPlatform.Windows
            ? "add Chinese in Settings, Time & Language, Language, or turn on its supplemental fonts in Optional features"
            : system == OSPlatform.OSX
                ? "macOS comes with Chinese fonts: restore the standard fonts in Font Book"
                : "on Debian and Ubuntu, the package fonts-noto-cjk has one") + ")";

    public static OSPlatform CurrentSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
