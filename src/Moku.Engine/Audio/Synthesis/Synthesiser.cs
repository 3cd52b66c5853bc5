using System.Runtime.InteropServices;

namespace MokuWorks.Engine;

/// <summary>Renders a score to 16-bit mono samples.</summary>
internal static class Synthesiser
{
    const float EchoFade = 0.4f;
    const float EchoCutoff = 3000;

    public static short[] Render(Score score)
    {
        int length = (int)Math.Ceiling(score.RingsUntil * Mixer.SampleRate);
        using var mixing = new Scratch(length);
        using var echoing = new Scratch(length);
        var mix = mixing.Samples;
        var echo = echoing.Samples;
        foreach (var (index, note) in score.Notes.Index())
        {
            int start = (int)(note.Start * Mixer.SampleRate);
            new NoteRenderer(note, (uint)index + 1).AddTo(mix[start..], echo[start..]);
        }
        AddEchoes(mix, echo, (int)(score.EchoDelay * Mixer.SampleRate));

        // What rings past the end of a loop sounds over its start, so there is no seam.
        int count = score.SampleCount;
        for (int i = count; i < mix.Length; i++)
            mix[i % count] += mix[i];
        return Normalise(mix[..count], score.Peak);
    }

    static void AddEchoes(Span<float> mix, ReadOnlySpan<float> echo, int delay)
    {
        var softener = new Resonator();
        softener.Tune(EchoCutoff, 0.7f);
        for (int i = 0; i < echo.Length; i++)
        {
            float sample = softener.Pass(echo[i]).Low;
            for (int repeat = 1; repeat <= Score.EchoRepeats && i + repeat * delay < mix.Length; repeat++)
            {
                mix[i + repeat * delay] += sample;
                sample *= EchoFade;
            }
        }
    }

    static short[] Normalise(ReadOnlySpan<float> mix, float peak)
    {
        float loudest = 1e-6f;
        foreach (float sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        var samples = new short[mix.Length];
        float scale = peak * short.MaxValue / loudest;
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * scale);
        return samples;
    }

    /// <summary>
    /// Samples being mixed, four times the clip's size for a minute of music, held outside the collected heap and given back to the
    /// system as soon as the clip is made: the collector would keep the space they took for good.
    /// </summary>
    readonly unsafe ref struct Scratch
    {
        readonly float* samples;
        readonly int length;

        public Scratch(int length)
        {
            samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
            this.length = length;
        }

        public Span<float> Samples => new(samples, length);

        public void Dispose() => NativeMemory.Free(samples);
    }
}
