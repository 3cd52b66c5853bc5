namespace MokuWorks.Framework;

/// <summary>What became of the files beside the save that were found damaged in this run, told to the player with the save's damage.</summary>
public sealed class DamagedFiles : Singleton<DamagedFiles>
{
    readonly List<string> outcomes = [];

    /// <summary>Notes, for the player, what became of a damaged file.</summary>
    public void Note(string outcome) => outcomes.Add(outcome);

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
