/*
 * Puts the opened festival's token on the belt in random batches at random intervals, and pays one
 * token for each piece collected. DropForever times the batches and Drop spaces the pieces within
 * one. The day's limit is tested before a start, before a batch, for each piece and again on
 * collecting, since pieces already on the belt can use up what was left.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>Drops the opened festival's tokens on the belt, until the day's limit has been collected.</summary>
public sealed class ExchangeTokenDropper : BeltDropper
{
    const float TokenSpacingSeconds = 0.5f;

    /// <summary>
    /// Null when the festival id is 0, which means that none is open.
    /// </summary>
    static int? OpenedToken =>
        FestivalActivityInterface.GetOpenedFestivalActivityId() is not 0 and var id ? FestivalActivityTable.Instance[id].Token : null;

    protected override bool ShouldDrop() => OpenedToken is { } token && IsOnLatestLine && CanCollect(token);

    protected override IEnumerable<Wait> DropForever()
    {
        if (OpenedToken is not { } token)
            yield break;

        while (true)
        {
            yield return Wait.Seconds(Rng.Range(GlobalConfig.DropActivityTokenTime[0], GlobalConfig.DropActivityTokenTime[1]));
            // Ends the whole routine, not just this round.
            if (!CanCollect(token))
                yield break;
            // The batch runs as a routine of its own, so the next interval starts counting at once
            // and a long batch may overlap the following one.
            StartRoutine(Drop(token, Rng.Range(GlobalConfig.DropActivityTokenCount[0], GlobalConfig.DropActivityTokenCount[1])));
        }
    }

    static bool CanCollect(int token) =>
        DailyRecordModel.Instance.GetExchangeTokenInLineToday(token) < GlobalConfig.OneDayMaxActivityTokenInLineDrop;

    static void Collect(TestProduct item)
    {
        var (token, position) = (item.ProductId, item.Node.UiPosition);
        if (!CanCollect(token))
        {
            ShowDailyLimit(ExchangeToken.GetName(token), GlobalConfig.OneDayMaxActivityTokenInLineDrop);
            return;
        }

        CommandManager.Instance.Execute(new GrantExchangeTokenCmd(), new(token, 1, foundOnLine: true));
        MsgCenter.Instance.Send(MsgType.UPDATE_EXCHANGE_TOKEN);
        ProductPoolManager.Instance.ReturnInstance(item);
        FloatPanel.Instance.FloatReward(position, new(token, 1, RewardItemType.ExchangeToken));
    }

    IEnumerable<Wait> Drop(int token, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(TokenSpacingSeconds);
            AudioManager.Instance.PlayBubbling();
            Announce(ExchangeToken.GetName(token));
            PutOnBelt(token, ProductType.ExchangeToken, Node.Position, () => CanCollect(token), Collect);
        }
    }
}
