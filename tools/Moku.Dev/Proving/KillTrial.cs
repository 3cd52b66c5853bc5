/*
 * Tests that a save survives a sudden death by running this same program as a second process and
 * killing it. Run writes a finished save to a temporary folder, then calls LaunchAndKill over and
 * over on that folder, which carries the state from one victim to the next. KeepSaving is the
 * victim's side, and its printed counts, read through a pipe, are all that it tells its killer.
 * Each launch's first count is held against the last count of the launch before.
 */
using System.Diagnostics;
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Dev;

/// <summary>
/// Kills a real process, again and again, while it saves to a folder on disk. The victim earns one diamond before each save and prints the
/// count after it, so the next launch must find the count that was printed last, or the one that was being written.
/// </summary>
static class KillTrial
{
    const string VictimVerb = "keep-saving";
    const int LongestLifeMilliseconds = 60;

    [Verb("kills", "[--count N] [--seed N]", "Kills a saving game at random moments, and checks what each next launch finds.")]
    static int Run(Arguments arguments)
    {
        var count = arguments.Option<int>("--count") ?? 200;
        var random = new Random(arguments.Option<int>("--seed") ?? 1);
        arguments.Rest();

        var folder = Directory.CreateTempSubdirectory("moku-kills-");
        using (var disk = new DiskFolder(folder.FullName))
            Saves.Write(GameStage.Finished, new DriverOptions { Files = disk });

        var (onNewest, onPrevious, amidFiles) = (0, 0, 0);
        // This launch only sets the baseline and is not counted, so N kills take N + 1 launches.
        var (_, saved) = LaunchAndKill(folder, random);
        for (var kill = 0; kill < count; kill++)
        {
            // Looked at before the next launch, whose own saves would overwrite what the kill
            // left.
            amidFiles += WasCutShort(folder) ? 1 : 0;
            var (found, last) = LaunchAndKill(folder, random);
            // If 57 was printed last, the victim was on its way to 58: it comes back with 58 if
            // that save took hold before the kill, else with 57.
            if (found == saved + 1)
                onNewest++;
            else if (found == saved)
                onPrevious++;
            else
                throw new PlayException($"Kill {kill + 1}: save {saved} was complete, but the game came back with {found}. See {folder}.");
            saved = last;
        }

        // Reached only when no save was lost; a failure throws earlier and leaves the folder to be
        // examined.
        folder.Delete(recursive: true);
        Console.WriteLine($"{amidFiles} kills left a draft or a stale backup");
        Console.WriteLine($"{onNewest} came back on the save that was being written, {onPrevious} on the one before it");
        Console.WriteLine($"{count} kills, 0 saves lost");
        return 0;
    }

    [Verb(VictimVerb, "DIR", "Saves without end, printing the diamonds loaded and then those of each save; \"kills\" runs it.")]
    static int KeepSaving(Arguments arguments)
    {
        using var disk = new DiskFolder(arguments.Rest(atLeast: 1)[0]);
        using var game = new Driver(new DriverOptions { Files = disk });
        game.WaitUntil(() => GameManager.Instance.IsInitedModel);

        // The deadline is for a victim whose killer has died.
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1) && game.Errors.Count == 0;)
        {
            // Printing comes before the next change, so the first line is the count loaded and
            // each later one vouches for a finished save.
            Console.WriteLine(UserModel.Instance.Diamond);
            UserModel.Instance.AddDiamond(1);
            SingleFileModel.Instance.Save();
        }
        throw new PlayException(string.Join('\n', game.Errors.Prepend("The game stopped saving before it was killed.")));
    }

    static (int Found, int LastSaved) LaunchAndKill(DirectoryInfo folder, Random random)
    {
        string[] words = [typeof(KillTrial).Assembly.Location, VictimVerb, folder.FullName];
        var command = new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true };
        using var victim = Process.Start(command) ?? throw new PlayException("The game could not be started.");
        var found = NextCount(victim) ?? throw new PlayException($"The game did not start on {folder}.");

        // A first save is mostly compiling, which would draw nearly every kill.
        var last = NextCount(victim) ?? throw new PlayException($"The game did not save to {folder}.");
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        // Lines printed before the kill still wait in the pipe; without reading them to the end,
        // the last save would be taken for an older one.
        while (NextCount(victim) is { } count)
            last = count;
        return (found, last);
    }

    static int? NextCount(Process victim) =>
        victim.StandardOutput.ReadLine() is { } line ? int.Parse(line, CultureInfo.InvariantCulture) : null;

    static bool WasCutShort(DirectoryInfo folder)
    {
        return folder.EnumerateFiles("*.new").Any() || Text(SingleFileModelEx.saveName) != Text(SingleFileModelEx.saveName2);

        string Text(string key) => File.ReadAllText(Path.Combine(folder.FullName, KeyValueStore.FileOf(key)));
    }
}
