using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Redeems what the player types into the gift-code box.</summary>
public static class CDKeyInterface
{
    /// <summary>Calls back later: once the code's items are paid, or with the failure's text. A blank code does nothing.</summary>
    public static void Redeem(string typed, Action onAccepted, Action<string> onRefused)
    {
        var code = typed.Trim();
        if (code == "")
            return;
        if (CDKeyModel.Instance.IsUsed(code))
            onRefused(FailureText(CDKeyError.Used));
        else
            SDKManager.Instance.ConfirmCode(code, rewards => Pay(code, rewards, onAccepted, onRefused),
                error => onRefused(FailureText(error)));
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
        _ => onRefused(FailureText(CDKeyError.Used)));

    static string FailureText(int error) => error switch
    {
        1 => "无网络",
        2 => "用户未登录",
        3 => "输入空的错误码",
        4 => "签名解析失败",
        CDKeyError.Service => "服务错误（领取失败）",
        10007 => "系统繁忙，请稍候重试",
        CDKeyError.Unknown => "兑换码无效",
        CDKeyError.Used => "兑换码已被使用",
        CDKeyError.NotStarted => "兑换码不在生效时间段内",
        10904 => "已超过该兑换码的可兑换次数",
        10905 => "用户使用过互斥礼包码",
        10906 => "请勿频繁兑换",
        CDKeyError.Expired => "兑换码已过期",
        -204 => "sdk没有初始化成功",
        _ => $"兑换失败，错误码：{error}",
    };
}
