namespace MokuWorks.Progression;

/// <summary>Access to saved maps whose entries come into being when they are first asked for.</summary>
static class SavedMaps
{
    /// <summary>Adds to a count that starts at 0, and gives the new count.</summary>
    public static int Tally<TKey>(this OrderedDictionary<TKey, int> counts, TKey key, int amount = 0) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + amount;

    /// <summary>The record under an id, which is added new when there is none.</summary>
    public static TRecord Entry<TRecord>(this OrderedDictionary<int, TRecord> records, int id) where TRecord : new() =>
        records.TryGetValue(id, out var record) ? record : records[id] = new TRecord();
}
