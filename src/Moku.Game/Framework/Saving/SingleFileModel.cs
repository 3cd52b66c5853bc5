namespace MokuWorks.Framework;

/// <summary>Writes and reads the whole save, and holds the legacy save file when there is nothing newer.</summary>
public sealed class SingleFileModel : Singleton<SingleFileModel>
{
    const string saveName = "MokuData";

    public BaseData data { get; private set; } = new();

    /// <summary>Whether the legacy file exists.</summary>
    public bool HaveSaveFile() => SaveManager.Instance.Exists(saveName);

    public string ReadText() => SaveManager.Instance.ReadText(saveName);

    public void Save() => SingleFileModelEx.Instance.Save();

    /// <summary>The saved game; null when there is none, in which case the legacy file is read into <see cref="data"/>.</summary>
    public SaveFileData? Load()
    {
        var saved = SingleFileModelEx.Instance.Load();
        if (saved is null)
            data = SaveManager.Instance.Load<BaseData>(saveName);
        return saved;
    }
}
