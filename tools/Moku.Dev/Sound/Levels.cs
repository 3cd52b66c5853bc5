namespace MokuWorks.Dev;

/// <summary>How loud samples are, where 1 is full scale.</summary>
public readonly record struct Levels(double Peak, double Rms)
{
    public static Levels Of(short[] samples) => new(
        samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue,
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);
}
