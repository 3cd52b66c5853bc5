namespace MokuWorks.Desktop;

/// <summary>Which of SDL's audio drivers the game may play its sound through on Linux.</summary>
internal static class AudioDrivers
{
    /// <summary>
    /// The drivers to try: the sound servers that one can connect to, then ALSA; nothing where SDL_AUDIO_DRIVER asks for some, which
    /// SDL then follows. A desktop may carry a sound server's libraries with no server running, as where it was never started or
    /// XDG_RUNTIME_DIR is not set; trying it there only prints the server's complaints about its configuration to the terminal.
    /// </summary>
    public static string? Choose(Func<string, string?> environment, Func<string, bool> exists)
    {
        if (!string.IsNullOrWhiteSpace(environment("SDL_AUDIO_DRIVER")))
            return null;
        var drivers = new List<string>();
        if (PipeWireReachable(environment, exists))
            drivers.Add("pipewire");
        if (PulseAudioReachable(environment, exists))
            drivers.Add("pulseaudio");
        drivers.Add("alsa");
        return string.Join(',', drivers);
    }

    /// <summary>A remote named in PIPEWIRE_REMOTE, or the socket pipewire-0 in the runtime folder.</summary>
    static bool PipeWireReachable(Func<string, string?> environment, Func<string, bool> exists) =>
        !string.IsNullOrEmpty(environment("PIPEWIRE_REMOTE"))
        || (Rooted(environment("PIPEWIRE_RUNTIME_DIR")) ?? Rooted(environment("XDG_RUNTIME_DIR"))) is { } runtime
        && exists(Path.Combine(runtime, "pipewire-0"));

    /// <summary>A server named in PULSE_SERVER, the user's own socket, or the system-wide one.</summary>
    static bool PulseAudioReachable(Func<string, string?> environment, Func<string, bool> exists) =>
        !string.IsNullOrEmpty(environment("PULSE_SERVER"))
        || Rooted(environment("PULSE_RUNTIME_PATH")) is { } own && exists(Path.Combine(own, "native"))
        || Rooted(environment("XDG_RUNTIME_DIR")) is { } runtime && exists(Path.Combine(runtime, "pulse", "native"))
        || exists("/run/pulse/native")
        || exists("/var/run/pulse/native");

    static string? Rooted(string? folder) => folder is { Length: > 0 } && Path.IsPathRooted(folder) ? folder : null;
}
