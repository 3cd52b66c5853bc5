/*
 * Submits a redeem code and turns the service's JSON answer into reward items. Confirm sets both
 * callbacks and then sends the code. ReadRewards accepts an answer whole or not at all, and an
 * unreadable one reaches onFail as CDKeyError.Service.
 */
using System.Globalization;
using System.Text.Json;
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>Turns the redemption service's answers into reward items.</summary>
public static class ZelvioCDKey
{
    public static void Confirm(string redeemCode, Action<List<RewardItem>> onSuccess, Action<int> onFail)
    {
        var service = CVSDKAccount.RedemptionService;
        // Both callbacks must be set before ConfirmRedeemCode, which takes them as they stand at
        // that call.
        service.OnConfirmRedeemSuccess = json =>
        {
            Log.Info($"OnRedemptionConfirmSuc-- result : {json}");
            if (ReadRewards(json) is { } rewards)
                onSuccess(rewards);
            else
                onFail(CDKeyError.Service);
        };
        service.OnConfirmRedeemFail = (code, message) =>
        {
            Log.Info($"OnRedemptionConfirmError-- code : {code}--message : {message}");
            onFail(code);
        };
        service.ConfirmRedeemCode(redeemCode);
    }

    /// <summary>The items of an answer, or null when any of it is unreadable.</summary>
    public static List<RewardItem>? ReadRewards(string json)
    {
        if (ReadTools(json) is not { } tools)
            return null;
        var rewards = new List<RewardItem>();
        foreach (var tool in tools)
        {
            // Refuses a null entry too. The range keeps the cast below exact: 2147483648 fails
            // here instead of wrapping to a negative count.
            if (tool is not { count: >= int.MinValue and <= int.MaxValue })
                return null;
            if (!int.TryParse(tool.key, CultureInfo.InvariantCulture, out var id))
                return null;
            var reward = new RewardItem(id, (int)tool.count);
            Log.Info($"RewardItem is{reward}");
            rewards.Add(reward);
        }
        return rewards;
    }

    static ZelvioCDKeyToolsData?[]? ReadTools(string json)
    {
        try
        {
            // A JSON null or an answer without tools gives null, hence a failure; an empty array
            // gives a success with no items.
            return JsonSerializer.Deserialize(json, GameJson.Default.ZelvioCDKeyData)?.tools;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
