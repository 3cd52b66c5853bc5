using System.Text.Json;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>
/// Redeems the codes that the settings list. The game records each code that it pays in its save; the codes that earlier versions
/// recorded here are still refused.
/// </summary>
// The game's own name, misspelling included: keep it.
public sealed class CVAbsRedemtion(CVLocalState state)
{
    public Action<string> OnConfirmRedeemSuccess { get; set; } = _ => { };
    public Action<int, string> OnConfirmRedeemFail { get; set; } = (_, _) => { };

    /// <summary>Answers through the callbacks as they stand now, so that a later request cannot take this one's answer.</summary>
    public void ConfirmRedeemCode(string code) => Redeem(code, OnConfirmRedeemSuccess, OnConfirmRedeemFail);

    void Redeem(string code, Action<string> onSuccess, Action<int, string> onFail) => Scheduler.NextFrame(() =>
    {
        var list = CDKeyEntry.ReadList();
        var today = DateOnly.FromDateTime(Clock.Now);
        if (list is null)
            onFail(CDKeyError.Service, "兑换码列表无法读取");
        else if (Array.Find(list, entry => entry.code == code) is not { } gift)
            onFail(CDKeyError.Unknown, "没有这个兑换码");
        else if (state.UsedCodes.Contains(code))
            onFail(CDKeyError.Used, "已经兑换过");
        else if (today < gift.from)
            onFail(CDKeyError.NotStarted, "尚未生效");
        else if (today > gift.until)
            onFail(CDKeyError.Expired, "已经过期");
        else
            onSuccess(Answer(gift, Array.IndexOf(list, gift) + 1));
    });

    static string Answer(CDKeyEntry gift, int packageId)
    {
        var start = Stamp(gift.from, TimeOnly.MinValue);
        var end = Stamp(gift.until, TimeOnly.MaxValue);
        return JsonSerializer.Serialize(new ZelvioCDKeyData(gift.code, packageId, gift.name, gift.items, start, end, Clock.UnixSeconds), GameJson.Default.ZelvioCDKeyData);
    }

    static long Stamp(DateOnly? date, TimeOnly time) => date is { } day ? DateTimeTool.ConvertToTimestamp(day.ToDateTime(time)) : 0;
}
