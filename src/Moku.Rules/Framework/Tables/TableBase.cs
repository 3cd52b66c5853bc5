using System.Text.Json;

namespace MokuWorks.Framework;

/// <summary>A read-only table, loaded once at start-up. Of rows with the same id, lookups give the first.</summary>
public abstract class TableBase<TTable, TRow> : Singleton<TTable>, ITable
    where TTable : TableBase<TTable, TRow>, new()
    where TRow : class
{
    static readonly bool HasTextKeys = typeof(TRow).IsSubclassOf(typeof(TextTableItem));

    Rows datas = new([]);

    public string Key => typeof(TRow).Name.Replace("TableItem", "");
    public string ResourcePath => "Json/" + (FileName ?? Key);
    public int Count => datas.All.Length;

    /// <summary>A row that the content is known to have.</summary>
    public TRow this[int id] => datas.ByNumber.GetValueOrDefault(id) ?? throw new KeyNotFoundException(Missing(id));

    public TRow this[string id] => datas.ByText.GetValueOrDefault(id) ?? throw new KeyNotFoundException(Missing(id));

    public void Init(IReadOnlyDictionary<string, string>? bundle = null)
    {
        var rows = bundle is null
            ? RulesHost.Instance.Content.Cached(ResourcePath, Read)
            : Read(bundle.GetValueOrDefault(Key));
        datas = rows ?? new Rows([]);
        OnLoaded();
    }

    /// <summary>All rows, in file order.</summary>
    public IReadOnlyList<TRow> GetTB() => datas.All;

    public bool Has(int id) => datas.ByNumber.ContainsKey(id);

    public bool Has(string id) => datas.ByText.ContainsKey(id);

    /// <summary>The row with an id; none, with a warning, when there is no such row.</summary>
    public TRow? GetData(int id) => datas.ByNumber.GetValueOrDefault(id) ?? NotFound(id, !HasTextKeys);

    public TRow? GetData(string id) => datas.ByText.GetValueOrDefault(id) ?? NotFound(id, HasTextKeys);

    protected void LogWarnTableDataNull(object id) => Log.Warn(Missing(id));

    /// <summary>The file's name when it is not the key.</summary>
    protected virtual string? FileName => null;

    /// <summary>Runs after the rows are read, to build further indexes.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Indexes the rows by id and then by a second key. Two rows that agree in both abort the load.</summary>
    protected Dictionary<int, Dictionary<TKey, TRow>> InitExData<TKey>(Func<TRow, TKey> secondKey) where TKey : notnull =>
        datas.All.GroupBy(row => ((TableItemBase)(object)row).Id).ToDictionary(rows => rows.Key, rows => rows.ToDictionary(secondKey));

    static string Missing(object id) => $"{typeof(TTable).Name} Data Null, Id is {id}";

    TRow? NotFound(object id, bool keyFits)
    {
        if (keyFits)
            LogWarnTableDataNull(id);
        else
            Log.Error("传入类型不匹配");
        return null;
    }

    Rows? Read(string? text)
    {
        try
        {
            return new Rows(JsonSerializer.Deserialize(text ?? "", ResManager.JsonOptions.Of<TRow[]>()) ?? []);
        }
        catch (JsonException error)
        {
            Log.Error($"配表 {ResourcePath} 无法读取: {error.Message}");
            return null;
        }
    }

    /// <summary>The rows of one file, which every run shares.</summary>
    sealed class Rows
    {
        public Rows(TRow[] rows)
        {
            All = rows;
            foreach (var row in rows)
            {
                if (row is TableItemBase numbered)
                    ByNumber.TryAdd(numbered.Id, row);
                else if (row is TextTableItem named)
                    ByText.TryAdd(named.Id, row);
            }
        }

        public TRow[] All { get; }
        public Dictionary<int, TRow> ByNumber { get; } = [];
        public Dictionary<string, TRow> ByText { get; } = [];
    }
}
