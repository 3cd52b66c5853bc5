/*
 * Recomputes its text and visibility when it is enabled, when the count message arrives and when
 * the line view changes.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Tells how many pits are left, while the hunt's line is on screen.</summary>
public sealed class TreasureObjCountUI : Behaviour
{
    const int MAX_TREASURE_COUNT = TreasureModel.PitCount;

    readonly Label infoText = Kit.Caption();
    readonly Flow obj = Kit.TightRow().Padded(new Edges(18, 6)).With(new Box(Styles.Pill));

    protected override Node Layout() => Kit.Column(obj.Holding(Kit.Icon("Texture/UI/hunt/map", 40), infoText));

    protected override void OnCreate()
    {
        Listen(MsgType.SHOW_TREASURE_OBJ_COUONT_UI, UpdateView);
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => UpdateView());
    }

    protected override void OnEnable() => UpdateView();

    void UpdateView()
    {
        // Hides the inner pill and not the whole node, so this behaviour stays enabled and can
        // show the pill again.
        obj.Active = FactoryInterface.Instance.CurLineId == TreasureModel.Instance.LineId;
        // With three pits, one dug leaves 2.
        infoText.Text = $"剩余挖宝点：{MAX_TREASURE_COUNT - TreasureModel.Instance.GetDigCount()}";
    }
}
