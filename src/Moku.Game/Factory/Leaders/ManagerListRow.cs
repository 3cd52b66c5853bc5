using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A row of the roster, filled up with empty slots.</summary>
public sealed class ManagerListRow(IReadOnlyList<int> managerIds) : Component
{
    const int Slots = ManagerListPanel.COUNT_ONE_LINE;

    protected override Node Layout() => Kit.Grid(Slots, [.. Enumerable.Range(0, Slots).Select(Card)]);

    Node Card(int slot) => slot < managerIds.Count ? new ManagerListCeil(managerIds[slot]) : ManagerListCeil.EmptySlot();
}
