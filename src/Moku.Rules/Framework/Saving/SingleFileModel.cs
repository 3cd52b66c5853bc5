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
    /// <exception cref="IOException">A save could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">A save belongs to someone else.</exception>
    public SaveFileData? Load() => SingleFileModelEx.Instance.Load(ReadLegacy);

    // A legacy file larger than any save is as good as none.
    void ReadLegacy()
    {
        if (!HaveSaveFile())
            return;
        try
        {
            data = RecordJson.Read<BaseData>(ReadText()) ?? new();
        }
        catch (InvalidDataException error)
        {
            Log.Warn(error.Message);
        }
    }
}
