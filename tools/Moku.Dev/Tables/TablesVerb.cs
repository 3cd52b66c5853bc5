/*
 * Overwrites each table file that TableGenerator reports as outdated for the game's content folder
 * and prints its path; with nothing outdated, it writes nothing and still returns 0.
 */
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>Brings the generated tables up to date.</summary>
static class TablesVerb
{
    [Verb("tables", "", "Rewrites the level, gift and task tables from content/Balance.json.")]
    static int Tables(Arguments arguments)
    {
        arguments.Rest();
        foreach (var (path, text) in new TableGenerator(MokuGame.Content.Folder).Outdated())
        {
            File.WriteAllText(path, text);
            Console.WriteLine($"wrote {path}");
        }
        return 0;
    }
}
