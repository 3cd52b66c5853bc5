/*
 * Builds one row of the effect list: an icon, the description and a condition text. The state is
 * read once, while the row is laid out, so a row doesn't follow later remoulds and the list has to
 * make new ones.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>One effect in the list, with whether or when it starts.</summary>
public sealed class RemouldAddCeil(RemouldEffectTableItem effect, bool hideCondition) : Component
{
    static readonly Color ACTIVATE_COLOR = Color.Rgb(0x417830);
    static readonly Color UN_ACTIVATE_CONDITION_COLOR = Color.Rgb(0x85512B);
    static readonly Color UN_ACTIVATE_DESC_COLOR = Color.Rgb(0x897459);

    protected override Node Layout()
    {
        var isActive = RemouldModel.Instance.IsActivateEffect(effect.Id);
        // An active effect wins over hideCondition. Only an effect that is both inactive and not
        // hidden gets "RemouldAddInfo4".
        var conditionKey = isActive ? "RemouldAddInfo3" : hideCondition ? "RemouldAddInfo5" : "RemouldAddInfo4";
        var condition = TextMapManager.Instance.GetText(conditionKey, effect.ActivateCount);
        var descText = Kit.Small((isActive ? ACTIVATE_COLOR : UN_ACTIVATE_DESC_COLOR).Mark(effect.Description()));
        var conditonText = Kit.Small((isActive ? ACTIVATE_COLOR : UN_ACTIVATE_CONDITION_COLOR).Mark(condition));
        return Kit.Line(Kit.TightRow(Kit.Icon(isActive ? Icons.Check : Icons.Lock, 32), descText), conditonText, 56);
    }
}
