/*
 * Shows the gold that GlobalSkillUI adds up from sales during a rush and hands over as this
 * popup's data when the rush ends. The cross and the button share one handler, which just
 * dismisses the popup.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Tells how much gold came in during a rush.</summary>
public sealed class DongyuanEarnPanel : BaseUI<int>
{
    readonly PriceTag contentText = Kit.BigPrice();
    readonly Button button = Kit.Button("确定");

    public DongyuanEarnPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int gold) => contentText.Text = $"{gold}";

    protected override Node Layout() => Kit.Popup(
        "总动员结束",
        Kit.CloseButton().OnClick(OnClickCloseBtn),
        Kit.Showcase(new Image("Texture/UI/art/rush")),
        Kit.TightColumn(Kit.Body("大家辛苦啦！总动员期间共收入"), contentText),
        button.OnClick(OnClickCloseBtn));

    void OnClickCloseBtn() => Dismiss();
}
