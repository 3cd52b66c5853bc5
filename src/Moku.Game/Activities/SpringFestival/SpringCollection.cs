using MokuWorks.Economy;
using MokuWorks.Factory;

namespace MokuWorks.Activities;

/// <summary>How the pieces of one collection are named, drawn, carried on the belt and flown to the HUD.</summary>
public sealed record SpringCollection(string Name, string PiecePicture, ProductType OnBelt, RewardItemType InFlight)
{
    public const string Art = ActivityArt.Folder + "tiechunlian/";

    public static SpringCollection Of(int collectionId) => collectionId switch
    {
        SpringFestivalItemType.Scroll => new("春联", "bing11", ProductType.SpringFestivalScroll, RewardItemType.SpringFestivalScroll),
        SpringFestivalItemType.Fu => new("福字", "bing12", ProductType.SpringFestivalFu, RewardItemType.SpringFestivalFu),
        _ => new("鞭炮", "bing10", ProductType.SpringFestivalFirecracker, RewardItemType.SpringFestivalFireCracker),
    };

    public static string IconOf(int collectionId) => $"{Art}littleicon/littleicon{collectionId}";
}
