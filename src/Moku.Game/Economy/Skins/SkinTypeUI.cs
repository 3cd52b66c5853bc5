/*
 * Shows one kind's skins as a badge over a three-column grid, and hands each cell a callback that
 * refreshes the whole group, not just that cell.
 */
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The skins of one kind under its name.</summary>
public sealed class SkinTypeUI(int skinType, IReadOnlyList<int> skinIds) : Component
{
    const int Columns = 3;

    protected override Node Layout() => Kit.TightColumn(
        Kit.Badge(Kit.Caption(SkinType.GetName(skinType)), Tone.Teal),
        Kit.Grid(Columns, [.. skinIds.Select(id => new SkinItemUI(skinType, id, UpdateView).Node)]));

    void UpdateView() => Node.GetAll<SkinItemUI>().ForEach(cell => cell.UpdateView());
}
