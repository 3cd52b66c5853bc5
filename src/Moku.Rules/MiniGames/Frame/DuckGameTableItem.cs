namespace MokuWorks.MiniGames;

/// <summary>A round of a mini-game in which ducks are worked on one after another.</summary>
public abstract class DuckGameTableItem : MiniGameTableItem
{
    /// <summary>The number of ducks.</summary>
    public int TargetCount { get; init; }

    /// <summary>The instruction; a format whose {0} is <see cref="TargetCount"/>.</summary>
    public string Desc { get; init; } = "";
}
