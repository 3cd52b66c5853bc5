using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>A feature that opens at a business level.</summary>
public sealed record BusinessFeature(BusinessLvUnlockType UnlockType, int UnlockLv, string Name)
{
    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<BusinessFeature> All =
    [
        new(BusinessLvUnlockType.FitnessRoom, GlobalConfig.FitnessRoomUnlockLv, "健身中心"),
        new(BusinessLvUnlockType.Remould, GlobalConfig.RemouldUnlockLv, "车间改造"),
        new(BusinessLvUnlockType.Treasure, GlobalConfig.TreasureUnlockLv, "藏宝图"),
        new(BusinessLvUnlockType.BathRoom, GlobalConfig.BathRoomUnlockLv, "洗浴中心"),
    ];

    /// <summary>Whether the player's business level has opened it.</summary>
    public bool IsOpen => UserModel.Instance.BusinessLv >= UnlockLv;

    /// <summary>The feature of a kind; null for one that no business level opens.</summary>
    public static BusinessFeature? Of(BusinessLvUnlockType type) => All.FirstOrDefault(feature => feature.UnlockType == type);

    /// <summary>The feature that a business level opens; null when it opens none.</summary>
    public static BusinessFeature? OpenedAt(int lv) => All.FirstOrDefault(feature => feature.UnlockLv == lv);
}
