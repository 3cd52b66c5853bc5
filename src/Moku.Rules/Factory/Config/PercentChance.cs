namespace MokuWorks.Factory;

/// <summary>
/// A chance in percent, rolled against a uniform draw from 0 to 99 that the caller makes with <see cref="Draw"/> and passes in.
/// A chance may need to be above the draw, which happens exactly that many times in a hundred, or only at least the draw, which
/// happens once more; each roll of the game keeps the one it has always had.
/// </summary>
public static class PercentChance
{
    public const int Scale = 100;

    public static int Draw() => Rng.Range(0, Scale);

    /// <summary>The chance is above the draw: a chance of 0 never hits, one of 100 always does.</summary>
    public static bool Above(int chance, int draw) => chance > draw;

    /// <summary>The chance is at least the draw: a chance of 0 hits once in a hundred, one of 99 always does.</summary>
    public static bool AtLeast(int chance, int draw) => chance >= draw;
}
