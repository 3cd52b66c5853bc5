/*
 * Runs a block's slacking as a small state machine: ReadyMoyu files a request, StartMoyu turns it
 * into IsMoyu and halts the Moku, and ResetLazy ends it. An idle Moku meets the request at once; a
 * busy one does so in CreateProduct, after its output is on the belt. A tap ends the slacking and
 * may pay, while the timer in OnUpdate ends it without a reward.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

// Slacking: the Moku stops work until the player taps its bubble, which pays a reward.
public sealed partial class ProcessBlock
{
    const string LazyTipTemplate = "Prefabs/LazyTip";
    const float LazyTipFadeSeconds = 0.5f;
    const float RewardScatter = 0.2f;

    bool isReadyMoyu;
    float lazyTime;
    int _tokenCount;

    public bool IsMoyu { get; private set; }

    /// <summary>Makes the Moku slack: at once if it is idle, else when its product is done.</summary>
    public void ReadyMoyu(int tokenCount)
    {
        (isReadyMoyu, _tokenCount) = (true, tokenCount);
        // A Moku still hidden by its entrance is not Active, so its request waits for
        // CreateProduct.
        if (moku is { IsInitialised: true, Active: true, IsIdle: true })
            StartMoyu();
    }

    protected override void OnUpdate()
    {
        // The count stands still while a manager's speed effect is on, and goes on from the same
        // lazyTime afterwards.
        if (!IsMoyu || ManagerSpeedPercent != 0)
            return;

        lazyTime += Time.Delta;
        if (lazyTime > GlobalConfig.SlackingTime)
            ResetLazy();
    }

    [Template(LazyTipTemplate)]
    static Sprite LazyTip() => new Sprite("Texture/Res/word/lazy_tip").Sorted(Layers.Effect);

    void StartMoyu()
    {
        (isReadyMoyu, IsMoyu) = (false, true);
        moku.StopWork();
        moku.mood.PlayMood(MoodType.Moyu);
        TipPanel.Show("厂长，有人在摸鱼，快去流水线看看吧~");
    }

    void ResetLazy()
    {
        moku.mood.StopMood();
        (lazyTime, IsMoyu) = (0, false);
        moku.ResumeWork();
    }

    void OnClickMoku()
    {
        if (!IsMoyu)
            return;

        AudioManager.Instance.PlayLazyClick();
        // Work resumes before the mission check, so a tap on a completed line still wakes the Moku
        // and shows the tip, but pays nothing.
        ResetLazy();
        AudioManager.Instance.PlayGuideShuxian();
        ShowLazyTip();
        if (FactoryModel.Instance.IsMissionComplete(Line.FactoryId, plan.LineId))
            return;

        var gold = FactoryInterface.Instance.GetLineProductUnitPrice(Line.FactoryId, plan.LineId) * GlobalConfig.SlackingGoldMultiPara;
        CommandManager.Instance.Execute(new ClickLazyMokuCmd(), new(Line.FactoryId, plan.LineId, gold, _tokenCount), FlyRewards);
    }

    void ShowLazyTip()
    {
        var tip = Templates.Instantiate(LazyTipTemplate, Node, moku.Node.Position + new Vector2(0, 2));
        tip.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Then(() => tip.FadeTo(0, LazyTipFadeSeconds).Then(tip.Destroy));
    }

    void FlyRewards(CmdResultWithReward result)
    {
        _tokenCount = 0;
        AudioManager.Instance.PlayGetCoinSound();
        // A lone reward starts exactly at the bubble; several are spread by up to 0.2 to either
        // side.
        var (start, scatter) = (moku.mood.Node.UiPosition, result.rewardItems.Count > 1 ? RewardScatter : 0);
        FloatPanel.Instance.FloatRewards(
            result.rewardItems.Select(reward => KeyValuePair.Create(reward, start + new Vector2(Rng.Range(-scatter, scatter), 0))));
    }
}
