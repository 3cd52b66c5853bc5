/*
 * Lights its red dot only inside the activity's dates, while the player has not yet opened the
 * panel or when something there can be exchanged.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The HUD's way to the slacking activity, and where its tokens fly.</summary>
public sealed class SlackingBtn() : ActivityButton("slacking", "摸鱼", UINames.SlackingPanel)
{
    const int ActivityId = SpecialActivityInterface.SlackingActivityId;

    protected override bool HasNews => SpecialActivityInterface.IsInDate(ActivityId)
        && (!RecordModel.Instance.GetSpecialActivityShow(ActivityId) || SpecialActivityInterface.HaveCanExchange(ActivityId));

    protected override void OnCreate()
    {
        JumpForAttention();
        CollectIconsOf(MsgType.FLY_SLACKING_TOKEN);
        // A changed token balance can make goods affordable or unaffordable, so the dot is checked
        // again on that message.
        CheckRedOn(MsgType.UPDATE_EXCHANGE_TOKEN);
    }
}
