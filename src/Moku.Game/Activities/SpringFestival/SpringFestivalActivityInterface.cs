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

    /// <summary>Gives a station level-up its chance of a piece, and shows one that drops once the pointer rests.</summary>
    public static void HandleSpringFestivalDrop(int lineId, int dropProb) => CommandManager.Instance.Execute(
        new TakeSpringFestivalPieceCmd(),
        new SpringFestivalDrop(lineId, dropProb),
        result =>
        {
            MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_COLLECT);
            Show((SpringFestivalFind)result.exData!, unasked: true);
        });

    /// <summary>Stores a piece picked up from a line, pays its gold and shows it.</summary>
    public static void Collect(SpringFestivalItem piece) =>
        CommandManager.Instance.Execute(new CollectSpringFestivalPieceCmd(), piece, result => Show((SpringFestivalFind)result.exData!));

    /// <summary>Opens a found piece's popup; one that a level-up found, and no tap on the piece, waits for the pointer to rest.</summary>
    public static void Show(SpringFestivalFind find, bool unasked = false)
    {
        int[] shown = [find.piece.value, find.piece.type, find.gold];
        if (unasked)
            UIManager.Instance.ShowUnasked(UINames.SpringFestivalItemCollectPanel, shown);
        else
            UIManager.Instance.ShowUI(UINames.SpringFestivalItemCollectPanel, shown);
    }

    /// <summary>Stores and shows the pieces that an advert earns; with every set full there is nothing to show.</summary>
    public static void GrantAdPieces() => CommandManager.Instance.Execute(new TakeSpringFestivalAdPiecesCmd(), result =>
    {
        MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_COLLECT);
        UIManager.Instance.ShowUI(UINames.SpringFestivalItemCollectAdPanel, (List<SpringFestivalItem>)result.exData!);
    });
}
