using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Tells how much gold came in during a rush.</summary>
public sealed class DongyuanEarnPanel : BaseUI<int>
{
    readonly PriceTag contentText = Kit.BigPrice();
    readonly Button button = Kit.Button("确定");

    // Doubling is not on offer, so the button is grey and does nothing.
    readonly Button doubleButton = Kit.Button("双倍", Tone.Disabled);

    public DongyuanEarnPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int gold) => contentText.Text = $"{gold}";

    protected override Node Layout() => Kit.Popup(
        "总动员结束",
        Kit.CloseButton().OnClick(OnClickCloseBtn),
        Kit.Showcase(new Image("Texture/UI/art/rush")),
        Kit.TightColumn(Kit.Body("大家辛苦啦！本次额外收入"), contentText),
        Kit.Row(doubleButton, button.OnClick(OnClickCloseBtn)));

    void OnClickCloseBtn() => Dismiss();
}
