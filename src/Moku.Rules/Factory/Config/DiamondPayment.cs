using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Takes diamonds from the player and reports where they went.</summary>
public static class DiamondPayment
{
    public static bool CanAfford(int cost) => UserModel.Instance.Diamond >= cost;

    public static void Pay(int cost, string reason)
    {
        UserModel.Instance.UseDiamond(cost);
        RulesHost.Instance.Current.ReportDiamondsSpent(cost, reason);
    }
}
