/*
 * Lists the game's tables and fills them in one pass. Init walks All in order and calls each
 * table's own Init, which picks its text from the bundle by Key or reads its resource;
 * TextMapTable, for instance, uses the key "TextMap" or the resource "Json/TextMap". All builds a
 * new list at each read, from the singletons of the current run, so the rows live in the tables
 * and not in the list. A new table has to be added to All to be loaded here.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.MiniGames;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Framework;

/// <summary>Loads all the tables.</summary>
public static class TablesProxy
{
    /// <summary>Every table, in loading order.</summary>
    public static IReadOnlyList<ITable> All =>
    [
        LineTaskTable.Instance,
        ProductTable.Instance,
        FactoryTable.Instance,
        MaterialStationTable.Instance,
        ProcessStationTable.Instance,
        LineTable.Instance,
        MaterialStationLvTable.Instance,
        ProcessStationLvTable.Instance,
        TextMapTable.Instance,
        StoryTable.Instance,
        TalentTable.Instance,
        TalentUpgradeTable.Instance,
        HamalLvTable.Instance,
        TruckTable.Instance,
        TruckLvTable.Instance,
        LineManagerTable.Instance,
        ManagerLvTable.Instance,
        ManagerTable.Instance,
        TimingRewardsTable.Instance,
        LineGiftTable.Instance,
        RemouldCountTable.Instance,
        RemouldTable.Instance,
        RemouldEffectTable.Instance,
        EmployTable.Instance,
        FitnessDeviceUnlockTable.Instance,
        FitnessRoomTable.Instance,
        FitnessRoomNpcTable.Instance,
        BathDeviceUnlockTable.Instance,
        BathRoomTable.Instance,
        BathRoomNpcTable.Instance,
        TaskDelegateTable.Instance,
        DelegateProductTable.Instance,
        MiniGame1Table.Instance,
        MiniGame2Table.Instance,
        MiniGame3Table.Instance,
        MiniGame4Table.Instance,
        TreasureItemTable.Instance,
        BusinessLvTable.Instance,
        TreasureRewardTable.Instance,
        FbFactoryTable.Instance,
        SheepCardTable.Instance,
        SheepCardConfTable.Instance,
        SheepCardLevelTable.Instance,
        VersionTable.Instance,
        Activity1ProductTable.Instance,
        YutuActivityTable.Instance,
        SkinTable.Instance,
        ExchangeTokenTable.Instance,
        FestivalActivityTable.Instance,
        SpecialActivityTable.Instance,
        ExchangeTable.Instance,
        IpLineTable.Instance,
        HalloweenLineItemTable.Instance,
        ChristmasLineItemTable.Instance,
        SpringFestivalLineItemTable.Instance,
        SlackingTable.Instance,
        ModelPathTable.Instance,
        GuideTable.Instance,
        MainTaskTable.Instance,
        TransStationLvTable.Instance,
        PackStationLvTable.Instance,
        ItemTable.Instance,
        DropTable.Instance,
        DeviceTable.Instance,
        DeviceLvTable.Instance,
        LeaderTable.Instance,
        LeaderLvTable.Instance,
        BuffTable.Instance,
        ShopTable.Instance,
        Checkin7dayTable.Instance,
        CdkeyTable.Instance,
        IndexTable.Instance,
        PlayerLvTable.Instance,
    ];

    /// <summary>Reads the tables from a bundle of texts by table key or, without one, from the content.</summary>
    public static void Init(IReadOnlyDictionary<string, string>? bundle = null)
    {
        // A table based on TableBase runs OnLoaded inside this call, so indexes built there can
        // use only tables earlier in All. With a bundle, a missing key does not fall back to the
        // resource: the absent text is read as "", which fails to parse, is logged and leaves the
        // table with no rows, while the loop goes on. An exception from OnLoaded, such as two rows
        // agreeing in both keys of InitExData, does end the loop and leaves the later tables
        // unloaded.
        foreach (var table in All)
            table.Init(bundle);
    }
}
