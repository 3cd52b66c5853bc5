using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>The HUD's gear, with a dot until the skins have been looked at.</summary>
public sealed class SettingBtn : Component
{
    readonly Node red = Kit.RedDot();

    protected override Node Layout() => Kit.IconButton(Icons.Gear, 60).Holding(red)
        .OnClick(() => UIManager.Instance.ShowUI(UINames.SettingPanel, new SettingPanelParam(CheckRed)));

    protected override void OnEnable() => CheckRed();

    void CheckRed() => red.Active = !RecordModel.Instance.IsShowSkinManagePanel;
}
