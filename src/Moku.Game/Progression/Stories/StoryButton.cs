/*
 * Shows a HUD button while stories are unlocked and CurStoryId is nonzero, checked on start and
 * again at each UPDATE_RANDOM_STORY. Until a first story is finished, a completed line task also
 * shows it, with a bobbing arrow, and executes ReleaseStoryCmd. A click hides the arrow and opens
 * the story panel.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The HUD's way to the pending story; it is there only while one is pending.</summary>
public sealed class StoryButton : Behaviour
{
    const int FirstLine = 1001;
    const int TasksToUnlock = 2;
    const float HintX = -72;

    readonly EntryButton button = Kit.Entry(Icons.Entry("story"), "事件");
    readonly Image guideTips = Kit.Icon(Icons.Arrow, 56).With(new TapHint());

    static StoryModel Stories => StoryModel.Instance;

    static bool IsUnlock => LineTaskModel.Instance.CurLine switch
    {
        FirstLine => LineTaskModel.Instance.FinishedTaskCount(FactoryInterface.Instance.GetFbLineId()) >= TasksToUnlock,
        var line => line > FirstLine,
    };

    protected override Node Layout() => button.OnClick(OnClick).Holding(guideTips.Hidden());

    protected override void OnCreate()
    {
        button.RedDot.Active = true;
        Listen(MsgType.UPDATE_RANDOM_STORY, SetButtonActive);
        Listen<int>(MsgType.FINISH_LINE_TASK, _ => OnFinishTask());
    }

    protected override void OnStart() => SetButtonActive();

    protected override void OnUpdate() => GuideManager.HoldHint(guideTips.Node);

    void SetButtonActive() => Active = IsUnlock && Stories.CurStoryId != 0;

    void OnClick()
    {
        // OnFinishTask shows the button without looking at the id, so a click can come with no
        // story to open.
        if (Stories.CurStoryId == 0)
            return;

        guideTips.StopTweens();
        guideTips.Active = false;
        UIManager.Instance.ShowUI(UINames.StoryPanel, new StoryPanelData(Stories.CurStoryId));
    }

    void OnFinishTask()
    {
        if (!IsUnlock || Stories.FinishedCount != 0)
            return;

        Active = guideTips.Active = true;
        guideTips.StopTweens();
        guideTips.At(HintX, 6).LocalMoveXTo(HintX - 20, 0.5f).Yoyo();
        CommandManager.Instance.Execute(new ReleaseStoryCmd());
    }
}
