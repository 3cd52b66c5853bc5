namespace MokuWorks.Engine;

/// <summary>One playing of a clip in the mixer.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    // The volume moves over 10 ms instead of jumping, which would click.
    const float GainStep = 100f / Mixer.SampleRate;

    float gain = source.Volume;
    volatile bool stopped;

    // Kept from the first time they are ready, so that the voice plays to its end even if the clip is unloaded meanwhile.
    short[]? kept;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    /// <summary>The place in the clip, in samples.</summary>
    public double Position { get; private set; }

    public bool IsOver => stopped || IsAtEnd;

    /// <summary>Over, and faded out as well.</summary>
    public bool IsSpent => IsAtEnd || (stopped && (gain == 0 || Position == 0));

    bool IsAtEnd => Position >= clip.SampleCount;

    bool Loops => !isOneShot && source.Loop;

    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to the output. A clip that is still being rendered waits at its start.</summary>
    public void MixInto(Span<float> output)
    {
        if ((kept ??= clip.Samples) is not { } samples)
            return;

        bool halting = stopped || source.IsPaused;
        float target = halting ? 0 : source.Volume;
        float pitch = source.Pitch;
        for (int i = 0; i < output.Length && !IsAtEnd && !(halting && gain == 0); i++)
        {
            gain = gain < target ? Math.Min(gain + GainStep, target) : Math.Max(gain - GainStep, target);
            int index = (int)Position;
            float value = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(Position - index));
            output[i] += value * gain / short.MaxValue;
            Move(pitch);
        }
    }

    /// <summary>Moves on as if the samples had been heard.</summary>
    public void Skip(double samples)
    {
        if (stopped)
            gain = 0;
        else if (!source.IsPaused)
            Move(samples * source.Pitch);
    }

    void Move(double samples) => Position = Loops ? (Position + samples) % clip.SampleCount : Position + samples;
}
