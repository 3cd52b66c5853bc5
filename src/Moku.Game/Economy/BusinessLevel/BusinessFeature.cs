using MokuWorks.Factory;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A feature that opens at a business level.</summary>
public sealed record BusinessFeature(BusinessLvUnlockType UnlockType, int UnlockLv, string Name, string Icon)
{
    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<BusinessFeature> All =
    [
        new(BusinessLvUnlockType.FitnessRoom, GlobalConfig.FitnessRoomUnlockLv, "健身中心", Icons.Entry("fitness")),
        new(BusinessLvUnlockType.Remould, GlobalConfig.RemouldUnlockLv, "车间改造", Icons.Entry("remould")),
        new(BusinessLvUnlockType.Treasure, GlobalConfig.TreasureUnlockLv, "藏宝图", Icons.Entry("treasure")),
        new(BusinessLvUnlockType.BathRoom, GlobalConfig.BathRoomUnlockLv, "洗浴中心", Icons.Entry("bath")),
    ];
}
