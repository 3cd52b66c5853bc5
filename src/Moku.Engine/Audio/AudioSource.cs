namespace MokuWorks.Engine;

/// <summary>Plays one clip that can loop and pause, and any number of one-shots over it, all at one volume and pitch.</summary>
public sealed class AudioSource(Mixer mixer)
{
    Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A silent source keeps playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The playing speed: 2 is twice as fast and an octave higher.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => !IsPaused && mixer.IsPlaying(this);

    /// <summary>How far into <see cref="Clip"/> the source is, in seconds.</summary>
    public float Position => voice is { IsOver: false } ? (float)(voice.Position / Mixer.SampleRate) : 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        IsPaused = false;
        voice = Clip is null ? null : mixer.Start(new Voice(this, Clip, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(new Voice(this, clip, isOneShot: true));

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        mixer.Stop(this);
        IsPaused = false;
    }
}
