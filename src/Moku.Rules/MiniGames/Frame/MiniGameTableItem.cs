using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>What the requester says about a round of any mini-game.</summary>
public abstract class MiniGameTableItem : TableItemBase
{
    /// <summary>The offer.</summary>
    public string Info { get; init; } = "";

    /// <summary>The thanks that come with the reward.</summary>
    public string FinishInfo { get; init; } = "";
}
