namespace MokuWorks.Framework;

/// <summary>A table, as the loader sees it.</summary>
public interface ITable
{
    /// <summary>The name of its file: the row class's name without "TableItem".</summary>
    string Key { get; }

    int Count { get; }

    /// <summary>Loads the rows from a bundle of table texts by key or, without one, from the resource "Json/" + key.</summary>
    void Init(IReadOnlyDictionary<string, string>? bundle = null);
}
