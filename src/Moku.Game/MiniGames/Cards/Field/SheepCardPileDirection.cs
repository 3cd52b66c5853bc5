namespace MokuWorks.MiniGames;

/// <summary>The side on which the lower cards of a pile peek out.</summary>
public enum SheepCardPileDirection
{
    Left,
    Right,
    Up,
    Down,
}
