using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>Records a won level of the card game and pays its gold to the line of the current tasks; the extra data is a <see cref="SheepCardWin"/>.</summary>
public sealed class WinSheepCardCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int level)
    {
        SheepCardModel.Instance.SetComplete(level, out var first);
        var gold = ProgressionLine.GoldFor(GlobalConfig.SheepCardGoldRewardPara);
        ProgressionLine.AddGold(gold);
        return CmdResult.Ok(new SheepCardWin(first, gold));
    }
}

/// <summary>Whether the level was won for the first time, and the gold paid.</summary>
public sealed record SheepCardWin(bool first, int gold);
