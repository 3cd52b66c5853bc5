using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Activities;

/// <summary>Draws and stores the pieces of the spring festival's collections.</summary>
public static class SpringFestivalPieces
{
    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    /// <summary>
    /// Rolls for a level-up's piece and stores it: while the festival is on, a line drops only a few in the whole festival, and
    /// one drops when the chance in percent is at least the draw.
    /// </summary>
    public static SpringFestivalItem TakeLevelUpPiece(int lineId, int dropProb)
    {
        if (!Model.IsInDate() || Model.GetLineDropCount(lineId) >= GlobalConfig.SpringFestivalLineDropLimit)
            return SpringFestivalItem.None;
        if (!PercentChance.AtLeast(dropProb, PercentChance.Draw()) || DrawPiece() is not { IsNone: false } piece)
            return SpringFestivalItem.None;

        Model.AddDropItem(piece);
        Model.AddLineDropCount(lineId);
        return piece;
    }

    /// <summary>Draws and logs a missing piece, without storing it.</summary>
    public static SpringFestivalItem DrawPiece()
    {
        var piece = Model.GetDropItem();
        Log.Info(piece.type switch
        {
            SpringFestivalItemType.Scroll => $"掉落对联:{piece.value}",
            SpringFestivalItemType.Fu => $"掉落福:{piece.value}",
            SpringFestivalItemType.Firecracker => "掉落鞭炮:",
            _ => "没有掉落",
        });
        return piece;
    }

    /// <summary>Draws an advert's pieces, storing each before the next so that none comes twice.</summary>
    public static List<SpringFestivalItem> TakeAdPieces()
    {
        List<SpringFestivalItem> pieces = [];
        while (pieces.Count < GlobalConfig.SpringFestivalAdDropCount && DrawPiece() is { IsNone: false } piece)
        {
            Model.AddDropItem(piece);
            pieces.Add(piece);
        }

        return pieces;
    }

    /// <summary>Credits a found piece's gold to the line of the current tasks, and gives the amount.</summary>
    public static int PayGold()
    {
        var gold = ProgressionLine.GoldFor(GlobalConfig.SpringFestivalRewardGoldPara);
        Log.Info($"奖励金币{gold}");
        ProgressionLine.AddGold(gold);
        return gold;
    }
}
