/*
 * Shows a duck whose bubble names its prize, and offers that prize in the reward panel when
 * tapped. SetType has to come before Drop, which reads the type to decide whether the duck leaves
 * by itself. ShowInDropPos puts the duck at the same end place without the fall. A claim saves the
 * flag of the prize's currency and hides the duck.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The duck knocked out of the pen's chimney, with its prize in a bubble. The two places are local to its parent.</summary>
public sealed class SurpriseDuck(Vector2 defaultPos, Vector2 dropPos) : Component
{
    const float EmptySeconds = 3;

    readonly Button btn = new Button().Sized(96, 110).With(new Sprite(EggArt.Duck));
    readonly Sprite bubble = new Sprite(EggArt.Bubble).At(0, 0.85f);
    readonly Sprite icon = new Sprite().At(0, 0.07f);
    int _type;

    public void SetType(int prize)
    {
        _type = prize;
        bubble.Active = prize is EggPrize.Diamonds or EggPrize.Gold;
        // An empty duck gets the coin too, but it stays unseen because the bubble holding it is
        // hidden.
        icon.Show(prize == EggPrize.Diamonds ? Icons.Diamond : Icons.Coin);
    }

    public void Drop()
    {
        btn.Scaled(0);
        this.At(defaultPos).LocalMoveTo(dropPos, 0.4f).Then(() => btn.ScaleTo(1, 0.2f));
        // Offer ignores an empty duck, so no claim would ever hide it. The three seconds run from
        // the start of the drop and include the 0.4-second fall.
        if (_type == EggPrize.Nothing)
            After(EmptySeconds, () => Active = false);
    }

    public void ShowInDropPos() => Node.LocalPosition = dropPos;

    protected override Node Layout() => new Node("", btn.OnClick(Offer), bubble.Holding(icon)).Sorted(Layers.WorldUi);

    void Offer()
    {
        if (_type == EggPrize.Diamonds)
            Offer("SurpriseDuckRewardInfo", gold: 0, GlobalConfig.SurprisedDuckRewardDiamondCount);
        else if (_type == EggPrize.Gold)
            Offer("SurpriseDuckRewardInfo2", GlobalConfig.Egg1001RewardGold, diamonds: 0);
    }

    void Offer(string textKey, int gold, int diamonds) =>
        SurpriseRewardPanel.Show(new(TextMapManager.Instance.GetText(textKey), SurpriseRewardType.Duck, gold, diamonds, OnClaimed));

    void OnClaimed()
    {
        if (_type == EggPrize.Diamonds)
            SetFlagCmd.Set(SavedFlag.SurpriseDuckRewarded);
        else
            SetFlagCmd.Set(SavedFlag.SurpriseDuckRewarded2);
        Active = false;
    }
}
