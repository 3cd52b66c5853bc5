/*
 * Puts the roster's button on the HUD, visible once LineLeader.IsFunctionOpen holds. Station
 * unlocks and new leaders refresh its visibility, while new fragments and promotions refresh its
 * red dot.
 */
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The HUD's way to the roster, with a dot while a leader can be promoted.</summary>
public sealed class ManagerListBtn : Behaviour
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("roster"), "名册");
    readonly FunctionGate gate = new(FunctionType.Manager);

    protected override Node Layout() => btn.OnClick(() => UIManager.Instance.ShowUI(UINames.ManagerListPanel));

    protected override void OnStart()
    {
        Listen(MsgType.PROCESS_UNLOCK, SetButtonActivate);
        Listen(MsgType.REWARD_MANAGER, SetButtonActivate);
        Listen(MsgType.REWARD_MANAGER_CHIP, UpdateRedPoint);
        Listen<int>(MsgType.UPGRADE_MANAGER, _ => UpdateRedPoint());
        // The messages report only later changes, so the visibility and the dot are both set here
        // for the state at the start.
        SetButtonActivate();
        UpdateRedPoint();
    }

    void SetButtonActivate()
    {
        Active = LineLeader.IsFunctionOpen;
        gate.Note(Active);
    }

    void UpdateRedPoint() => btn.RedDot.Active = ManagerInterface.HaveManagerCanUpgrade();
}
