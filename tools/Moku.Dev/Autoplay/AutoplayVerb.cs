/*
 * Plays one game in a Driver and prints a line of pace for each finished production line, then a
 * summary. Constructing the Autoplayer already plays the opening up to the factory; PlayAndPrint
 * then does the rest. A stall there ends play but not the report, and the exit code tells whether
 * the run was good.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;

namespace MokuWorks.Dev;

/// <summary>Runs the <see cref="Autoplayer"/> and reports the pace that it met.</summary>
public static class AutoplayVerb
{
    [Verb("autoplay", "[--seed N] [--until LINE] [--adverts] [--data DIR]",
        "Plays a new game by taps and drags, to the end of the last line or of the given line or extra factory, and prints its pace.")]
    static int Run(Arguments arguments)
    {
        var (folder, seed, until) = (arguments.Option("--data"), arguments.Option<int>("--seed") ?? 1, arguments.Option<int>("--until"));
        var watchesAdverts = arguments.Flag("--adverts");
        arguments.Rest();

        using var disk = folder is null ? null : new DiskFolder(folder);
        // Without a data folder the game lives in memory and leaves nothing on disk.
        var options = new DriverOptions { Files = disk ?? (IDataFolder)new MemoryFolder(), Seed = seed };
        using var game = new Driver(options) { ToleratesErrors = true };
        var player = new Autoplayer(game, watchesAdverts);
        var lines = Autoplayer.MainLines.ToList();
        // With no --until the goal is the last main line.
        var goal = until ?? lines[^1];
        if (!lines.Contains(goal) && !FbFactoryModel.IsFb(goal))
            throw new UsageException($"There is no line {goal}.");

        var reachedGoal = PlayAndPrint(player, goal);
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        Console.WriteLine(player.FirstSale is { } sale ? $"first sale after {sale.TotalSeconds:0} s" : "no sale");
        Console.WriteLine(player.Features);
        Console.WriteLine($"trucks sold {RecordModel.Instance.GoldEarnBySell} gold in all, of the 2,147,483,647 that the record holds");
        Console.WriteLine($"finished {lines.Count(Autoplayer.IsFinished)}/{lines.Count} lines, {game.Errors.Count} errors");
        // Quitting saves, so with --data the progress is kept, even after a stall.
        game.App.Quit();
        // Reaching the goal is not enough for exit code 0: a single logged error makes it 1.
        return reachedGoal && game.Errors.Count == 0 ? 0 : 1;
    }

    static bool PlayAndPrint(Autoplayer player, int goal)
    {
        Console.WriteLine(LinePace.Heading);
        try
        {
            // PlayUntil is lazy, so each pace is printed as soon as its line ends, and those
            // before a stall are not lost.
            foreach (var pace in player.PlayUntil(goal))
                Console.WriteLine(pace);
            return true;
        }
        catch (PlayException stall)
        {
            Console.Error.WriteLine(stall.Message);
            return false;
        }
    }
}
