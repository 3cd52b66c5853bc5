using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Assertions on table rows whose failures name the file and the row.</summary>
public static class RowRules
{
    public static void Must<TRow>(this IEnumerable<TRow> rows, string rule, Func<TRow, bool> holds) where TRow : TableItemBase
    {
        var breaches = rows.Where(row => !holds(row)).Select(row => $"{FileOf(row)}, row {row.Id}: must {rule}").ToList();
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>The ids run upward from <paramref name="first"/> without a gap.</summary>
    public static void MustCountFrom<TRow>(this IReadOnlyList<TRow> rows, int first, int? count = null) where TRow : TableItemBase
    {
        Assert.NotEmpty(rows);
        var next = first;
        rows.Must($"continue the ids from {first} without a gap", row => row.Id == next++);
        Assert.True(rows.Count == (count ?? rows.Count), $"{FileOf(rows[0])}: must have {count} rows");
    }

    /// <summary>The item is one that a player has some use for: not a card, a gift, an equipment chip or a drawing.</summary>
    public static bool IsUseful(int itemId) =>
        ItemTable.Instance.GetData(itemId) is { } item
        && item.Type is not (ItemType.Card or ItemType.Gift or ItemType.EquipmentChip or ItemType.Drawing);

    static string FileOf(object row) => $"{TablesProxy.All.First(table => table.GetType().BaseType?.GetGenericArguments()[1] == row.GetType()).ResourcePath}.json";
}
