using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>What an egg with two prizes turns out to hold.</summary>
public static class EggPrize
{
    public const int Diamonds = 1;
    public const int Gold = 2;
    public const int Nothing = 3;

    /// <summary>Draws diamonds or gold by their weights; a prize that was already taken comes up empty.</summary>
    public static int Draw(IReadOnlyList<int> weights, bool diamondsTaken, bool goldTaken) =>
        DataTool.GetRandomValueByWeight([Diamonds, Gold], [.. weights], 0) switch
        {
            Diamonds when diamondsTaken => Nothing,
            Gold when goldTaken => Nothing,
            var prize => prize,
        };
}
