/*
 * Plays a Mixer's samples on the default playback device, as mono floats, through an SDL stream.
 * Connect opens and starts the stream; after that SDL calls Feed whenever it wants more data, and
 * Feed finds the mixer through the handle given as user data. Pause and Resume do nothing when no
 * stream could be opened.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MokuWorks.Desktop;

/// <summary>The sound card, which pulls samples from the mixer on SDL's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 1024;

    SDL_AudioStream* stream;
    /// <summary>
    /// Native code holds only this handle's integer form, so the handle keeps the mixer alive and
    /// findable for Feed.
    /// </summary>
    GCHandle<Mixer> mixerHandle;

    /// <summary>Without a sound card this does nothing, and the game plays silently.</summary>
    public void Connect(Mixer mixer)
    {
        QuietenAlsa();
        // The hint has to be set before the audio subsystem starts, because SDL picks its driver
        // then.
        if (OperatingSystem.IsLinux() && AudioDrivers.Choose(Environment.GetEnvironmentVariable, File.Exists) is { } drivers)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        mixer.HasDevice = stream != null;
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
        // SDL opens a device stream paused, so without this call Feed would not be asked for
        // samples.
        Resume();
    }

    public void Pause()
    {
        if (stream != null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // ALSA prints a page of complaints to the terminal when it finds no card.
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // The request is in bytes: 10000 of them are 2500 floats, sent as 1024, 1024 and 452.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
