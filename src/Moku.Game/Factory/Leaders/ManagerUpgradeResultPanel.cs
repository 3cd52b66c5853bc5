/*
 * Shows the outcome of a promotion that has already been made. OnEnter compares the leader's two
 * statuses at the previous star with those at the present one, then starts two routines that run
 * side by side. One drops the stars and frees the close button at its end, the other brings in the
 * title. SetCustomClose in the constructor and CanClose after the last star belong together:
 * without the second call the panel would stay open.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Celebrates a promotion: the stars drop one by one, and only then can it be closed. Parameter: {leader}.</summary>
public sealed class ManagerUpgradeResultPanel : BaseUI<int[]>
{
    const float TitleY = 420;
    const float TitleDrop = 300;
    const float StarScale = 1.5f;

    readonly Image title = new("Texture/UI/ribbon");
    readonly SkeletonGraphicController leader = new("Rigs/Leader", "happy");
    readonly Node stars = Flow.Row(18, [.. Kit.Stars(36).Children]);
    readonly Label attr1Value1 = Kit.Text();
    readonly Label attr2Value1 = Kit.Text();
    readonly Label attr1Value2 = Kit.Amount();
    readonly Label attr2Value2 = Kit.Amount();
    readonly OneShotEffect effectAnimation = new("Rigs/PromotionEffect", "animation");
    readonly CloseUIBtn closeUIBtn = new(UINames.ManagerUpgradeResultPanel);

    public ManagerUpgradeResultPanel()
    {
        UIType = EUIType.Popup;
        closeUIBtn.SetCustomClose();
    }

    public override void OnEnter(int[] data)
    {
        // The model already holds the new star, so star - 1 is the level before: a leader now at 3
        // is compared with itself at 2.
        var (leaderId, star) = (data[0], ManagerModel.Instance.GetStar(data[0]));
        var (before, after) = (ManagerInterface.GetStatus(leaderId, star - 1), ManagerInterface.GetStatus(leaderId, star));
        (attr1Value1.Text, attr1Value2.Text) = (before[0].info, WithUnit(after[0]));
        (attr2Value1.Text, attr2Value2.Text) = (before[1].info, WithUnit(after[1]));
        leader.SetSkin(LeaderTable.Instance[leaderId].Skin);
        effectAnimation.Play();
        // The helper sets the look of the stars and also returns how many of them
        // PlayStarAnimation is to drop.
        StartRoutine(PlayStarAnimation(UITool.Instance.SetManagerIconStarAndGetStartViewCount(stars, star)));
        StartRoutine(PlayTitleAnimation());
    }

    protected override Node Layout() => Kit.Page(
        new Box(Palette.Ink.WithAlpha(0.94f)).Fill(),
        closeUIBtn,
        Kit.Rays(620).Faded(0.4f).At(0, 170),
        effectAnimation.At(0, 170),
        leader.Scaled(1.9f).At(0, 10),
        title.Holding(Kit.Title("晋级成功").At(0, 5)),
        stars.Scaled(StarScale).At(0, -60),
        Kit.Card(Tone.Paper, Change(attr1Value1, attr1Value2), Change(attr2Value1, attr2Value2)).At(0, -230));

    static Node Change(Label before, Label after) =>
        Kit.Row(Kit.Line(before, Kit.TightRow(Kit.Icon(Icons.Arrow, 40), after))).Padded(new Edges(16, 0));

    // Most statuses are percentages, but those of the skill's timing are seconds.
    static string WithUnit(ManagerStatus status) => status.value + (status.info.EndsWith('秒') ? "秒" : "%");

    IEnumerable<Wait> PlayStarAnimation(int starCount)
    {
        // Shrinks the stars to nothing before the first one drops. Their tweens are stopped first,
        // or one still running could scale a star up again.
        foreach (var star in stars.Children)
        {
            star.StopTweens();
            star.Scaled(0);
        }

        for (var i = 0; i < starCount; i++)
        {
            // Three stars start at 0.5, 0.7 and 0.9 seconds. Nothing waits after the last one, so
            // the close button is freed at 0.9, while that star is still on its 0.3-second drop.
            yield return Wait.Seconds(i == 0 ? 0.5f : 0.2f);
            stars.Children[i].Scaled(3).ScaleTo(StarScale, 0.3f).Eased(Ease.OutBack);
            AudioManager.Instance.PlayStarDrop(i + 1);
        }

        closeUIBtn.CanClose();
    }

    IEnumerable<Wait> PlayTitleAnimation()
    {
        // Hidden for the first 0.2 seconds so that the title is not seen before its drop, which
        // runs from 420 + 300 = 720 down to 420.
        title.Active = false;
        yield return Wait.Seconds(0.2f);
        title.Active = true;
        title.At(0, TitleY + TitleDrop).LocalMoveYTo(TitleY, 0.5f).Eased(Ease.OutBack);
    }
}
