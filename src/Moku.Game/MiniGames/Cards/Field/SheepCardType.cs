namespace MokuWorks.MiniGames;

/// <summary>Whether a card lies in a layer or in a pile.</summary>
public enum SheepCardType
{
    Normal,
    Pile,
}
