/*
 * Reads seven JSON tables from one folder while a World is being constructed, so a missing or
 * malformed file fails there and not at first use. TaskRows joins the tables through their ids.
 */
using System.Text.Json;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>The hand-written tables that say what the lines consist of and what things are called.</summary>
public sealed class World(string jsonFolder)
{
    public Dictionary<int, LineTableItem> Lines { get; } = ById<LineTableItem>(jsonFolder, "Line");
    public Dictionary<int, MaterialStationTableItem> Materials { get; } = ById<MaterialStationTableItem>(jsonFolder, "MaterialStation");
    public Dictionary<int, ProcessStationTableItem> Stations { get; } = ById<ProcessStationTableItem>(jsonFolder, "ProcessStation");
    public Dictionary<int, ProductTableItem> Products { get; } = ById<ProductTableItem>(jsonFolder, "Product");
    public Dictionary<int, TruckTableItem> Trucks { get; } = ById<TruckTableItem>(jsonFolder, "Truck");
    public Dictionary<int, ManagerTableItem> Managers { get; } = ById<ManagerTableItem>(jsonFolder, "Manager");
    /// <summary>
    /// Rows here share their line's id, so they are grouped instead of keyed. The lookup keeps file
    /// order, which decides the slot numbers.
    /// </summary>
    public ILookup<int, LineManagerTableItem> ManagerSlots { get; } =
        Read<LineManagerTableItem>(jsonFolder, "LineManager").ToLookup(slot => slot.Id);

    /// <summary>
    /// A file holding only a JSON null gives an empty array.
    /// </summary>
    public static TRow[] Read<TRow>(string jsonFolder, string table) =>
        JsonSerializer.Deserialize<TRow[]>(File.ReadAllText(Path.Combine(jsonFolder, table + ".json"))) ?? [];

    /// <summary>
    /// Ids must be unique within a table, as ToDictionary throws on a repeated key.
    /// </summary>
    static Dictionary<int, TRow> ById<TRow>(string jsonFolder, string table) where TRow : TableItemBase =>
        Read<TRow>(jsonFolder, table).ToDictionary(row => row.Id);
}
