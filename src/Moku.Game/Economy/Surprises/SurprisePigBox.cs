/*
 * Counts taps on the crate and, at the configured number, draws a prize and lets out a box that
 * holds it. The count stays full until that box is received, which blocks further taps and so
 * keeps it to one box at a time. Diamonds and gold each have a saved flag, and the crate stops
 * responding once both are set.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A piglet in a crate that gives up a box for every ten taps, until both of its prizes are taken.</summary>
public sealed class SurprisePigBox : Component
{
    const float TapSeconds = 0.6f;

    static readonly Vector2 boxPos = new(0.95f, -0.9f);

    readonly Button btn =
        new Button().Sized(120, 120).At(0, 0.55f).Holding(new Sprite(EggArt.PigBox).At(0, -0.55f)).With(new ButtonScale());
    /// <summary>
    /// Taps since the last box was received, held in memory only.
    /// </summary>
    int curCount;

    protected override Node Layout() => new("", btn.OnClick(OnTapped));

    void OnTapped()
    {
        var record = RecordModel.Instance;
        var (diamondsTaken, goldTaken) = (record.IsReceiveSurpriseDigPigBoxReward, record.IsReceiveSurpriseDigPigBoxReward2);
        if (diamondsTaken && goldTaken)
        {
            Log.Info("都领取过了");
            return;
        }
        if (curCount >= GlobalConfig.SurprisedDigPigCount)
            return;
        PlayTapEffect();
        // With a needed count of 10, taps one to nine only click, and the tenth spawns the box.
        if (++curCount < GlobalConfig.SurprisedDigPigCount)
            AudioManager.Instance.PlayClickWorldMapFactory();
        else
            Spawn(EggPrize.Draw(GlobalConfig.Egg1016Weight, diamondsTaken, goldTaken));
    }

    void PlayTapEffect()
    {
        var clickEff = new Sprite(EggArt.Tap).Sorted(Layers.Effect).Scaled(0.5f);
        btn.Holding(clickEff);
        clickEff.ScaleTo(1.5f, TapSeconds);
        clickEff.FadeTo(0, TapSeconds).Then(clickEff.Node.Destroy);
    }

    void Spawn(int prize)
    {
        AudioManager.Instance.PlaySound(DigSpot.FoundSound);
        SetFlagCmd.Set(SavedFlag.SurpriseDigPigBoxShown);
        // Just the drawn currency gets an amount; an empty box carries zero of both.
        var gold = prize == EggPrize.Gold ? GlobalConfig.SurprisedDigPigRewardGoldCount : 0;
        var diamonds = prize == EggPrize.Diamonds ? GlobalConfig.SurprisedDigPigRewardDiamondCount : 0;
        new SurpriseBoxObj(prize, gold, diamonds, () => OnReceive(prize)).ComeOut(Node, boxPos, isAnimated: true);
    }

    void OnReceive(int prize)
    {
        // Opens the crate to taps again. An empty box sets no flag, so both currencies that were
        // still open remain so.
        curCount = 0;
        if (prize == EggPrize.Diamonds)
            SetFlagCmd.Set(SavedFlag.SurpriseDigPigBoxRewarded);
        else if (prize == EggPrize.Gold)
            SetFlagCmd.Set(SavedFlag.SurpriseDigPigBoxRewarded2);
    }
}
