using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>A head that slides in, says one short text in a bubble, and leaves. A new text replaces the one that is showing.</summary>
public sealed class TipPanel : BaseUI<string>
{
    const float headMoveTime = 1;
    const float showInfoTime = 2;
    const float QuickSeconds = 0.1f;

    // The head stands high, just right of the HUD's left column, with its bubble under the line's name and reaching to the right
    // column: there it covers none of the HUD's controls, and least of the line's. It comes in from beyond the left edge.
    const float HeadX = -185;
    const float HeadY = 295;
    const float BubbleX = 270;

    readonly Node dialogObjRT = new();
    readonly Node defaultPosRT = new Node().At(HeadX, HeadY);
    readonly Node hidePosRT = new Node().At(-480, HeadY);
    readonly Label infoText = Kit.Text().Wide(330).Aligned(Side.Left);
    readonly Flow dialogBorder = Kit.Bubble();

    public TipPanel() => UIType = EUIType.Normal;

    /// <summary>Whether a tip's head is on screen, from its coming in to its going.</summary>
    public static bool IsShown => UIManager.Instance.IsUIShow(UINames.TipPanel);

    public static void Show(string info)
    {
        if (UIManager.Instance.GetShowUI<TipPanel>(UINames.TipPanel) is { } open)
            open.SetText(info);
        else
            UIManager.Instance.ShowUI(UINames.TipPanel, info);
    }

    public override void OnEnter(string info)
    {
        dialogObjRT.Position = hidePosRT.Position;
        SetText(info);
    }

    protected override Node Layout() =>
        Kit.Page(defaultPosRT, hidePosRT, dialogObjRT.Add(dialogBorder.Holding(infoText).At(BubbleX, 10), new Image("Texture/UI/tiphead").Named("Head")));

    void SetText(string info)
    {
        dialogBorder.Active = false;
        dialogBorder.StopTweens();
        dialogObjRT.StopTweens();
        StopAllRoutines();
        StartRoutine(Speak(info));
    }

    IEnumerable<Wait> Speak(string info)
    {
        if (dialogObjRT.Position.DistanceTo(defaultPosRT.Position) > 0.01f)
            yield return dialogObjRT.MoveTo(defaultPosRT.Position, headMoveTime);

        infoText.Text = info;
        dialogBorder.Active = true;
        dialogBorder.Scaled(0).ScaleTo(1, QuickSeconds);
        yield return Wait.Seconds(Reading.Seconds(infoText, showInfoTime));
        yield return dialogBorder.ScaleTo(0, QuickSeconds);
        yield return dialogObjRT.MoveTo(hidePosRT.Position, QuickSeconds);
        Dismiss();
    }
}
