using MokuWorks.Platform;

namespace MokuWorks.Economy;

/// <summary>
/// The rules of a gift code that the player types, before and after the redemption service answers: which code it is asked for, the
/// codes refused without asking, and what the player is told of a refusal. <see cref="RedeemCDKeyCmd"/> pays what it accepts.
/// </summary>
public static class CDKeyRedemption
{
    /// <summary>
    /// The code that the service is asked for: the typed text without the spaces around it; null for a blank one, which asks nothing.
    /// </summary>
    public static string? CodeOf(string typed) => typed.Trim() is { Length: > 0 } code ? code : null;

    /// <summary>Why a code is refused before the service is asked, as one redeemed already is; null when it is to be asked.</summary>
    public static string? RefusalBeforeAsking(string code) => CDKeyModel.Instance.IsUsed(code) ? FailureText(CDKeyError.Used) : null;

    /// <summary>What the player is told of a refusal by its error code.</summary>
    public static string FailureText(int error) => error switch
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
