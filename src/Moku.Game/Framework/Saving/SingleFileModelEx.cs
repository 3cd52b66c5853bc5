using System.Globalization;

namespace MokuWorks.Framework;

/// <summary>The save store: the whole game as one text, under a main key and an identical backup key.</summary>
public sealed class SingleFileModelEx : Singleton<SingleFileModelEx>
{
    public const string saveName = "MokuData3";
    public const string saveName2 = "MokuData3_1";

    Action? onSave;
    Func<string, bool>? hasKeyFunc;
    Func<string, string>? getStringFunc;
    Action<string, string>? setStringFunc;
    Action<string>? setDeleteKeyFunc;

    public void SetOnSave(Action hook) => onSave = hook;

    public void SetHasKeyFunc(Func<string, bool> hasKey) => hasKeyFunc = hasKey;

    public void SetGetStringFunc(Func<string, string> getString) => getStringFunc = getString;

    public void SetSetStringFunc(Action<string, string> setString) => setStringFunc = setString;

    public void SetDeleteKeyFunc(Action<string> deleteKey) => setDeleteKeyFunc = deleteKey;

    public bool HaveSaveFile() => HasKey(saveName);

    public bool HaveSaveFile2() => HasKey(saveName2);

    /// <summary>The stored text of the save; empty when there is none.</summary>
    public string GetFileInfo() => HaveSaveFile() ? GetString(saveName) : "";

    public void DeleteKey(string key) => (setDeleteKeyFunc ?? App.Current.Store.Delete)(key);

    public void Save()
    {
        Log.Info("Save Data...");
        onSave?.Invoke();
    }

    public void SaveToFile(string text)
    {
        foreach (var key in (ReadOnlySpan<string>)[saveName, saveName2])
        {
            (setStringFunc ?? App.Current.Store.SetString)(key, text);
            Log.Info("保存" + key);
        }
    }

    /// <summary>The saved game, from the main text or else the backup; null when neither holds one.</summary>
    /// <exception cref="IOException">The game would start anew over a save that could not be moved to safety.</exception>
    public SaveFileData? Load()
    {
        if (Read(saveName) is { } main)
            return main;
        if (HaveSaveFile())
            Log.Warn("存档解析失败， 加载备用存档");
        if (Read(saveName2) is { } backup)
            return backup;

        if (HaveSaveFile2())
            Log.Warn("备用存档解析失败，初始化数据");
        else
            Log.Info("没有新版本存档");
        SetAside(saveName);
        SetAside(saveName2);
        return null;
    }

    // An object without a single record would read as a new game, whose first save would destroy a good backup.
    static SaveFileData? Parse(string text) =>
        RecordJson.ParseObject(text) is { } members && members.Any(member => typeof(SaveFileData).GetField(member.Key) is not null)
            ? RecordJson.Read<SaveFileData>(members)
            : null;

    bool HasKey(string key) => (hasKeyFunc ?? App.Current.Store.Has)(key);

    string GetString(string key) => getStringFunc?.Invoke(key) ?? App.Current.Store.GetString(key) ?? "";

    SaveFileData? Read(string key)
    {
        try
        {
            return HasKey(key) ? Parse(GetString(key)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{key}: {error.Message}");
            return null;
        }
    }

    // The next save overwrites both keys, and a damaged text may still be mended by hand.
    void SetAside(string key)
    {
        var store = App.Current.Store;
        if (!store.Has(key))
            return;
        var aside = $"{key}_damaged_{Clock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
        while (store.Has(aside))
            aside += "+";
        store.Rename(key, aside);
    }
}
