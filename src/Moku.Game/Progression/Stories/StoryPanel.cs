/*
 * Shows the story whose id it is given and offers two choices. Either choice executes
 * HandleStoryCmd, whose result passes through the page turn to ShowOutcome. That closes the panel,
 * opens the reward or no-reward display and sends UPDATE_RANDOM_STORY. A banner ad is requested on
 * entry and removed when the panel is disabled.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Tells a story on a page that turns once the player has chosen between gold and diamonds.</summary>
public sealed class StoryPanel : BaseUI<StoryPanelData>
{
    const float TurnDegrees = 70;

    readonly Label title = Kit.Heading().Named("Text_Title");
    readonly Label detail = Kit.Text().Wide(500).Aligned(Side.Left).Named("Text_Detail");
    internal readonly TextButton btn1 = Choice("Btn1", Tone.Gold, Item.GetTexturePath(ItemType.AssetGold));
    internal readonly TextButton btn2 = Choice("Btn2", Tone.Blue, Item.GetTexturePath(ItemType.AssetDiamond));
    readonly TextButton btn3 = Choice("Btn3", Tone.Go, null);
    readonly Node page;

    public StoryPanel()
    {
        UIType = EUIType.Popup;
        page = Kit.Well(new Image("Texture/UI/art/story"), title, detail).Named("Page");
    }

    public override void OnEnter(StoryPanelData data)
    {
        var story = StoryTable.Instance[data.storyId];
        // Starts each story upright, whatever angle the page was left at.
        page.Rotation = 0;
        (title.Text, detail.Text) = (story.Title, story.CommentText);
        (btn1.Text, btn2.Text) = (story.ChoiceText1, story.ChoiceText2);
        if (StoryModel.Instance.FinishedCount == 0)
            ShowGuide();
        AdManager.Instance.ShowBannerAd();
    }

    protected override Node Layout() => Kit.Popup(
        "工坊事件",
        Kit.CloseButton().OnClick(Dismiss),
        page,
        btn1.OnClick(() => Choose(StoryChoice.Gold)),
        btn2.With(new GuideButton { normalClick = () => Choose(StoryChoice.Diamond) }),
        btn3.OnClick(() => Log.Info("处理主线人物")).Hidden());

    protected override void OnDisable() => AdManager.Instance.RemoveBanner();

    static TextButton Choice(string name, Tone tone, string? icon) => Kit.Button("", tone, icon).Wide(Kit.ContentWidth).Named(name);

    /// <summary>
    /// Splits at the ASCII comma, so "a,b" gives two pieces of dialog. When the dialog ends, the
    /// guide moves on to btn2, the diamond choice.
    /// </summary>
    void ShowGuide() => GuideManager.Instance.ShowDialog(
        TextMapManager.Instance.GetText("StoryGuideDialog").Split(','), () => GuideManager.Instance.ShowArea(btn2));

    void Choose(int choice) => CommandManager.Instance.Execute(new HandleStoryCmd(), choice, result =>
    {
        // Runs in the command's callback, so the count is read after the command has handled the
        // story.
        SDKManager.Instance.CustomReport("HandleStory", ("choice", choice), ("finishedcount", StoryModel.Instance.FinishedCount));
        AudioManager.Instance.PlayStoryPageFlipSound();
        // Gold turns the page to 70 degrees, diamonds to -70.
        var turn = choice == StoryChoice.Gold ? TurnDegrees : -TurnDegrees;
        // The outcome waits for the 0.3 second turn; the closure carries the reward until then.
        page.RotateTo(turn, 0.3f).Eased(Ease.InExpo).Then(() => ShowOutcome(result.rewardItem));
    });

    void ShowOutcome(RewardItem? reward)
    {
        page.Rotation = 0;
        Dismiss();
        if (reward is null)
        {
            AudioManager.Instance.PlayStoryNoReward();
            UIManager.Instance.ShowUI(UINames.StoryNoRewardPanel);
        }
        else
        {
            UITool.Instance.ShowRewards(reward);
        }

        // StoryButton listens for this and hides itself if no story is left pending.
        MsgCenter.Instance.Send(MsgType.UPDATE_RANDOM_STORY);
    }
}

/// <summary>The story to tell, and whether a main task led to it.</summary>
public sealed record StoryPanelData(int storyId, bool isMainTask = false);
