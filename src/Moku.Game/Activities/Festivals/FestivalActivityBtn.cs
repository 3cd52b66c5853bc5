/*
 * HUD button that opens the festival panel and lights its red dot while a running festival is
 * still unseen or offers something the player can exchange.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The HUD's way to the festivals, and where their tokens fly.</summary>
public sealed class FestivalActivityBtn() : ActivityButton("festival", "节日", UINames.FestivalActivityPanel)
{
    protected override bool HasNews => FestivalActivityInterface.GetRunningActivitys().Any(id =>
        !RecordModel.Instance.GetActivityShow(id)
        || FestivalActivityTable.Instance[id].ExchangeItems.Any(ExchangeModel.Instance.CanExchange));

    protected override void OnCreate()
    {
        CollectIconsOf(MsgType.FLY_TOKEN);
        // Tokens can change while the button stays enabled.
        CheckRedOn(MsgType.UPDATE_EXCHANGE_TOKEN);
    }
}
