using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>Tells the player something, and runs an action whenever it closes.</summary>
public sealed class MessageBoxPanel : BaseUI<MessageBoxData>
{
    readonly Label contentText = Kit.Body();
    readonly Button btn = Kit.Button("确定");
    MessageBoxData? _data;

    public MessageBoxPanel() => UIType = EUIType.Popup;

    public override void OnEnter(MessageBoxData data)
    {
        _data = data;
        contentText.Text = data.content;
    }

    public override void OnExit() => _data?.callback?.Invoke();

    protected override Node Layout() => Kit.Popup("提示", null, Kit.Figure("Rigs/Guide", 170), contentText, btn.OnClick(Dismiss));
}

/// <summary>A message and what to do when its box closes.</summary>
public sealed record MessageBoxData(string content, Action? callback = null);
