namespace MokuWorks.Framework;

/// <summary>A part of the game's state. It changes its record in place, so that the next save includes the change.</summary>
public abstract class BaseModel<TModel, TData>(string name) : Singleton<TModel>
    where TModel : BaseModel<TModel, TData>, new()
    where TData : IModelData, new()
{
    /// <summary>The name of the record in the save.</summary>
    public string dataName => name;

    public TData data { get; private set; } = new();

    /// <summary>Adopts the record from the save or, when migrating, from the legacy save, completes it and gives it back.</summary>
    public TData InitData(TData record, bool useCurrent)
    {
        data = useCurrent ? record : SaveService.Instance.Load<TData>(dataName);
        if (!useCurrent)
            Log.Info($"为Ex文件，保存数据到内存{dataName}\n{data}");
        OnInitData();
        return data;
    }

    public void Save() => SaveService.Instance.Save(dataName, data);

    /// <summary>Completes the record: defaults, the daily roll-over, caches.</summary>
    protected virtual void OnInitData() { }
}
