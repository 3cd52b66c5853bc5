/*
 * Photographs the chosen gallery entries in parallel, gathers what is wrong with them, and tiles
 * the pictures into contact sheets. Run picks the entries by name and hands each to Photograph,
 * which opens its game, saves the picture and returns its faults as text. WriteSheets reads the
 * pictures back from the folder, so it has to come after them. Any fault makes the exit status 1.
 */
using MokuWorks.Framework;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Photographs and checks the panels and scenes, each in a real game of its own.</summary>
static class GalleryVerb
{
    const int SheetColumns = 4;
    const int PerSheet = 8;

    [Verb("gallery", "DIR [NAME...]", "Writes NAME.png for each panel and scene, and contact sheets of them. A NAME may end in *.")]
    static int Run(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 1);
        var (folder, names) = (words[0], words[1..]);
        // Checks every name before the first game starts, so a misspelt one costs no rendering.
        if (names.FirstOrDefault(name => !GalleryEntry.All.Any(entry => Matches(entry, name))) is { } unknown)
            throw new UsageException($"There is no \"{unknown}\" among: {string.Join(' ', GalleryEntry.All.Select(entry => entry.Name))}");

        var entries = GalleryEntry.All.Where(entry => names.Length == 0 || names.Any(name => Matches(entry, name))).ToList();
        // The query is lazy: ToList makes the pictures, and returns only when all are done.
        // AsOrdered keeps the faults in the order of the entries, whichever game ends first.
        var faults = entries.AsParallel().AsOrdered().SelectMany(entry => Photograph(entry, folder)).ToList();
        WriteSheets(entries, folder);

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{entries.Count} pictures, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Without a star, a name fits the whole entry name or the part before its first "_": "Shop"
    /// would pick both "Shop" and "Shop_Empty", but "Shop_Empty" only itself.
    /// </summary>
    static bool Matches(GalleryEntry entry, string name) =>
        name.EndsWith('*') ? entry.Name.StartsWith(name[..^1], StringComparison.Ordinal) : name == entry.Name || name == entry.Subject;

    static string FileOf(GalleryEntry entry, string folder) => Path.Combine(folder, entry.Name + ".png");

    static List<string> Photograph(GalleryEntry entry, string folder)
    {
        try
        {
            using var game = entry.Open();
            game.Shot(FileOf(entry, folder));
            var layered = FullRedraw.Difference(game.App.Stage) is > FullRedraw.MostDifference and var worst
                ? [$"drawn with layers, it differs from a full redraw by {worst} of 255"]
                : Array.Empty<string>();
            return [.. ScreenCheck.Faults(game, entry.Subject).Concat(layered).Concat(game.Errors).Select(fault => $"{entry.Name}: {fault}")];
        }
        catch (Exception error)
        {
            // Any failure becomes a fault of this entry, so the others still get their pictures. A
            // PlayException speaks for itself; other exceptions are given with their stack trace.
            return [$"{entry.Name}: {(error is PlayException ? error.Message : error)}"];
        }
    }

    static void WriteSheets(List<GalleryEntry> entries, string folder)
    {
        // An entry that failed before its shot may have no file and is passed over. Ten pictures
        // make sheet-01 with eight and sheet-02 with two, which is then only two columns wide.
        foreach (var (index, page) in entries.Where(entry => File.Exists(FileOf(entry, folder))).Chunk(PerSheet).Index())
        {
            using var sheet = new ContactSheet(Math.Min(SheetColumns, page.Length), MokuGame.ScreenSize.Width / 2 + 6, MokuGame.ScreenSize.Height / 2 + 2);
            foreach (var entry in page)
            {
                using var picture = SKBitmap.Decode(FileOf(entry, folder));
                sheet.Add(entry.Name, picture);
            }
            sheet.Save(Path.Combine(folder, $"sheet-{index + 1:00}.png"));
        }
    }
}
