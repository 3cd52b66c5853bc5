using System.Globalization;
using System.Text.Json.Nodes;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;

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

    public void DeleteKey(string key) => (setDeleteKeyFunc ?? RulesHost.Instance.Storage.DeleteKey)(key);

    public void Save()
    {
        Log.Info("Save Data...");
        onSave?.Invoke();
    }

    public void SaveToFile(string text)
    {
        foreach (var key in (ReadOnlySpan<string>)[saveName, saveName2])
        {
            (setStringFunc ?? RulesHost.Instance.Storage.SetString)(key, text);
            Log.Info("保存" + key);
        }
    }

    /// <summary>Where each save that could not be parsed was moved by the last <see cref="Load"/>, for the player to be told.</summary>
    public List<string> SetAsideNames { get; } = [];

    /// <summary>
    /// The saved game, from the main text or else the backup; null when neither holds one. A text that cannot be parsed, or that is
    /// larger than any save, is set aside, so that the next save does not overwrite it. <paramref name="readFallback"/> reads what
    /// stands in for a missing game, before anything moves.
    /// </summary>
    /// <exception cref="IOException">A save could not be read, or could not be moved to safety. Nothing was moved then.</exception>
    /// <exception cref="UnauthorizedAccessException">A save belongs to someone else.</exception>
    public SaveFileData? Load(Action? readFallback = null)
    {
        SetAsideNames.Clear();
        if (Read(saveName) is { } main)
            return main;

        // Everything is read before anything moves, so a file that cannot be read leaves every file where it was.
        var backup = Read(saveName2);
        if (backup is null)
            readFallback?.Invoke();
        if (HaveSaveFile())
        {
            Log.Warn("存档解析失败， 加载备用存档");
            SetAside(saveName);
        }
        if (backup is not null)
            return backup;

        if (HaveSaveFile2())
        {
            Log.Warn("备用存档解析失败，初始化数据");
            SetAside(saveName2);
        }
        else
        {
            Log.Info("没有新版本存档");
        }
        return null;
    }

    // Every save holds these records, each with these members, so a text that lacks one is damaged even if it parses: read as a new
    // game, its first save would overwrite a good backup. The factory's record always holds the first factory.
    static readonly (string Record, string Member)[] AlwaysSaved =
    [
        (nameof(SaveFileData.LineTask), nameof(LineTaskModelData.curLine)),
        (nameof(SaveFileData.User), nameof(UserModelData.diamond)),
        (nameof(SaveFileData.Factory), nameof(FactoryModelData.FactoryData)),
        (nameof(SaveFileData.Record), nameof(RecordData.offlineTime)),
    ];

    static SaveFileData? Parse(string text) =>
        RecordJson.ParseObject(text) is { } members && AlwaysSaved.All(part => HoldsMember(members, part))
            ? RecordJson.Read<SaveFileData>(members)
            : null;

    static bool HoldsMember(JsonObject members, (string Record, string Member) part) =>
        members[part.Record] is JsonObject record && record[part.Member] is { } member
        && (part.Member != nameof(FactoryModelData.FactoryData) || member is JsonObject { Count: > 0 });

    bool HasKey(string key) => (hasKeyFunc ?? RulesHost.Instance.Storage.HasKey)(key);

    string GetString(string key) => getStringFunc?.Invoke(key) ?? RulesHost.Instance.Storage.GetString(key) ?? "";

    SaveFileData? Read(string key)
    {
        if (!HasKey(key))
            return null;
        try
        {
            return Parse(GetString(key));
        }
        catch (InvalidDataException error)
        {
            Log.Warn(error.Message);
            return null;
        }
    }

    // Out of the way of the next save, where a damaged text may still be mended by hand.
    void SetAside(string key)
    {
        var store = RulesHost.Instance.Storage;
        if (!store.HasKey(key))
            return;
        var aside = $"{key}_damaged_{Clock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
        while (store.HasKey(aside))
            aside += "+";
        store.RenameKey(key, aside);
        SetAsideNames.Add(store.FileOfKey(aside));
        Log.Warn($"损坏的存档已另存为{store.FileOfKey(aside)}");
    }
}
