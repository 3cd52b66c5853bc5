/*
 * Holds the tag strings that tutorial targets go by. Each value comes from nameof, so renaming a
 * constant also changes its tag.
 */
namespace MokuWorks.Progression;

/// <summary>Tags of the tutorial's targets.</summary>
public static class GuideArea
{
    public const string ShopButton = nameof(ShopButton);
    public const string BuyBox1 = nameof(BuyBox1);
    public const string ManagerButton = nameof(ManagerButton);
    public const string DeviceButton = nameof(DeviceButton);
    public const string UnlockLineButton = nameof(UnlockLineButton);
    public const string TalentUpgradeBtn = nameof(TalentUpgradeBtn);
}
