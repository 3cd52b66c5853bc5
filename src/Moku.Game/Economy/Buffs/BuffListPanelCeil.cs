/*
 * Shows one buff's effect and remaining time, and checks the time once a second. It only reads the
 * seconds from FactoryModel, which RunDownBuffsCmd lowers. Once the buff is missing there, the row
 * destroys itself and tells its owner.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A buff in the list: the summed effect of its kind, and its time left. It goes when the buff does.</summary>
public sealed class BuffListPanelCeil(int factoryId, int buffId, Action onRemoved) : Component
{
    public const float Height = 92;

    readonly Label countDownText = Kit.Amount();

    protected override Node Layout()
    {
        var kind = BuffTable.Instance[buffId].Type;
        // Worked out once, at layout: the figure covers the buff's whole kind, and the timer below
        // refreshes only the time.
        var infoText = Kit.Text(StatusPair.Describe(kind, BuffInterface.GetEffectByType(factoryId, 0, kind)));
        var effect = Kit.TightRow(Kit.Icon(BuffInterface.GetBuffIconPath(buffId), 64), infoText.Sized(310, 70).Aligned(Side.Left));
        return Kit.Stack(Kit.ContentWidth - 24, Height, effect.Dock(Side.Left, 14, 3), countDownText.Dock(Side.Right, -18, 3))
            .With(new Box(Styles.Card(Tone.Paper)));
    }

    protected override void OnCreate()
    {
        // The first check fills in the time at once; otherwise the label would stay empty for a
        // second.
        CheckBuffResidueTime();
        Every(1, CheckBuffResidueTime);
    }

    void CheckBuffResidueTime()
    {
        if (FactoryModel.Instance.GetBuff(factoryId, 0) is { } buffs && buffs.TryGetValue(buffId, out var seconds))
        {
            countDownText.Text = DateTimeTool.ConvertToMinSecond(seconds);
            return;
        }
        Node.Destroy();
        onRemoved();
    }
}
