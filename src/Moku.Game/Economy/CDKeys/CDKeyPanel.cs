/*
 * Passes the typed code to CDKeyInterface, from the button or from the field's own submit. An
 * accepted code closes the panel; a refusal floats its reason and leaves the text in place to be
 * corrected.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Takes a gift code, and closes once it is accepted.</summary>
public sealed class CDKeyPanel : BaseUI
{
    readonly TextField input = Kit.Field("请输入兑换码");
    readonly Button confirmBtn = Kit.Button("兑换");

    public CDKeyPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        input.Text = "";
        input.Click();
    }

    protected override Node Layout() => Kit.Popup(
        "兑换码",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(Kit.Icon(Icons.Gift, 190)),
        Kit.TightColumn(Kit.Body("输入兑换码，领取专属礼包"), input, Kit.Note("兑换码区分大小写，每个只能使用一次")),
        confirmBtn.OnClick(Confirm));

    protected override void OnCreate() => input.Submitted += Confirm;

    /// <summary>
    /// A blank code calls neither callback, so the panel just stays open.
    /// </summary>
    void Confirm() => CDKeyInterface.Redeem(input.Text, Close, refusal => FloatPanel.Instance.FloatInfo(refusal));
}
