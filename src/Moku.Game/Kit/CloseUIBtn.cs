using MokuWorks.Framework;

namespace MokuWorks.Ui;

/// <summary>
/// "Tap anywhere to close" for a page: put it behind the rest. It ignores taps for a moment each time it is shown. A page whose own
/// buttons also close it, so that a tap on them does something else, keeps the hint unsaid.
/// </summary>
public sealed class CloseUIBtn(string uiNames, bool saysHint = true) : Button
{
    const float waitTime = 0.4f;

    readonly TextLoopFade textCloseTip = new(Kit.Caption("点击任意位置关闭"));
    bool isCustomClose;

    public bool canClose { get; private set; }

    /// <summary>Runs before the panel closes.</summary>
    public event Action? onCloseAction;

    public void CanClose()
    {
        canClose = true;
        if (saysHint)
            textCloseTip.Play();
    }

    public void CantClose()
    {
        canClose = false;
        textCloseTip.Stop();
    }

    public void Reset() => CantClose();

    /// <summary>Leaves it to the panel to call <see cref="CanClose"/>.</summary>
    public void SetCustomClose() => isCustomClose = true;

    protected override Node Layout() => new Node("", textCloseTip.Named("Text-CloseTip").Dock(Side.Bottom, 0, 130)).Fill();

    protected override void OnEnable()
    {
        CantClose();
        if (!isCustomClose)
            After(waitTime, CanClose);
    }

    protected override void OnClicked()
    {
        if (!canClose)
            return;
        textCloseTip.Stop();
        onCloseAction?.Invoke();
        UIManager.Instance.CloseUI(uiNames);
    }
}
