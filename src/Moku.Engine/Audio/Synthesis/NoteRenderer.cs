/*
 * Adds one note's samples onto a dry buffer and, scaled by the instrument's echo level, onto an
 * echo buffer. AddTo walks the note in blocks: Fill works out the pitch and sums overtones, noise
 * and filter, then the envelope from LevelAt is applied. Oscillator phases, filter states and the
 * random generator carry over from block to block, so blocks must be rendered in order and an
 * instance serves a single pass.
 */
namespace MokuWorks.Engine;

/// <summary>Turns one note into samples.</summary>
internal sealed class NoteRenderer(Note note, uint seed)
{
    // Pitch, level and filter are worked out once for each block of this many samples.
    const int Block = 32;
    const float BlockSeconds = (float)Block / Mixer.SampleRate;
    const float HighestOvertone = 14000;
    const float PunchSeconds = 0.02f;
    const float PopFade = 0.995f;

    readonly Instrument instrument = note.Instrument;
    readonly float[] phases = new float[note.Instrument.Overtones.Length];
    /// <summary>
    /// Neither resonator may be readonly: Tune and Pass would then change a copy, and the filter
    /// would lose its memory.
    /// </summary>
    Resonator noiseBand;
    Resonator filter;
    /// <summary>
    /// Setting the lowest bit keeps the state from being zero, from which the shifts in NextRandom
    /// could only give zero again.
    /// </summary>
    uint random = seed * 2654435761u | 1;
    float pop;

    public void AddTo(Span<float> dry, Span<float> echo)
    {
        Span<float> block = stackalloc float[Block];
        int count = Math.Min((int)(note.Seconds * Mixer.SampleRate), dry.Length);
        for (int first = 0; first < count; first += Block)
        {
            float time = (float)first / Mixer.SampleRate;
            Fill(block, time);
            float level = LevelAt(time);
            // Aims at the level with which the next block starts, so the envelope has no steps
            // that would click.
            float slope = (LevelAt(time + BlockSeconds) - level) / Block;
            for (int i = 0; i < Block && first + i < count; i++)
            {
                float sample = block[i] * (level + slope * i);
                dry[first + i] += sample;
                echo[first + i] += sample * instrument.Echo;
            }
        }
    }

    void Fill(Span<float> block, float time)
    {
        float progress = time / (float)note.Held;
        float semitones = note.Pitch.At(progress)
            + instrument.Punch * MathF.Exp(-time / PunchSeconds)
            + instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.Rate * time);
        // Twelve semitones double the frequency: 69 gives 440 Hz and 81 gives 880.
        float hertz = 440 * MathF.Pow(2, (semitones - 69) / 12);

        block.Clear();
        for (int i = 0; i < phases.Length; i++)
            AddOvertone(block, instrument.Overtones[i], ref phases[i], hertz, time);
        if (instrument.Noise > 0)
            AddNoise(block, hertz);
        if (instrument.Filter is { } cutoff)
        {
            filter.Tune(cutoff.At(progress), instrument.Resonance);
            foreach (ref float sample in block)
                sample = filter.Pass(sample).Low;
        }
    }

    static void AddOvertone(Span<float> block, Instrument.Overtone overtone, ref float phase, float hertz, float time)
    {
        float step = MathF.Tau * hertz * overtone.Ratio / Mixer.SampleRate;
        float level = overtone.Level * MathF.Exp(-overtone.Fade * time);
        if (hertz * overtone.Ratio < HighestOvertone && level > 1e-4f)
        {
            // Turning a vector costs far less than a sine for every sample.
            var (sin, cos) = MathF.SinCos(phase);
            var (turnSin, turnCos) = MathF.SinCos(step);
            foreach (ref float sample in block)
            {
                sample += sin * level;
                (sin, cos) = (sin * turnCos + cos * turnSin, cos * turnCos - sin * turnSin);
            }
        }
        // The phase moves on even while an overtone is too high to sound, so one that glides back
        // into range joins in at the right place.
        phase = (phase + step * Block) % MathF.Tau;
    }

    void AddNoise(Span<float> block, float hertz)
    {
        noiseBand.Tune(hertz, instrument.Focus);

        // A narrow band lets little noise through; this keeps every band equally loud.
        float level = instrument.Noise * MathF.Sqrt(instrument.Focus * Mixer.SampleRate / (MathF.Tau * hertz));
        float popChance = instrument.Crackle / Mixer.SampleRate;
        foreach (ref float sample in block)
        {
            // Without crackle the noise is steady at 1; otherwise a pop starts at a random height
            // and halves about every 138 samples.
            pop = popChance == 0 ? 1 : NextRandom() < popChance ? NextRandom() : pop * PopFade;
            sample += noiseBand.Pass((2 * NextRandom() - 1) * pop).Band * level;
        }
    }

    float LevelAt(float time)
    {
        float rise = Math.Min(time / instrument.Attack, 1);
        // Stays at 1 while the note is held, then falls to 0 over the release; squared below, it
        // leaves a quarter of the level halfway through.
        float fall = Math.Clamp(((float)note.Seconds - time) / instrument.Release, 0, 1);
        return instrument.Volume * note.Strength * rise * fall * fall * MathF.Exp(-time / instrument.Decay);
    }

    // A generator of its own: a score always sounds the same, and rendering takes no draws from the game's.
    float NextRandom()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (float)random / uint.MaxValue;
    }
}
