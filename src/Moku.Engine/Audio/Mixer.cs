namespace MokuWorks.Engine;

/// <summary>Sums all that is playing into one mono stream, which the audio device reads from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MaxOneShots = 16;

    // Copies of a sound that start this close together are heard as one, only much too loud.
    const double DoublingSamples = 0.03 * SampleRate;

    // The limiter leaves everything below this level alone.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Raised for every clip that a source is asked to play.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set before the game starts if a device will call <see cref="Read"/>. Without one nothing is rendered.</summary>
    public bool HasDevice { get; set; }

    /// <summary>While set, the output is silent and everything holds its place.</summary>
    public bool Muted { get; set; }

    /// <summary>Fills the device's buffer. Safe to call from any thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        if (Muted)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            DropSpentVoices();
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    /// <summary>Lets time pass when no device does, so that sounds end just as they would with one.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice || Muted)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(seconds * SampleRate);
            DropSpentVoices();
        }
    }

    internal Voice Start(Voice voice)
    {
        if (HasDevice)
            _ = voice.Clip.RenderAsync();

        lock (gate)
        {
            if (!voice.IsOneShot || MakeRoomFor(voice))
                voices.Add(voice);
        }
        Played?.Invoke(voice.Clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.IsOver)
                    return true;
            }
            return false;
        }
    }

    /// <summary>False when the one-shot would only double another; otherwise ends the oldest one if there are too many.</summary>
    bool MakeRoomFor(Voice oneShot)
    {
        Voice? oldest = null;
        int count = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsOneShot || voice.IsOver)
                continue;
            if (voice.Clip == oneShot.Clip && voice.Source == oneShot.Source && voice.Position < DoublingSamples)
                return false;
            oldest ??= voice;
            count++;
        }
        if (count >= MaxOneShots)
            oldest?.Stop();
        return true;
    }

    void DropSpentVoices() => voices.RemoveAll(static voice => voice.IsSpent);

    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
