namespace MokuWorks.Engine;

/// <summary>Native objects that are cheap to make again, by key. It starts afresh when it is full.</summary>
sealed class DisposingCache<TKey, TValue>(int capacity, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    readonly Dictionary<TKey, TValue> items = [];

    public TValue this[TKey key]
    {
        get
        {
            if (items.TryGetValue(key, out var item))
                return item;
            if (items.Count >= capacity)
                Dispose();
            return items[key] = create(key);
        }
    }

    public void Dispose()
    {
        foreach (var item in items.Values)
            item?.Dispose();
        items.Clear();
    }
}
