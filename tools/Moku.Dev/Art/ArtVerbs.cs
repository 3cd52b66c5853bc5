/*
 * Two command verbs turn resource paths into a PNG contact sheet: the first word is the output
 * file, and Under expands the others into loaded resources. Pictures are rasterized straight into
 * cells. Rigs go on a stage one at a time; AddRig runs through Poses twice, first to measure and
 * then to capture.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Shows pictures and rigs as the game draws them.</summary>
static class ArtVerbs
{
    const int Columns = 8;
    const int Cell = 180;

    [Verb("art", "OUT.png PATH...", "Draws a contact sheet of the pictures at or under each resource path.")]
    static int Art(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 2);
        using var sheet = new ContactSheet(Columns, Cell, Cell);
        foreach (var picture in Under<Picture>(words[1..]))
        {
            // Enlarges at most twofold and otherwise fits the longer side to the cell: 60 by 40
            // becomes 120 by 80, and 360 by 180 becomes 180 by 90.
            var size = picture.Size * Math.Min(2, Cell / Math.Max(picture.Size.X, picture.Size.Y));
            using var bitmap = picture.Rasterize((int)Math.Max(1, size.X), (int)Math.Max(1, size.Y));
            sheet.Add(string.Join('/', picture.Path.Split('/').TakeLast(2)), bitmap);
        }
        sheet.Save(words[0]);
        return 0;
    }

    [Verb("rig", "OUT.png PATH...",
        "Draws every skin of the rigs at or under each resource path, and a strip of frames for each animation.")]
    static int Rigs(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 2);
        using var app = new App(MokuGame.Options);
        using var renderer = new Renderer();
        using var sheet = new ContactSheet(Columns, Cell, Cell);
        app.Stage.Add(new Camera { Background = Tone.Paper.Fill() });
        foreach (var data in Under<RigData>(words[1..]))
        {
            var rig = app.Stage.Add(new Rig(data.Path));
            AddRig(rig, sheet, () => renderer.Capture(app.Stage, 0.5f));
            // Each capture draws the whole stage, so a rig left on it would show up in the next
            // one's cells.
            rig.Node.DestroyNow();
        }
        sheet.Save(words[0]);
        return 0;
    }

    static void AddRig(Rig rig, ContactSheet sheet, Func<SKBitmap> capture)
    {
        // Poses is lazy, so each measurement is taken while the rig holds that pose. The union
        // gives one scale and centre that suit them all.
        var reach = Poses(rig).Select(_ => rig.MeasurePose()).Aggregate(default(Rect), (all, pose) => all.Union(pose)).Grown(6);
        var scale = MokuGame.ScreenSize.Width / Math.Max(reach.Width, reach.Height);
        rig.Scaled(scale).At(-reach.Center * scale / Screen.PixelsPerUnit);
        foreach (var caption in Poses(rig))
        {
            if (caption is null)
            {
                sheet.EndRow();
                continue;
            }
            using var screen = capture();
            using var square = new SKBitmap();
            // The scale fits the rig to the screen's width, so the middle square holds it: a 100
            // by 160 capture is cut from y = 30.
            screen.ExtractSubset(square, SKRectI.Create(0, (screen.Height - screen.Width) / 2, screen.Width, screen.Width));
            sheet.Add(caption, square);
        }
    }

    /// <summary>Puts the rig into each pose in turn and gives its caption; null ends a strip.</summary>
    static IEnumerable<string?> Poses(Rig rig)
    {
        rig.ClearTrack();
        foreach (var skin in rig.Data.Skins.Keys.DefaultIfEmpty(""))
        {
            rig.Skin = skin;
            yield return $"{Path.GetFileName(rig.Data.Path)} {skin}";
        }
        rig.Skin = rig.Data.DefaultSkin;
        yield return null;

        foreach (var (name, animation) in rig.Data.Animations)
        {
            rig.Play(name);
            // Eight frames fill a row exactly, so no null follows. For a duration of 2 they show
            // 0.00, 0.25 and so on to 1.75, not the end.
            for (var frame = 0; frame < Columns; frame++)
            {
                yield return $"{name} {animation.Duration * frame / Columns:0.00}";
                rig.Advance(animation.Duration / Columns);
            }
        }
    }

    /// <summary>
    /// The added slashes make a root match whole path segments: "a/b" takes in "a/b" and "a/b/c"
    /// but not "a/bc". OfType drops whatever loads as null.
    /// </summary>
    internal static IEnumerable<T> Under<T>(string[] roots) where T : class, IResource<T> => roots
        .SelectMany(root => MokuGame.Content.Paths
            .Where(path => (path + "/").StartsWith(root.TrimEnd('/') + "/", StringComparison.Ordinal)))
        .Select(MokuGame.Content.Load<T>)
        .OfType<T>();
}
