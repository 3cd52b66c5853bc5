namespace MokuWorks.Economy;

/// <summary>The business level just reached and the feature that it opens.</summary>
public sealed record BusinessLvUpPanelParam(int businessLv, BusinessLvUnlockType unlockType)
{
    public static BusinessLvUpPanelParam For(int lv) =>
        new(lv, BusinessFeature.OpenedAt(lv)?.UnlockType ?? BusinessLvUnlockType.None);
}
