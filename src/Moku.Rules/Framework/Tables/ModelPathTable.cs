namespace MokuWorks.Framework;

/// <summary>The rigs that other tables name by a model id.</summary>
public sealed class ModelPathTable : TableBase<ModelPathTable, ModelPathTableItem>;

/// <summary>One model id and the resource path of its rig.</summary>
public sealed class ModelPathTableItem : TextTableItem
{
    public string Path { get; init; } = "";
}
