namespace MokuWorks.Framework;

/// <summary>A table, as the loader sees it.</summary>
public interface ITable
{
    /// <summary>Its name in a bundle of table texts: the row class's name without "TableItem".</summary>
    string Key { get; }

    /// <summary>The resource of its file, "Json/" and the key unless the table names another file.</summary>
    string ResourcePath { get; }

    int Count { get; }

    /// <summary>Loads the rows from a bundle of table texts by key or, without one, from its resource.</summary>
    void Init(IReadOnlyDictionary<string, string>? bundle = null);
}
