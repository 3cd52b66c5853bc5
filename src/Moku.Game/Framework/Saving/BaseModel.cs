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
        data = record;
        OnInitData();
        return data;
    }

    public void Save() => SingleFileModel.Instance.Save();

    /// <summary>Completes the record: defaults, the daily roll-over, caches.</summary>
    protected virtual void OnInitData() { }
}
