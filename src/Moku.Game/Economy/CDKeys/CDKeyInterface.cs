using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Redeems what the player types into the gift-code box, through the platform's service (<see cref="CDKeyRedemption"/>).</summary>
public static class CDKeyInterface
{
    /// <summary>Calls back later: once the code's items are paid, or with the failure's text. A blank code does nothing.</summary>
    public static void Redeem(string typed, Action onAccepted, Action<string> onRefused)
    {
        if (CDKeyRedemption.CodeOf(typed) is not { } code)
            return;
        if (CDKeyRedemption.RefusalBeforeAsking(code) is { } refusal)
            onRefused(refusal);
        else
            SDKManager.Instance.ConfirmCode(code, rewards => Pay(code, rewards, onAccepted, onRefused),
                error => onRefused(CDKeyRedemption.FailureText(error)));
    }

    static void Pay(string code, List<RewardItem> rewards, Action onAccepted, Action<string> onRefused) => CommandManager.Instance.Execute(
        new RedeemCDKeyCmd(),
        new AcceptedCDKey(code, rewards),
        result =>
        {
            if (code == GlobalConfig.RedBookCDKey)
                MsgCenter.Instance.Send(MsgType.RED_BOOK_CDKEY);
            onAccepted();
            var middle = (result.rewardItems.Count - 1) / 2f;
            FloatPanel.Instance.FloatRewards(
                result.rewardItems.Select((reward, i) => KeyValuePair.Create(reward, new Vector2(i - middle, 0))));
        },
        _ => onRefused(CDKeyRedemption.FailureText(CDKeyError.Used)));
}
