/*
 * Builds a row for each buff of the current factory when the panel opens. The rows then watch
 * their own buffs and call back as they go, and the panel closes once the factory has none left.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Lists the running buffs of the factory on screen, and closes with the last of them.</summary>
public sealed class BuffListPanel : BaseUI
{
    const int MaxRowsInView = 4;
    const float Margin = 16;

    readonly Flow content = Kit.TightColumn();
    readonly ScrollView scrollView;
    int factoryId;

    public BuffListPanel()
    {
        UIType = EUIType.Popup;
        scrollView = Kit.List(content, 0);
    }

    OrderedDictionary<int, int> Buffs => FactoryModel.Instance.GetBuff(factoryId, 0) ?? [];

    public override void OnEnter()
    {
        // Set before Buffs is first read, because that property looks up the buffs of this
        // factory.
        factoryId = FactoryInterface.Instance.CurFactoryId;
        content.Node.Clear();
        // The view grows up to four rows: two buffs give 2 * (92 + gap) + 16, and six give the
        // height of four and scroll.
        scrollView.Node.Height = Math.Min(Buffs.Count, MaxRowsInView) * (BuffListPanelCeil.Height + Kit.TightGap) + Margin;
        foreach (var buffId in Buffs.Keys)
            content.Holding(new BuffListPanelCeil(factoryId, buffId, OnDestroyBuff));
    }

    protected override Node Layout() => Kit.Popup("当前增益", Kit.CloseButton().OnClick(Close), scrollView);

    void OnDestroyBuff()
    {
        if (Buffs.Count == 0)
            Close();
    }
}
