using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Hud;

/// <summary>The factory's HUD. One panel serves every visit of a run. This part pages through the lines and leaves the scene.</summary>
public sealed partial class MainPanel : BaseUI
{
    public MainPanel() => UIType = EUIType.Normal;

    /// <summary>The HUD, while it is open.</summary>
    public static MainPanel? Shown => UIManager.Instance.GetShowUI<MainPanel>(UINames.MainPanel);

    public int curFactoryId { get; private set; }

    /// <summary>The place, from 1, of the line on screen among its factory's lines.</summary>
    public int curShowLineIndex { get; private set; } = 1;

    /// <summary>How many lines the scene has built.</summary>
    public int lineCountOnShow { get; set; }

    /// <summary>Opens the HUD and gives it. The current line must be set first.</summary>
    public static MainPanel Open()
    {
        UIManager.Instance.ShowUI(UINames.MainPanel);
        return Shown ?? throw new InvalidOperationException("The HUD did not open.");
    }

    /// <summary>Closes the HUD and goes to another scene.</summary>
    public static void LeaveFor(string sceneName)
    {
        foreach (var panel in (ReadOnlySpan<string>)[UINames.MainPanel, UINames.TaskPanel])
            UIManager.Instance.GetShowUI(panel)?.Close();
        CutScreenPanel.GoTo(sceneName);
    }

    public static void GoToWorldMap()
    {
        AudioManager.Instance.MusicPlayer.Pitch = 1;
        WorldMap.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        AudioManager.Instance.PlayClickWorldMapFactory();
        LeaveFor(SceneNames.WorldMap);
    }

    /// <summary>The action of an entry whose feature is not offered yet.</summary>
    public static void OnDeveloping() =>
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("功能优化中, 敬请期待"));

    public void SetCurFactoryId(int factoryId)
    {
        curFactoryId = factoryId;
        AnnounceLine();
    }

    public void ResetShowLineIndex() => curShowLineIndex = 1;

    /// <summary>Moves the shown line by some places; positive is to the right.</summary>
    public void UpdateLeftRightBtn(int moveScreenCount) => UpdateCurLineIndex(curShowLineIndex + moveScreenCount);

    public void UpdateCurLineIndex(int lineIndex)
    {
        curShowLineIndex = lineIndex;
        AnnounceLine();
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW_FOR_TASK);
    }

    public override void OnEnter()
    {
        CheckEntries();
        skillOverlay.effect.Active = false;
        OpenBannerVersionB();
        UIManager.Instance.ShowUI(UINames.TaskPanel);
    }

    public override void OnExit()
    {
        UIManager.Instance.CloseUI(UINames.TaskPanel);
        SDKManager.Instance.Adapter.RemoveBannerVersionB();
        bannerBtn.StopCountDown();
    }

    protected override void OnStart()
    {
        worldMapBtn.Clicked += GoToWorldMap;
        fbReturnBtn.Clicked += ReturnFromExtraFactory;
        Listen(MsgType.BANNER_OPEN, OpenBannerVersionB);
        Listen(MsgType.BANNER_CLOSE, OnBannerClosed);
        StartEntries();
        GuideManager.Instance.RunGuide();
    }

    static void ReturnFromExtraFactory() => LeaveFor(SceneNames.Factory(FbFactoryScene.TakeReturnFactoryId()));

    void AnnounceLine() => MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW, new LineView(curFactoryId, curShowLineIndex));
}
