using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Says what opens the line that the view has come to; closing it goes back to the line before.</summary>
public sealed class UnlockLinePanel : BaseUI<UnlockLinePanelData>
{
    readonly Label lineNameText = Kit.Title();
    readonly Label unlockInfoText = Kit.Body();
    readonly Image lineIcon = Kit.Icon(null, 190);
    Action? onReturnLineCallback;

    public UnlockLinePanel() => UIType = EUIType.Popup;

    public override void OnEnter(UnlockLinePanelData data)
    {
        Log.Info("显示了 UnlockLinePanel");
        onReturnLineCallback = data.onReturnLineCallback;
        lineIcon.Show(LineProduct.FinalPictureOf(data.lineId));
        var lines = FactoryTable.Instance[data.factoryId].Lines;
        var previous = lines[Array.IndexOf(lines, data.lineId) - 1];
        unlockInfoText.Text = $"完成【{LineTable.Instance[previous].Name}】全部任务后解锁";
        lineNameText.Text = LineTable.Instance[data.lineId].Name;
    }

    protected override Node Layout() => Kit.Popup(
        lineNameText,
        Kit.CloseButton().OnClick(Return),
        Kit.Showcase(lineIcon.Holding(Kit.Icon(Icons.Lock, 84).Pin(Side.BottomRight, -10, 24))),
        unlockInfoText,
        Kit.Button("返回", Tone.Blue).OnClick(Return));

    protected override void OnDisable() => onReturnLineCallback?.Invoke();

    // The way back is one line's width, which is only right once the camera has arrived.
    void Return()
    {
        if (!CameraController.Main.isMoving)
            Dismiss();
    }
}

/// <summary>A line that is not bought, and what to do when its popup goes away. The popup never runs <c>onUnlockCallback</c>.</summary>
public sealed record UnlockLinePanelData(int factoryId, int lineId, Action? onReturnLineCallback, Action? onUnlockCallback = null);
