using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Factory;

/// <summary>The percent bonuses that side features give to every line.</summary>
public static class LineBonus
{
    /// <summary>What the two rooms add to prices.</summary>
    public static int RoomPricePercent =>
        GlobalConfig.FitnessRoomPriceAdd * FitnessBuilds + GlobalConfig.BathRoomPriceAdd * BathBuilds;

    /// <summary>What the spring-festival sets that were turned in add to prices.</summary>
    public static int SpringFestivalPricePercent =>
        IfRewarded(SpringFestivalItemType.Fu, GlobalConfig.SpringFestivalFuRewardAttrValue)
        + IfRewarded(SpringFestivalItemType.Scroll, GlobalConfig.SpringFestivalScrollRewardAttrValue)
        + IfRewarded(SpringFestivalItemType.Firecracker, GlobalConfig.SpringFestivalFirecrackerRewardAttrValue);

    /// <summary>The bonus that each processing station puts on its output.</summary>
    public static float BeltPricePercent => PossessionsPricePercent + SpringFestivalPricePercent;

    /// <summary>The bonus on the unit price. The theme line and the skins count here, but not for products on the belt.</summary>
    public static float UnitPricePercent =>
        PossessionsPricePercent + ThemeLineProgress + SkinModel.Instance.GetAllSkinPriceAdd() + SpringFestivalPricePercent;

    // The line-skin gift counts through its skin, which either way of claiming it owns.
    public static int BeltSpeedPercent =>
        TalentModel.Instance.GetTalentValue(TalentType.LineSpeed)
        + GlobalConfig.FitnessRoomLineSpeedAdd * FitnessBuilds
        + GlobalConfig.BathRoomLineSpeedAdd * BathBuilds
        + ThemeLineProgress
        + SkinModel.Instance.GetAllSkinSpeedAdd();

    static float PossessionsPricePercent =>
        GlobalConfig.RemouldPriceAdd * RemouldModel.Instance.RemouldCount + RoomPricePercent + TreasureModel.Instance.GetTreasureGoldAdd();

    static int FitnessBuilds => FitnessRoomModel.Instance.GetBuildCount();
    static int BathBuilds => BathRoomModel.Instance.GetBuildCount();
    // Every item built in a theme line adds a percent, as each line's bonus panel tells. Every product on a belt asks for it every
    // frame, so it is counted without an enumerator.
    static int ThemeLineProgress
    {
        get
        {
            var lines = IpLineTable.Instance.GetTB();
            int progress = 0;
            for (int i = 0; i < lines.Count; i++)
                progress += IpLineModel.Instance.GetUnlockProgress(lines[i].Id);
            return progress;
        }
    }

    /// <summary>The value of a remould effect while it is active, else 0.</summary>
    public static int RemouldEffect(int effectId) =>
        RemouldModel.Instance.IsActivateEffect(effectId) ? RemouldEffectTable.Instance[effectId].Value : 0;

    static int IfRewarded(int collectionId, int percent) => SpringFestivalActivityModel.Instance.IsRewarded(collectionId) ? percent : 0;
}
