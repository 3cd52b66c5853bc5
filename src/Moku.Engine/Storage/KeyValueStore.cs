using System.Globalization;

namespace MokuWorks.Engine;

/// <summary>Texts by key, each in a file of its own. A failed write throws, and a failed read is never taken for an absent key.</summary>
public sealed class KeyValueStore(IDataFolder folder)
{
    // One process owns the folder, so what was read or written stays true.
    readonly Dictionary<string, string> known = [];

    /// <summary>The name of the file that holds a key.</summary>
    public static string FileOf(string key) => key + ".txt";

    public bool Has(string key) => known.ContainsKey(key) || folder.Exists(FileOf(key));

    /// <summary>The stored text, or null when the key is absent.</summary>
    public string? GetString(string key)
    {
        if (!known.TryGetValue(key, out var text) && (text = folder.ReadText(FileOf(key))) is not null)
            known[key] = text;
        return text;
    }

    public void SetString(string key, string text)
    {
        folder.WriteText(FileOf(key), text);
        known[key] = text;
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A player's switch, which is on until it is turned off. One that cannot be read is on.</summary>
    public bool GetSwitch(string key)
    {
        try
        {
            if (!Has(key))
                SetSwitch(key, true);
            return GetInt(key, fallback: 1) == 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            HoldSwitch(key, true, error);
            return true;
        }
    }

    /// <summary>Sets a switch. When it cannot be stored, as on a full disk, it still holds for this run.</summary>
    public void SetSwitch(string key, bool isOn)
    {
        try
        {
            SetInt(key, isOn ? 1 : 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            HoldSwitch(key, isOn, error);
        }
    }

    /// <summary>Moves a text to another key without reading it, so it works on an unreadable one and on a full disk.</summary>
    public void Rename(string key, string newKey)
    {
        folder.Move(FileOf(key), FileOf(newKey));
        known.Remove(key);
        known.Remove(newKey);
    }

    public void Delete(string key)
    {
        folder.Delete(FileOf(key));
        known.Remove(key);
    }

    void HoldSwitch(string key, bool isOn, Exception cause)
    {
        Log.Warn($"The switch \"{key}\" holds for this run only: {cause.Message}");
        known[key] = isOn ? "1" : "0";
    }
}
