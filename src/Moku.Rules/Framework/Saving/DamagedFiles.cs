using System.Globalization;

namespace MokuWorks.Framework;

/// <summary>What became of the files beside the save that were found damaged in this run, told to the player with the save's damage.</summary>
public sealed class DamagedFiles : Singleton<DamagedFiles>
{
    readonly List<string> outcomes = [];

    /// <summary>Notes, for the player, what became of a damaged file.</summary>
    public void Note(string outcome) => outcomes.Add(outcome);

    /// <summary>
    /// Renames a damaged file beside the save, so that it is kept for mending by hand and never read again, as a damaged save is, and
    /// notes for the player what became of it. A failure to rename throws.
    /// </summary>
    public void SetAside(string name, string outcome)
    {
        var stamp = Clock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var stem = $"{Path.GetFileNameWithoutExtension(name)}_damaged_{stamp}";
        var aside = stem + Path.GetExtension(name);
        while (RulesHost.Instance.Storage.Exists(aside))
            aside = (stem += "+") + Path.GetExtension(name);
        RulesHost.Instance.Storage.Move(name, aside);
        Log.Warn($"{name} 已另存为{aside}");
        Note(outcome);
    }

    /// <summary>As <see cref="SetAside"/>, for a file whose loss costs no progress: one that cannot be renamed stays, and is logged.</summary>
    public void TrySetAside(string name, string outcome)
    {
        try
        {
            SetAside(name, outcome);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{name} 无法另存：{error.Message}");
            Note(outcome);
        }
    }

    /// <summary>What has been noted since the last call, one file a line; null when nothing was.</summary>
    public string? Take()
    {
        if (outcomes.Count == 0)
            return null;
        var text = string.Join("\n", outcomes);
        outcomes.Clear();
        return text;
    }
}
