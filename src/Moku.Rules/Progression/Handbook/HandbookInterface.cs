using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The collection's bonuses, in percent, and whether a reward is waiting.</summary>
public static class HandbookInterface
{
    public static int GetDeviceEffect() => DeviceModel.Instance.Get10LvCount() * GlobalConfig.IndexDeviceBonusPara;

    public static int GetManagerEffect() => ManagerModel.Instance.GetAllStarts() * GlobalConfig.IndexLeaderBonusPara;

    /// <summary>The bonus for each collected product; 0 until there is one.</summary>
    public static int GetProductEffect() => HandbookModel.Instance.GetProductCount() > 0 ? GlobalConfig.IndexProductBonusPara : 0;

    public static bool CanGetReward()
    {
        var handbook = HandbookModel.Instance;
        return handbook.CanGetProductReward() || handbook.CanGetDeviceReward() || handbook.CanGetManagerReward();
    }
}
