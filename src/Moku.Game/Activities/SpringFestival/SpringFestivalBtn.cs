/*
 * Lights its red dot during the festival while at least one collection is full but not yet turned
 * in.
 */
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The HUD's way to the spring-festival collections, and where their pieces fly.</summary>
public sealed class SpringFestivalBtn() : ActivityButton("spring", "贴春联", UINames.SpringFestivalPanel)
{
    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    protected override bool HasNews =>
        Model.IsInDate() && SpringFestivalActivityModel.Collections.Any(id => Model.IsFull(id) && !Model.IsRewarded(id));

    protected override void OnCreate()
    {
        CollectIconsOf(MsgType.FLY_SPRING_FESTIVAL_ITEM);
        CheckRedOn(MsgType.SPRING_FESTIVAL_COLLECT);
        // This message carries a collection's id, which is ignored because HasNews looks through
        // the collections again.
        Listen<int>(MsgType.SPRING_FESTIVAL_REWARD, _ => CheckRed());
    }
}
