using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>Shows the operator's announcement.</summary>
public sealed class NoticePanel : BaseUI<NoticePanelData>
{
    readonly Label infoText2 = Kit.Text().Wide(510).Aligned(Side.Left);
    Action? onclose;

    public NoticePanel() => UIType = EUIType.Popup;

    /// <summary>Shows the configured notice if the player has not seen it yet, and tells whether it did.</summary>
    public static bool ShowIfNew(Action? onClose = null)
    {
        var config = GameManager.Instance.cloudConfig;
        if (RecordModel.Instance.NoticeCode >= config.noticeCode || string.IsNullOrEmpty(config.noticeInfo))
            return false;
        CommandManager.Instance.Execute(new SeeNoticeCmd(), config.noticeCode);
        UIManager.Instance.ShowUnasked(UINames.NoticePanel, new NoticePanelData(config.noticeInfo, onClose));
        return true;
    }

    public override void OnEnter(NoticePanelData data) => (infoText2.Text, onclose) = data;

    public override void OnClose() => onclose?.Invoke();

    protected override Node Layout() => Kit.Popup(
        "公告",
        Kit.CloseButton().OnClick(Close),
        Kit.Figure("Rigs/Guide", 150),
        Kit.List(Kit.Column(infoText2), 340),
        Kit.Button("知道了").OnClick(Close));
}

/// <summary>An announcement, and what to do once the player has closed it.</summary>
public sealed record NoticePanelData(string info, Action? onclose = null);
