/*
 * Executes ResetTalentCmd on confirmation and, once it succeeds, runs the callback received in
 * OnEnter and closes. A refusal leaves the panel open, and cancelling closes it without running
 * the callback.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Asks before diamonds are spent on a reset of the talents; its parameter runs after the reset.</summary>
public sealed class TalentResetConfirmPanel : BaseUI<Action>
{
    readonly Button cancelBtn = Kit.Button("取消", Tone.Blue);
    internal readonly Button okBtn = Kit.Button($"{GlobalConfig.ResetTalentCostDiamond} 重置", Tone.Go, Icons.Diamond);
    Action? _onResetCallback;

    public TalentResetConfirmPanel() => UIType = EUIType.Popup;

    public override void OnEnter(Action data) => _onResetCallback = data;

    protected override Node Layout() => Kit.Popup(
        "重置天赋",
        null,
        Kit.Showcase(Kit.Icon(Item.GetTexturePath(ItemType.AssetTalentPoint), 170)),
        Kit.Body("所有天赋都会回到0级，\n用掉的天赋点全部返还。"),
        Kit.Row(cancelBtn.OnClick(Dismiss), okBtn.OnClick(OnClickOk)));

    static void OnRefused(CmdResult result)
    {
        // Only a lack of diamonds has a message of its own here.
        if (result.code == CmdCode.ResetTalentCmd_DiamondLack)
            UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond);
    }

    void OnClickOk() => CommandManager.Instance.Execute(new ResetTalentCmd(), OnReset, OnRefused);

    void OnReset(CmdResult result)
    {
        // Runs before Dismiss, so the opener has already redrawn itself with the reset talents
        // when this panel closes.
        _onResetCallback?.Invoke();
        Dismiss();
    }
}
