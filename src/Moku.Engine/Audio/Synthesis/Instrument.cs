namespace MokuWorks.Engine;

/// <summary>A timbre: sine overtones plus noise centred on the note, shaped by an envelope and a filter.</summary>
internal sealed record Instrument(params Instrument.Overtone[] Overtones)
{
    public float Volume { get; init; } = 1;

    /// <summary>Seconds to reach full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds in which the level falls to about a third; infinite for a sustained note.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds to fade out once the note is no longer held.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>Semitones above its pitch at which a note starts, as a struck drum skin does.</summary>
    public float Punch { get; init; }

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The rate of the vibrato, in hertz.</summary>
    public float Rate { get; init; } = 5.5f;

    public float Noise { get; init; }

    /// <summary>How narrowly the noise sits on the note: 1 hisses, 20 whistles.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>Breaks the noise into this many random pops a second.</summary>
    public float Crackle { get; init; }

    /// <summary>The cut-off of a low-pass filter, in hertz.</summary>
    public Contour? Filter { get; init; }

    public float Resonance { get; init; } = 0.7f;

    /// <summary>The level of the first echo.</summary>
    public float Echo { get; init; }

    /// <summary>The pitch of a hit ("x" in a score), in semitones.</summary>
    public float HitPitch { get; init; } = 72;

    public static Instrument Named(string name) => name switch
    {
        "sine" => new(new Overtone(1, 1)),
        "marimba" => new(new(1, 1), new(4, 0.3f, 18), new(9.9f, 0.06f, 50)) { Decay = 0.28f, Release = 0.35f },
        "bell" => new(new(1, 1), new(2, 0.3f, 2), new(3.01f, 0.14f, 5), new(5.4f, 0.08f, 12)) { Decay = 0.45f, Release = 0.7f },
        "keys" => new(new(1, 1), new(2, 0.35f, 1.5f), new(3, 0.12f, 4), new(7, 0.04f, 14)) { Decay = 0.8f, Release = 0.2f },
        "steel" => new(new(1, 1), new(2.004f, 0.7f, 2), new(3, 0.3f, 5), new(4.02f, 0.12f, 8))
        {
            Volume = 0.8f,
            Attack = 0.008f,
            Decay = 0.3f,
            Release = 0.3f,
        },
        "pluck" => new(Harmonics(7, slope: 1.2f, fade: 3.5f)) { Decay = 0.35f, Release = 0.2f },
        "bass" => new(new(1, 1), new(2, 0.5f, 2), new(3, 0.2f, 5), new(4, 0.08f, 8)) { Attack = 0.008f, Decay = 0.6f, Release = 0.08f },
        "pad" => new(new(0.998f, 0.6f), new(1.002f, 0.4f), new(2.003f, 0.25f), new(2.996f, 0.1f)) { Attack = 0.25f, Release = 0.4f },
        "flute" => new(Harmonics(3, slope: 2.4f)) { Volume = 0.6f, Attack = 0.04f, Release = 0.1f, Vibrato = 0.12f, Noise = 0.04f },
        "chip" => new(new(1, 1), new(3, 0.28f, 1), new(5, 0.12f, 2), new(7, 0.05f, 3)) { Volume = 0.7f, Decay = 0.5f },
        "reed" => new(Harmonics(12, slope: 1)) { Volume = 0.5f, Attack = 0.02f, Filter = new(1800) },
        "noise" => new() { Noise = 1 },
        "kick" => new(new Overtone(1, 1)) { HitPitch = 34, Punch = 20, Decay = 0.08f },
        "tom" => new(new(1, 1), new(1.6f, 0.3f, 20)) { HitPitch = 50, Punch = 6, Decay = 0.1f, Release = 0.15f },
        "block" => new(new(1, 1), new(2.6f, 0.3f, 60)) { HitPitch = 81, Attack = 0.001f, Decay = 0.025f },
        "snare" => new(new Overtone(0.1f, 0.5f, 20)) { HitPitch = 95, Noise = 1, Decay = 0.045f, Filter = new(6000) },
        "shaker" => new() { HitPitch = 117, Noise = 1, Focus = 2.5f, Attack = 0.008f, Decay = 0.025f },
        _ => throw new FormatException($"unknown instrument \"{name}\""),
    };

    static Overtone[] Harmonics(int count, float slope, float fade = 0) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -slope), fade * (n - 1)))];

    /// <summary>A sine at a multiple of the note's frequency, dying away at its own rate per second.</summary>
    public readonly record struct Overtone(float Ratio, float Level, float Fade = 0);
}
