using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Hands out spring-festival pieces.</summary>
public static class SpringFestivalActivityInterface
{
    const string CoupletCharacters = "兔年好运万事兴吉兴高照全家福金兔献瑞";
    const string FuCharacters = "新年快乐福";

    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    public static bool IsAllCollectionFull() => !Model.CanDropItem();

    /// <summary>The character printed on a piece; a firecracker has none.</summary>
    public static string GetCollectionItemFont(int collectionType, int itemId) => collectionType switch
    {
        SpringFestivalItemType.Scroll => CoupletCharacters.Substring(itemId - 1, 1),
        SpringFestivalItemType.Fu => FuCharacters.Substring(itemId - 1, 1),
        _ => "",
    };

    /// <summary>Gives a station level-up its chance of a piece.</summary>
    public static void HandleSpringFestivalDrop(int lineId, int dropProb)
    {
        if (TakeLevelUpPiece(lineId, dropProb) is not { IsNone: false } piece)
            return;
        MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_COLLECT);
        PayAndShow(piece, unasked: true);
        SingleFileModel.Instance.Save();
    }

    /// <summary>Rolls for a level-up's piece and stores it; a line drops only a few in the whole festival.</summary>
    public static SpringFestivalItem TakeLevelUpPiece(int lineId, int dropProb)
    {
        if (!Model.IsInDate() || Model.GetLineDropCount(lineId) >= GlobalConfig.SpringFestivalLineDropLimit)
            return SpringFestivalItem.None;
        if (dropProb < Rng.Range(0, 100) || DrawPiece() is not { IsNone: false } piece)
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

    /// <summary>
    /// Credits a piece's gold to the latest line and opens its popup; one that a level-up found, and no tap on the piece, waits for
    /// the pointer to rest.
    /// </summary>
    public static void PayAndShow(SpringFestivalItem piece, bool unasked = false)
    {
        var gold = ProgressionLine.GoldFor(GlobalConfig.SpringFestivalRewardGoldPara);
        Log.Info($"奖励金币{gold}");
        ProgressionLine.AddGold(gold);
        int[] shown = [piece.value, piece.type, gold];
        if (unasked)
            UIManager.Instance.ShowUnasked(UINames.SpringFestivalItemCollectPanel, shown);
        else
            UIManager.Instance.ShowUI(UINames.SpringFestivalItemCollectPanel, shown);
    }

    /// <summary>Stores and shows the pieces that an advert earns; with every set full there is nothing to show.</summary>
    public static void GrantAdPieces()
    {
        var pieces = TakeAdPieces();
        if (pieces.Count == 0)
            return;
        MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_COLLECT);
        UIManager.Instance.ShowUI(UINames.SpringFestivalItemCollectAdPanel, pieces);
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
}
