/*
 * Shows the total price bonus and a row for each remould effect. The total and the rows are made
 * afresh each time the panel is entered, since both depend on the remould count.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Lists what remoulding has brought, and what it will bring.</summary>
public sealed class RemouldAddPanel : BaseUI
{
    readonly Label addInfoText = Kit.Heading();
    readonly Flow content = Kit.TightColumn();

    public RemouldAddPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        var model = RemouldModel.Instance;
        addInfoText.Text = TextMapManager.Instance.GetText("RemouldAddInfo2", GlobalConfig.RemouldPriceAdd * model.RemouldCount);
        var effects = RemouldEffectTable.Instance.GetTB();
        // The first inactive effect in table order is the one whose condition is shown. Once all
        // are active this is null, and hideCondition no longer matters to the rows.
        var next = effects.FirstOrDefault(effect => !model.IsActivateEffect(effect.Id));
        // Without this the rows of the last opening would stay above the new ones.
        content.Node.Clear();
        foreach (var effect in effects)
            content.Node.Add(new RemouldAddCeil(effect, hideCondition: effect != next));
    }

    // It opens over the panel of the remoulding.
    protected override Node Layout() => Kit.PopupOver(
        "改造加成",
        Kit.CloseButton().OnClick(Close),
        Kit.TightColumn(addInfoText, Kit.Note(TextMapManager.Instance.GetText("RemouldAddInfo1", GlobalConfig.RemouldPriceAdd))),
        Kit.Well(content));
}
