/*
 * Runs a Monkey on one or more games and sums up what went wrong. Run first makes a list of named
 * openers, either a single launch at a stage or the gallery entries that Pictures picks, then
 * opens, plays and closes them one after another. The sets of seen screens, told errors and
 * covered texts are shared by all those games. At the end Screens gives the full list of names,
 * from which the seen ones are taken away.
 */
using MokuWorks.Activities;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>Lets the monkey loose on one save, or on every screen of the gallery in turn.</summary>
static class MonkeyVerb
{
    [Verb("monkey", "[--seed N] [--steps N] [--data DIR] [--stage early|middle|finished] [--gallery PREFIX|all] [--covered]",
        "Taps, drags, waits, goes away, sets the clock and restarts at random; with --gallery, that many steps from each picture. "
        + "With --covered, it also tells the texts that stay covered on the screens it draws, every few steps and whenever it is back home.")]
    static int Run(Arguments arguments)
    {
        using var disk = arguments.Option("--data") is { } folder ? new DiskFolder(folder) : null;
        var options = new DriverOptions { Files = disk ?? (IDataFolder)new MemoryFolder(), Seed = arguments.Option<int>("--seed") ?? 1 };
        var steps = arguments.Option<int>("--steps") ?? 2000;
        var stage = arguments.Choice<GameStage>("--stage") ?? GameStage.New;
        var prefix = arguments.Option("--gallery");
        var looksForCovered = arguments.Flag("--covered");
        arguments.Rest();

        // Openers rather than open games, so that each game is disposed before the next one
        // starts.
        List<(string Name, Func<Driver> Open)> starts = prefix is null
            ? [($"{stage}", () => Launch(stage, options))]
            : [.. Pictures(prefix)];
        HashSet<string> seen = [];
        HashSet<string> told = [];
        HashSet<string> covered = [];
        var errors = 0;
        foreach (var (index, (name, open)) in starts.Index())
        {
            using var game = open();
            // With seed 1 the third picture plays with seed 3, so to repeat it alone, pass its
            // full name and --seed 3.
            var monkey = new Monkey(game, options.Seed + index)
            {
                OnCovered = looksForCovered ? fault => { if (covered.Add(fault)) Console.Error.WriteLine($"{name}: {fault}"); } : null,
            };
            monkey.Play(steps, (step, error) =>
            {
                // A repeated error is printed once over all games, yet each repeat counts in the
                // total below.
                if (told.Add(error))
                    Console.Error.WriteLine($"{name}, step {step}: {error}");
            });
            game.App.Quit();
            errors += game.Errors.Count;
            seen.UnionWith(monkey.Seen);
        }

        Console.WriteLine($"never seen: {string.Join(' ', Screens().Except(seen).Order())}");
        Console.WriteLine($"{steps * starts.Count} steps, {errors} errors{(looksForCovered ? $", {covered.Count} covered texts" : "")}");
        // Covered texts are reported but do not make the run fail.
        return errors == 0 ? 0 : 1;
    }

    static Driver Launch(GameStage stage, DriverOptions options)
    {
        Saves.Write(stage, options);
        return new Driver(options);
    }

    /// <summary>
    /// Distinct keeps a screen listed twice from yielding its entries twice; a screen without an
    /// entry drops out of the join.
    /// </summary>
    static IEnumerable<(string, Func<Driver>)> Pictures(string prefix) =>
        from screen in Screens().Distinct()
        join entry in GalleryEntry.All on screen equals entry.Subject
        where entry.IsInGame && (prefix == "all" || entry.Name.StartsWith(prefix, StringComparison.Ordinal))
        select (entry.Name, (Func<Driver>)entry.Open);

    /// <summary>
    /// The names must take the form that Monkey.Seen gathers, panel and scene names, or a visited
    /// screen would be told as never seen. The list is filled in full before the game is disposed.
    /// </summary>
    static IEnumerable<string> Screens()
    {
        using var game = Driver.InFactory();
        return
        [
            .. (ResManager.LoadJson(nameof(UINames), GameJson.Default.UINamesJson)?.infoList ?? []).Select(panel => panel.name),
            .. Saves.MainLines.Select(each => SceneNames.Factory(each.Factory)),
            .. IpLineTable.Instance.GetTB().Select(line => SceneNames.IpLine(line.Id)),
            SceneNames.GuideStoryScene, SceneNames.WorldMap, SceneNames.FitnessRoom, SceneNames.FbFactory, SceneNames.SheepCardScene,
        ];
    }
}
