/*
 * Keeps the device entry in step with the line on screen. SetButtonActivate decides at the start
 * and after a line is bought whether the entry shows at all. CheckStatus sets the plus sign, the
 * red dot and the grey look, and runs again when the entry is enabled or when devices or the
 * line's data change.
 */
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The HUD's way to the line's devices, with a dot while a first or a better one could be installed.</summary>
public sealed class CurDeviceBtn : Behaviour
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("device"), "设备");
    readonly Image addImg = Kit.Icon(Icons.Plus, 32);
    readonly FunctionGate gate = new(FunctionType.Device);

    static int FactoryId => FactoryInterface.Instance.CurFactoryId;
    static int LineId => FactoryInterface.Instance.CurLineId;
    static bool IsLineBought => FactoryModel.Instance.IsLineUnlock(FactoryId, LineId);

    protected override Node Layout() => btn.With(new GuideButton { normalClick = OnClickBtn }).Holding(addImg.Pin(Side.TopLeft, 10, -10));

    protected override void OnStart()
    {
        // Of these messages, only this one rechecks whether the function is open; the others just
        // refresh the marks.
        Listen(MsgType.BUY_LINE, SetButtonActivate);
        Listen<int>(MsgType.SELECT_DEVICE, _ => CheckStatus());
        Listen(MsgType.ADD_DEVICE, CheckStatus);
        Listen(MsgType.CHANGE_LINE_VIEW_DATA, CheckStatus);
        SetButtonActivate();
    }

    protected override void OnEnable()
    {
        // Before its start the button is on even while the function is closed, and must not invite the guide yet.
        if (DeviceInterface.CanUnlockDeviceFunction())
            GuideView.Instance.RegisterGuideArea(GuideArea.DeviceButton, btn);
        CheckStatus();
    }

    /// <summary>
    /// The guide must not point at a button that is off.
    /// </summary>
    protected override void OnDisable() => GuideView.Instance.Remove(GuideArea.DeviceButton);

    static void OnClickBtn()
    {
        // A tap on a line not yet bought does nothing, in keeping with its grey look.
        if (IsLineBought)
            UIManager.Instance.ShowUI(UINames.CurDevicePanel);
    }

    void SetButtonActivate()
    {
        var isOpen = DeviceInterface.CanUnlockDeviceFunction();
        gate.Note(isOpen);
        Active = isOpen;
        // A button that was already on needs its marks refreshed too, as the line may just have
        // been bought.
        CheckStatus();
    }

    void CheckStatus()
    {
        Log.Info("检查是否解锁");
        int[] slots = [FactoryDeviceType.Material, FactoryDeviceType.Pack, FactoryDeviceType.Trans];
        addImg.Active = !DeviceInterface.HaveAnyDevice(FactoryId, LineId);
        // One replaceable slot of the three is enough. On a line not bought the slots are not even
        // asked.
        btn.RedDot.Active = IsLineBought && slots.Any(type => DeviceInterface.HaveReplaceableDevice(FactoryId, LineId, type));
        Node.Grey = !IsLineBought;
    }
}
