using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Holds a frame drawn with the renderer's layers against the same frame drawn whole.</summary>
public static class FullRedraw
{
    /// <summary>
    /// The most that a channel of a pixel may differ, out of 255. A layer that lies over what moves beneath it is laid on in one
    /// piece, so where its own soft or see-through edges overlap each other, as the outline of a popup over the dimmed mask under it,
    /// they are rounded once more than when they are drawn one by one: such a pixel may move by up to three levels. Anything drawn
    /// in the wrong place, left out or left over differs by far more.
    /// </summary>
    public const int MostDifference = 3;

    /// <summary>
    /// The most that a pixel of a figure may differ where the frame copied it from an image of its pose drawn with the figure on
    /// another whole pixel. The image filter keeps a sample's place only to a step of a fraction of a pixel (a sixteenth, by the jumps
    /// measured), and the same pose drawn elsewhere works its samples out from other numbers, which now and then rounds one across a
    /// step: a pixel on a soft edge then comes out as if the edge had moved by that step, by a sixteenth of the edge's contrast. The worst measured
    /// is 7 levels on a line that scrolls, levels and opens panels at 375 x 667, and 13 at 530 x 942 while the view is flung up and
    /// down, resized and scrolled; anything drawn in the wrong place or pose differs by far more.
    /// </summary>
    public const int MostDifferenceOfMovedFigures = 16;

    /// <summary>
    /// The largest difference of a channel between two pictures of the same size, out of 255. Within the areas of moved figures, a
    /// difference counts only where it goes beyond <see cref="MostDifferenceOfMovedFigures"/>.
    /// </summary>
    public static int Worst(SKBitmap a, SKBitmap b, IReadOnlyList<Rect>? movedFigures = null)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            throw new ArgumentException("The pictures differ in size.");
        var (first, second) = (a.Pixels, b.Pixels);
        var worst = 0;
        for (var i = 0; i < first.Length; i++)
        {
            var (p, q) = (first[i], second[i]);
            var difference = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
            if (difference > worst && (difference > MostDifferenceOfMovedFigures || !IsIn(movedFigures, i % a.Width, i / a.Width)))
                worst = difference;
        }
        return worst;
    }

    static bool IsIn(IReadOnlyList<Rect>? areas, int x, int y)
    {
        if (areas is null)
            return false;
        var pixel = new Vector2(x + 0.5f, y + 0.5f);
        foreach (var area in areas)
            if (area.Contains(pixel))
                return true;
        return false;
    }

    /// <summary>
    /// How far the stage as it stands, drawn a few times with layers so that they are made and then copied, differs from a full redraw
    /// of it, out of 255.
    /// </summary>
    public static int Difference(Stage stage)
    {
        using var whole = new Renderer { UsesLayers = false };
        using var layered = new Renderer();
        using var full = whole.Capture(stage);
        for (var i = 0; i < 3; i++)
            layered.Capture(stage).Dispose();
        using var copied = layered.Capture(stage);
        return Worst(full, copied, layered.MovedFigures);
    }
}
