using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Lays a frame's drawing on a large surface in memory in bands of rows, side by side on several cores. The frame is first drawn as
/// a list of calls, with whatever the caches draw out for it along the way, and the list is then played into each band with drawing
/// confined to that band's rows. A smooth curve that is cut by the edge of a band comes out a little differently along its whole
/// edge, so no band's edge runs through a curved shape that the frame draws: every pixel comes out as drawing the frame straight
/// onto the surface would make it.
/// </summary>
sealed class Bands : IDisposable
{
    // A surface smaller than this is drawn by one core: a small window costs little to draw, and should keep to one core.
    const long FewestPixels = 1_500_000;
    const long PixelsPerCore = 512 * 1024;
    const int MostCores = 4;

    // Each core takes the next band as it finishes one, so that a costly part of the frame is shared out among several.
    const int BandsPerCore = 4;

    // Rows kept clear around a curve's bounds, for its soft edge.
    const int Margin = 2;

    readonly SKPictureRecorder recorder = new();
    readonly List<(float Top, float Bottom)> curves = [];

    // Helpers of the drawing thread, each waiting for a frame's bands until it is let go; a thread pool's threads come too late.
    readonly List<Thread> helpers = [];
    readonly SemaphoreSlim go = new(0);
    readonly ManualResetEventSlim finished = new(false);
    int helping;
    int nextBand;
    int busy;
    bool closing;
    SKSurface[] surfaces = [];
    int[] edges = [];
    int count;
    SKPicture? frame;
    IntPtr pixels;
    int rowBytes;
    SKSizeI size;

    /// <summary>How many bands the last frame was drawn in.</summary>
    public int Count => count;

    /// <summary>The rows of the surface, top and bottom, on which the frame draws curved shapes; filled while the frame is drawn.</summary>
    public List<(float Top, float Bottom)> Curves => curves;

    /// <summary>How many cores draw a surface of the viewport's size; one where it is drawn whole.</summary>
    public static int CoresFor(Viewport viewport)
    {
        long area = (long)viewport.Width * viewport.Height;
        return area < FewestPixels
            ? 1
            : (int)Math.Clamp((area + PixelsPerCore / 2) / PixelsPerCore, 1, Math.Min(MostCores, Environment.ProcessorCount));
    }

    /// <summary>Starts a frame on the surface, giving the canvas to draw it on, or null where the surface is not one to draw in bands.</summary>
    public SKCanvas? Begin(SKSurface surface, Viewport viewport)
    {
        var coresWanted = CoresFor(viewport);
        if (coresWanted < 2 || surface.PeekPixels() is not { } shown)
            return null;
        using (shown)
        {
            if (shown.ColorType != SKImageInfo.PlatformColorType || shown.Width != viewport.Width || shown.Height != viewport.Height)
                return null;
            var at = shown.GetPixels();
            var wanted = coresWanted * BandsPerCore;
            if (surfaces.Length != wanted || at != pixels || shown.RowBytes != rowBytes || shown.Info.Size != size)
            {
                Release();
                (pixels, rowBytes, size) = (at, shown.RowBytes, shown.Info.Size);
                surfaces = new SKSurface[wanted];
                for (var i = 0; i < wanted; i++)
                    surfaces[i] = SKSurface.Create(shown.Info, pixels, rowBytes);
                edges = new int[wanted + 1];
            }
        }
        while (helpers.Count < coresWanted - 1)
        {
            var helper = new Thread(Help) { IsBackground = true, Name = "Drawing band" };
            helpers.Add(helper);
            helper.Start();
        }
        helping = coresWanted - 1;
        curves.Clear();
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
    }

    /// <summary>Draws the frame begun into the surface, a band at a time on each core.</summary>
    public void End()
    {
        frame = recorder.EndRecording();
        PlaceEdges();
        nextBand = 0;
        var helped = Math.Min(helping, count - 1);
        if (helped > 0)
        {
            finished.Reset();
            busy = helped;
            go.Release(helped);
        }
        try
        {
            DrawBands();
        }
        finally
        {
            // The helpers may still be drawing from the frame's calls.
            if (helped > 0)
                finished.Wait();
            frame.Dispose();
            frame = null;
        }
    }

    public void Dispose()
    {
        closing = true;
        if (helpers.Count > 0)
            go.Release(helpers.Count);
        foreach (var helper in helpers)
            helper.Join();
        Release();
        recorder.Dispose();
        go.Dispose();
        finished.Dispose();
    }

    void Help()
    {
        while (true)
        {
            go.Wait();
            if (closing)
                return;
            DrawBands();
            if (Interlocked.Decrement(ref busy) == 0)
                finished.Set();
        }
    }

    // Each takes the next band that nobody has taken, until none is left.
    void DrawBands()
    {
        for (var band = Interlocked.Increment(ref nextBand) - 1; band < count; band = Interlocked.Increment(ref nextBand) - 1)
            DrawBand(band);
    }

    // The bands are about as tall as each other, each edge moved to the nearest row clear of curves; where none is, bands merge.
    void PlaceEdges()
    {
        var wanted = surfaces.Length;
        count = 0;
        edges[0] = 0;
        for (var i = 1; i < wanted; i++)
        {
            var row = ClearRow(size.Height * i / wanted);
            if (row > edges[count] && row < size.Height)
                edges[++count] = row;
        }
        edges[++count] = size.Height;
    }

    // An edge at a row runs through a curve that covers rows on both sides of it. Around the row wanted, the curves that run
    // through it and those that run through their ends make a span whose two ends are clear; the nearer one is taken.
    int ClearRow(int row)
    {
        var (top, bottom) = (row, row);
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var (upper, lower) in curves)
            {
                var (from, to) = ((int)MathF.Floor(upper) - Margin, (int)MathF.Ceiling(lower) + Margin);
                if (from >= bottom || to <= top || (from >= top && to <= bottom))
                    continue;
                (top, bottom, grown) = (Math.Min(top, from), Math.Max(bottom, to), true);
            }
        }
        return row - top <= bottom - row && top > 0 ? top : bottom;
    }

    void DrawBand(int band)
    {
        var canvas = surfaces[band].Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(0, edges[band], size.Width, edges[band + 1]));
        canvas.DrawPicture(frame);
        canvas.RestoreToCount(saved);
    }

    void Release()
    {
        foreach (var surface in surfaces)
            surface.Dispose();
        surfaces = [];
        pixels = IntPtr.Zero;
    }
}
