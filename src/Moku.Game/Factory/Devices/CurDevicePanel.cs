/*
 * Holds one CurDeviceIcon per slot and no state of its own: each slot reads the current line when
 * it is enabled and opens the choice of devices itself.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The three device slots of the line on screen.</summary>
public sealed class CurDevicePanel : BaseUI
{
    public CurDevicePanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "车间设备",
        Kit.CloseButton().OnClick(Close),
        Kit.Well(
            new CurDeviceIcon(FactoryDeviceType.Material, "原料"),
            new CurDeviceIcon(FactoryDeviceType.Pack, "包装"),
            new CurDeviceIcon(FactoryDeviceType.Trans, "运输")),
        Kit.Note("点击一栏，就能安装或更换设备"));
}
