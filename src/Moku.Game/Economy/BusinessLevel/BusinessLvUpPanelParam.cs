namespace MokuWorks.Economy;

/// <summary>The business level just reached and the feature that it opens.</summary>
public sealed record BusinessLvUpPanelParam(int businessLv, BusinessLvUnlockType unlockType)
{
    public static BusinessLvUpPanelParam For(int lv) => new(lv, lv switch
    {
        GlobalConfig.FitnessRoomUnlockLv => BusinessLvUnlockType.FitnessRoom,
        GlobalConfig.BathRoomUnlockLv => BusinessLvUnlockType.BathRoom,
        GlobalConfig.RemouldUnlockLv => BusinessLvUnlockType.Remould,
        GlobalConfig.TreasureUnlockLv => BusinessLvUnlockType.Treasure,
        _ => BusinessLvUnlockType.None,
    });
}
