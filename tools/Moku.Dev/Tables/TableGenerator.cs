/*
 * Works out the text that each generated table should have and reports the files that differ,
 * without writing any of them. The constructor reads the balance and the existing tables and pairs
 * each balanced line with its table row. Outdated then calls Generate, which builds some tables
 * whole from LevelRows and TaskRows, and passes the hand-written ones through Refresh to replace
 * only the columns that follow from the balance.
 */
using System.Text.Json.Nodes;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>
/// Makes the level, gift and task tables from content/Balance.json, and refreshes the columns that follow from it in the hand-written
/// tables of lines and stations.
/// </summary>
public sealed class TableGenerator
{
    readonly string _jsonFolder;
    readonly Balance _balance;
    readonly World _world;
    readonly List<LinePlan> _lines;

    public TableGenerator(string contentFolder)
    {
        _jsonFolder = Path.Combine(contentFolder, "Json");
        _balance = Balance.Parse(File.ReadAllText(Path.Combine(contentFolder, "Balance.json")));
        _world = new World(_jsonFolder);
        // Must come last, since each plan joins the balance's knobs to the line's row in the
        // world.
        _lines = [.. _balance.Lines.Select(knobs => new LinePlan(_balance, knobs, _world.Lines[knobs.Id]))];
    }

    /// <summary>The files that differ from what the balance makes, each with the text that it should have.</summary>
    public List<(string Path, string Text)> Outdated() =>
    [
        .. from table in Generate()
           let path = Path.Combine(_jsonFolder, table.Key + ".json")
           where !File.Exists(path) || File.ReadAllText(path) != table.Value
           select (path, table.Value),
    ];

    /// <summary>
    /// The keys are file names without the extension, from which Outdated makes its paths.
    /// </summary>
    Dictionary<string, string> Generate()
    {
        var levels = new LevelRows(_balance);
        return new()
        {
            ["MaterialStationLv"] = TableText.Of(_lines.SelectMany(levels.Material)),
            ["ProcessStationLv"] = TableText.Of(_lines.SelectMany(levels.Process)),
            ["PackStationLv"] = TableText.Of(levels.Pack()),
            ["TransStationLv"] = TableText.Of(levels.Transport()),
            ["HamalLv"] = TableText.Of(_lines.SelectMany(levels.Porters)),
            ["TruckLv"] = TableText.Of(_lines.SelectMany(levels.Trucks)),
            ["ManagerLv"] = TableText.Of(_lines.SelectMany(line => _world.ManagerSlots[line.Id]).SelectMany(levels.Manager)),
            ["LineGift"] = TableText.Of(_lines.Select(levels.Gifts)),
            ["LineTask"] = TableText.Of(_lines.SelectMany(line => new TaskRows(_balance, _world, line).All())),
            ["Line"] = Refresh("Line", RefreshLine),
            ["MaterialStation"] = Refresh("MaterialStation", RefreshMaterial),
            ["ProcessStation"] = Refresh("ProcessStation", RefreshProcess),
        };
    }

    string Refresh(string table, Action<int, JsonObject> refreshRow)
    {
        // Read as plain JSON objects rather than typed rows, so that columns which the refresher
        // does not set go back with the values and order they had.
        var rows = World.Read<JsonObject>(_jsonFolder, table);
        foreach (var row in rows)
            refreshRow((int?)row[nameof(TableItemBase.Id)] ?? 0, row);
        return TableText.Of(rows);
    }

    void RefreshLine(int lineId, JsonObject row)
    {
        // Single throws unless exactly one balanced line has this id, so a row added to the Line
        // table needs its entry in Balance.json too.
        var knobs = _lines.Single(line => line.Id == lineId).Knobs;
        row[nameof(LineTableItem.MaxLv)] = _balance.Pack.TopLv;
        row[nameof(LineTableItem.Speed)] = _balance.Work.BeltSpeed;
        row[nameof(LineTableItem.HamalSpeed)] = _balance.Work.PorterSpeed;
        row[nameof(LineTableItem.StorageCapacity)] = _balance.Work.StorageCapacity;
        row[nameof(LineTableItem.InitGold)] = knobs.InitGold;
        row[nameof(LineTableItem.MissionRewardDiamond)] = knobs.Diamonds;
        row[nameof(LineTableItem.MissionRewardTalent)] = knobs.Talent;
        row[nameof(LineTableItem.MissionRewardFitnessToken)] = knobs.Fitness;
    }

    /// <summary>
    /// The material station must belong to exactly one balanced line, whose price, rounded up,
    /// becomes its own.
    /// </summary>
    void RefreshMaterial(int stationId, JsonObject row) =>
        row[nameof(MaterialStationTableItem.Price)] = _lines.Single(line => line.MaterialId == stationId).BasePrice;

    void RefreshProcess(int stationId, JsonObject row)
    {
        // PlaceOf gives 0 for a station that is not on the line, so this finds the one line that
        // holds it.
        var line = _lines.Single(line => line.PlaceOf(stationId) > 0);
        int place = line.PlaceOf(stationId);
        int needsLv = line.NeedsLv(place);
        row[nameof(ProcessStationTableItem.UnlockCost)] = line.UnlockCost(place);
        // Holds the station before and the level it must reach, such as [7, 10] for station 7 at
        // level 10, or nothing when no level is needed. The first place has no processing station
        // before it, so its NeedsLv has to be 0, or StationAt(0) would throw.
        row[nameof(ProcessStationTableItem.PreStation)] = needsLv > 0 ? new JsonArray(line.StationAt(place - 1), needsLv) : [];
    }
}
