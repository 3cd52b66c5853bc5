/*
 * Draws one collection's row in one of three states: still collecting, ready to turn in, or turned
 * in. The state is read from the model whenever the row is enabled, and nothing is kept here.
 * Turning in runs a command and, if that succeeds, replaces the festival panel with the reward
 * popup.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>One collection's row: its progress or, once it is full, the button that turns it in.</summary>
public sealed class SpringFestivalCollectionUI(int collectionId) : Component
{
    readonly Label nameText = Kit.Text();
    readonly Bar progress = Kit.Bar(240, Tone.Red);
    readonly Button btn = Kit.SmallButton("领取奖励", Tone.Gold);
    readonly Flow collectedTag = Kit.Badge(Kit.Tiny("已领取"), Tone.Go);

    protected override Node Layout() => Kit.Line(
        Kit.TightRow(Kit.Icon(SpringCollection.IconOf(collectionId), 56), nameText),
        Kit.TightRow(progress, btn.OnClick(TurnIn), collectedTag),
        56);

    protected override void OnEnable()
    {
        var model = SpringFestivalActivityModel.Instance;
        var isFull = model.IsFull(collectionId);
        nameText.Text = Heading(isFull);
        progress.Show(model.GetCollectProgress(collectionId), model.GetCollectProgressMax(collectionId));
        // Exactly one of the next three is visible: the bar until the set is full, then the
        // button, then the tag once the reward is taken.
        progress.Active = !isFull;
        btn.Active = isFull && !model.IsRewarded(collectionId);
        collectedTag.Active = isFull && model.IsRewarded(collectionId);
    }

    string Heading(bool isFull) => collectionId switch
    {
        SpringFestivalItemType.Scroll => isFull ? "春联已收集" : "春联收集进度",
        SpringFestivalItemType.Fu => isFull ? "福字已收集" : "福字收集进度",
        _ => isFull ? "鞭炮已收集" : "鞭炮收集进度",
    };

    void TurnIn()
    {
        // The command decides whether the reward is still due; on refusal the panel stays open and
        // only a hint floats up.
        if (!CommandManager.Instance.Execute(new SpringFestivalRewardCmd(), collectionId).success)
        {
            FloatPanel.Instance.FloatInfo("已经领取过奖励");
            return;
        }

        UIManager.Instance.CloseUI(UINames.SpringFestivalPanel);
        UIManager.Instance.ShowUI(UINames.SpringFestivalCollectRewardPanel, new[] { collectionId });
    }
}
