namespace MokuWorks.Platform;

/// <summary>The way to the services that belong to the player's account.</summary>
public static class CVSDKAccount
{
    public static CVAbsRedemtion RedemptionService => CVSDKCore.Instance.RedemptionService;
}
