namespace MokuWorks.Framework;

/// <summary>Names the save files and hands them to the saver.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public string saveFileExtension = "json";
    ISaver _saver = new FileSaver();

    public void InitSaver(ISaver saver) => _saver = saver;

    public bool Exists(string name) => _saver.Exists(FileName(name));

    /// <summary>The whole text of a file; empty when there is none.</summary>
    public string ReadText(string name) => RulesHost.Instance.Storage.ReadText(FileName(name)) ?? "";

    public T Load<T>(string name) where T : class, new() => _saver.Load<T>(FileName(name));

    public void Save<T>(string name, T record) => _saver.Save(FileName(name), record);

    string FileName(string name) => $"{name}.{saveFileExtension}";
}
