/*
 * Lets a rabbit visit the newest line at random intervals and put gifts on its belt. BeltDropper
 * starts or stops DropForever when the line view changes. Each round waits, then plays an effect
 * whose Appeared event shows the rabbit, and from there the rabbit's own animation takes over: its
 * events drop the gifts and repeat the throw, and its completion hides the rabbit. A tap on a gift
 * ends in Collect.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The rabbit that turns up beside the newest line and throws a few gifts on the belt.</summary>
public sealed class Activity1Moku : BeltDropper
{
    const float PopSeconds = 0.2f;

    readonly SkeletonAnimationController rabbit = new("Rigs/Rabbit", "idle", "rabbit");
    readonly OneShotEffect appear = new(ActivityArt.AppearEffect, "make");
    /// <summary>
    /// Throws finished in the current visit, and the number drawn for it. DropForever sets both
    /// before the effect starts, and OnRabbitEvent compares them.
    /// </summary>
    int dropCount;
    int maxDropCount;

    static Activity1Model Model => Activity1Model.Instance;

    static bool HasGift => Model.GetCollectRandomProductId() != Activity1Model.NoGift;

    protected override Node Layout() => new("", rabbit.Hidden(), appear);

    protected override void OnCreate()
    {
        appear.Appeared += ShowRabbit;
        rabbit.OnStateEvent = OnRabbitEvent;
        rabbit.OnAnimationComplete = name =>
        {
            if (name == "make")
                rabbit.ScaleTo(0, PopSeconds).Then(HideRabbit);
        };
    }

    protected override bool ShouldDrop() => IsOnLatestLine && HasGift;

    protected override IEnumerable<Wait> DropForever()
    {
        while (true)
        {
            yield return Wait.Seconds(DrawFrom(GlobalConfig.Activity1MokuDropProductTimeArea));
            // Checked again because the sale or the supply of gifts may have ended during the
            // wait. Ending the routine makes IsDropping false, so a later change of line can start
            // it again.
            if (Model.RunningActivity is not { } sale || !HasGift)
                yield break;

            (dropCount, maxDropCount) = (0, DrawFrom(GlobalConfig.Activity1MokuDropProductCountArea));
            appear.Play();
            MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", sale.NoticeText));
        }
    }

    protected override void StopDropping()
    {
        // Stopping the routine alone would leave a rabbit that is already out standing there.
        base.StopDropping();
        HideRabbit();
    }

    /// <summary>
    /// Both bounds can be drawn: {2, 4} becomes Range(2, 5), with the + 1 making up for an
    /// exclusive upper end.
    /// </summary>
    static int DrawFrom(IReadOnlyList<int> bounds) => Rng.Range(bounds[0], bounds[1] + 1);

    static void Collect(TestProduct item)
    {
        // Id and position are read first, because on success the item goes back to the pool. At
        // the daily limit the item stays on the belt and the player is told why.
        var gift = new DelegateProductData(item.ProductId, item.Node.UiPosition);
        var result = CommandManager.Instance.Execute(new Activity1CollectProductCmd(), gift.productId);
        if (result.success)
        {
            ProductPoolManager.Instance.ReturnInstance(item);
            MsgCenter.Instance.Send(MsgType.COLLECT_ACTIVITY1_PRODUCT, gift);
        }
        else if (result.code == CmdCode.Activity1OneDayCollectProductMax)
        {
            ShowDailyLimit(Activity1ProductTable.Instance[gift.productId].Name, GlobalConfig.Activity1OneDayCollectProductCount);
        }
    }

    void ShowRabbit()
    {
        AudioManager.Instance.PlayBubbling();
        rabbit.Active = true;
        rabbit.Scaled(0).ScaleTo(1, PopSeconds).Then(() => rabbit.PlayForce("make"));
    }

    void HideRabbit()
    {
        rabbit.PlayForce("idle", isLoop: true);
        rabbit.Active = false;
    }

    /// <summary>
    /// With a maximum of 3, the first two "disappear" events start another throw and the third does
    /// not. The maximum must be at least 1, because the count is tested for equality only after it
    /// has been raised.
    /// </summary>
    void OnRabbitEvent(string name)
    {
        if (name == "appear")
            DropGift();
        else if (name == "disappear" && ++dropCount != maxDropCount && HasGift)
            rabbit.PlayForce("make");
    }

    void DropGift()
    {
        AudioManager.Instance.PlaySound(AudioManager.SoundFolder + "ui_layer_lvup");
        // The gift is drawn at the moment of the drop, and nothing goes on the belt if none is
        // left by then.
        if (Model.GetCollectRandomProductId() is not Activity1Model.NoGift and var gift)
            PutOnBelt(gift, ProductType.Activity1, rabbit.GetBonePos("pos2"), static () => true, Collect);
    }
}
