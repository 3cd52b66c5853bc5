using System.Globalization;
using System.Text.RegularExpressions;

namespace MokuWorks.Framework;

/// <summary>Reads comma-separated text whose first line names the columns and whose first column names the rows.</summary>
public static partial class CSVReader
{
    public static CSVObject Read(string text)
    {
        var table = new CSVObject([]);
        var lines = Array.ConvertAll(LineBreak().Split(text), line => Array.ConvertAll(UnquotedComma().Split(line), Clean));
        foreach (var cells in lines.Skip(1).Where(cells => cells[0].Length > 0))
        {
            foreach (var (column, cell) in lines[0].Zip(cells).Skip(1))
            {
                table.Dic.TryAdd(column, []);
                table.Dic[column].Add(cells[0], Typed(cell));
            }
        }
        return table;
    }

    static string Clean(string cell) => cell.Trim('"').Replace("\\", "");

    static object Typed(string cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : cell;

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex UnquotedComma();
}

/// <summary>Cells by column and row: each an int, a float or a text.</summary>
public sealed record CSVObject(Dictionary<string, Dictionary<string, object>> Dic)
{
    public object? GetVal(string column, string row) => Dic.GetValueOrDefault(column)?.GetValueOrDefault(row);
}
