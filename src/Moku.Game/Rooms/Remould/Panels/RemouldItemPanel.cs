/*
 * Shows the decoration just drawn, the price bonus before and after, and any effect that this
 * remould has started. It reads the count and level from the model, so it has to open after the
 * remould has been applied. Confirm then either just closes or leads on to the decoration.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>The result of a remould. Closing it on a new decoration leads to that decoration in the factory.</summary>
public sealed class RemouldItemPanel : BaseUI<int[]>
{
    readonly DecorationView decoration = new();
    readonly Label infoText = Kit.Text();
    readonly Label activateText = Kit.Small();
    readonly Flow activation;
    readonly TextButton btn = Kit.Button("");
    int _remouldId;

    public RemouldItemPanel()
    {
        UIType = EUIType.Popup;
        activation = Kit.TightRow(Kit.Badge(Kit.Tiny("新效果"), Tone.Go), activateText);
    }

    public override void OnEnter(int[] data)
    {
        _remouldId = data[0];
        decoration.Show(_remouldId);
        btn.Text = RemouldInterface.IsNew(_remouldId) ? "去看看" : "太好了";

        var count = RemouldModel.Instance.RemouldCount;
        var bonus = GlobalConfig.RemouldPriceAdd * count;
        // The bonus grows by the same amount each time: at 10 per remould, the third shows 20 and
        // 30. The first has no earlier bonus to compare with, so it uses the other text.
        infoText.Text = count > 1
            ? TextMapManager.Instance.GetText("RemouldItemInfo2", bonus - GlobalConfig.RemouldPriceAdd, bonus)
            : TextMapManager.Instance.GetText("RemouldItemInfo1", bonus);

        // An id of 0 means that no effect starts at exactly this count, and the badge row is
        // hidden.
        var effectId = RemouldTable.Instance.GetActivateEffectId(count);
        activation.Active = effectId != 0;
        if (activation.Active)
            activateText.Text = Palette.Good.Mark(RemouldEffectTable.Instance[effectId].Description());
    }

    protected override Node Layout() => Kit.Popup("改造成功", null, decoration, Kit.Well(infoText, activation), btn.OnClick(Confirm));

    void Confirm()
    {
        Dismiss();
        if (!RemouldInterface.IsNew(_remouldId))
            return;
        // The roulette is closed too, so that the line is in view when the decoration's
        // RemouldObject answers the message by moving the camera.
        UIManager.Instance.CloseUI(UINames.RemouldPanel);
        MsgCenter.Instance.Send(MsgType.LocationRemouldItem, _remouldId);
    }
}
