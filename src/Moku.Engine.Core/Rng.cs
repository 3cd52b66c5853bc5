namespace MokuWorks.Engine;

/// <summary>Random draws from the current run's source.</summary>
public static class Rng
{
    /// <summary>A draw from 0 up to, but not including, 1.</summary>
    public static float Value => RunContext.Current.Random.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : RunContext.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
