/*
 * Offers two verbs that look at whole lines: one draws them into PNG files and contact sheets, the
 * other soaks them and reports faults. Both turn their words into line ids with LineIds, then
 * handle the lines in parallel, each in a game of its own from LineShowroom. Photograph scrolls
 * the camera down a line and joins the captures into one tall picture.
 */
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Looks at whole production lines.</summary>
static class LineVerbs
{
    const int LinesPerSheet = 7;
    const int SecondsToFill = 40;

    [Verb("lines", "DIR [ID...]", "Draws each line from wall to road, just bought and at its top levels, with contact sheets.")]
    static int Draw(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 1);
        var (folder, lineIds) = (words[0], LineIds(words[1..]));
        foreach (var (stage, atTop) in new[] { ("new", false), ("top", true) })
        {
            foreach (var (page, ids) in lineIds.Chunk(LinesPerSheet).Index())
            {
                // AsOrdered keeps the pictures in the order of the ids, and ToList finishes them
                // all first, since the sheet's height comes from the tallest.
                var pictures = ids.AsParallel().AsOrdered().Select(id => (Id: id, Bitmap: Photograph(id, atTop))).ToList();
                using var sheet = new ContactSheet(ids.Length, MokuGame.ScreenSize.Width / 2 + 6, pictures.Max(each => each.Bitmap.Height) / 2);
                foreach (var (id, bitmap) in pictures)
                {
                    bitmap.SavePng(Path.Combine(folder, $"{id}-{stage}.png"));
                    sheet.Add($"{id}", bitmap);
                    bitmap.Dispose();
                }

                // Index counts pages from zero, so fifteen ids make sheets 1 to 3, the last with
                // one line.
                sheet.Save(Path.Combine(folder, $"sheet-{stage}-{page + 1}.png"));
            }
        }

        return 0;
    }

    [Verb("soak", "[--minutes N] [ID...]", "Runs each line at its top levels for an hour, and reports what sticks or piles up.")]
    static int Soak(Arguments arguments)
    {
        var minutes = arguments.Option<int>("--minutes") ?? 60;
        var results = LineIds(arguments.Rest()).AsParallel().AsOrdered().Select(id => LineSoak.Run(id, minutes)).ToList();
        results.ForEach(Console.WriteLine);
        // One fault on any line makes the exit code 1, so a calling script can tell.
        return results.TrueForAll(result => result.Faults.Count == 0) ? 0 : 1;
    }

    /// <summary>
    /// A word that is no integer throws UsageException, which Main answers with the verb's usage
    /// and exit code 2.
    /// </summary>
    static List<int> LineIds(string[] words) => words.Length == 0
        ? LineShowroom.LineIds()
        : [.. words.Select(word => int.TryParse(word, out var id) ? id : throw new UsageException($"\"{word}\" is not a line's id."))];

    static SKBitmap Photograph(int lineId, bool atTop)
    {
        using var game = LineShowroom.Open(lineId, atTop, out var line);
        game.Wait(SecondsToFill);
        // Hidden only now, after the line has filled, so that the panels do not cover the
        // captures.
        UIManager.Instance.root.Suspended = true;
        var height = (int)(-line.Node.Require<CameraBottomLimit>().Node.Y * Screen.PixelsPerUnit);
        var whole = new SKBitmap(MokuGame.ScreenSize.Width, height);
        using var canvas = new SKCanvas(whole);
        // The last capture may reach past the bottom, and the canvas clips it: a height of 2500
        // with a screen of 1000 takes captures at 0, 1000 and 2000.
        for (var top = 0; top < height; top += MokuGame.ScreenSize.Height)
        {
            // The position is the middle of the view, so half the view's height is taken off to
            // put its upper edge at the row top.
            CameraController.Main.Node.Position = new Vector2(line.Node.X, -top / Screen.PixelsPerUnit - Camera.OrthographicSize);
            using var screen = game.Capture();
            using var image = SKImage.FromBitmap(screen);
            canvas.DrawImage(image, 0, top, SKSamplingOptions.Default);
        }

        return whole;
    }
}
