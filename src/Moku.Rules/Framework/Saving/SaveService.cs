namespace MokuWorks.Framework;

/// <summary>Stores and loads the models' records in the chosen <see cref="SaveMode"/>.</summary>
public sealed class SaveService : Singleton<SaveService>
{
    SaveMode _saveMode = SaveMode.MultiFile;

    bool IsSingleFile => _saveMode == SaveMode.SingleFile;

    public void SetSaveMode(SaveMode mode) => _saveMode = mode;

    public void SetOnSave(Action hook)
    {
        if (IsSingleFile)
            SingleFileModelEx.Instance.SetOnSave(hook);
    }

    /// <summary>The whole saved game, or null when there is none in the current format.</summary>
    public SaveFileData? InitData() => IsSingleFile ? SingleFileModel.Instance.Load() : null;

    public void SaveToFile(string text) => SingleFileModelEx.Instance.SaveToFile(text);

    public void Save<T>(string dataName, T record)
    {
        if (IsSingleFile)
            SingleFileModel.Instance.Save();
        else
            SaveManager.Instance.Save(dataName, record);
    }

    /// <summary>One model's record, from the legacy save or from its own file.</summary>
    public T Load<T>(string dataName) where T : class, new() =>
        IsSingleFile ? SingleFileModel.Instance.data.GetRecord<T>(dataName) : SaveManager.Instance.Load<T>(dataName);
}
