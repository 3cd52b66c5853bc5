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
    readonly SKPictureRecorder layerRecorder = new();
    readonly Pieces pieces = new();
    readonly List<(float Top, float Bottom)> layerCurves = [];

    // Helpers of the drawing thread, each waiting for a frame's bands until it is let go, on a signal of its own, so that none waits
    // for another to be woken first; a thread pool's threads come too late.
    readonly List<(Thread Thread, SemaphoreSlim Go)> helpers = [];
    readonly ManualResetEventSlim finished = new(false);
    int helping;

    // The next band that nobody has taken, and how many are drawn. Between frames no band is to be had, so that a helper that wakes
    // only after the frame was drawn without it finds nothing to do; the frame waits for the bands taken, not for every helper.
    const int NoBands = int.MaxValue / 2;
    int nextBand = NoBands;
    int bandsDrawn;
    bool puttingTogether;
    bool closing;
    SKSurface[] surfaces = [];
    SKSurface[] layerSurfaces = [];
    int[] edges = [];
    int count;

    // What the bands being drawn play, and onto what: the frame onto the surface, or a layer onto its own pixels.
    SKPicture? frame;
    SKSurface[] drawingOn = [];
    IntPtr pixels;
    int rowBytes;
    SKSizeI size;

    /// <summary>How many bands the last frame was drawn in.</summary>
    public int Count => count;

    /// <summary>The rows of the surface, top and bottom, on which the frame draws curved shapes; filled while the frame is drawn.</summary>
    public List<(float Top, float Bottom)> Curves => curves;

    /// <summary>The rows on which the layer being drawn draws curved shapes; filled while it is drawn.</summary>
    public List<(float Top, float Bottom)> LayerCurves => layerCurves;

    /// <summary>The figures that the frame puts together on their own, as it is drawn, to be put together on every core.</summary>
    public Pieces Pieces => pieces;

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
                layerSurfaces = new SKSurface[wanted];
                edges = new int[wanted + 1];
            }
        }
        while (helpers.Count < coresWanted - 1)
        {
            var go = new SemaphoreSlim(0);
            var helper = new Thread(() => Help(go)) { IsBackground = true, Name = "Drawing band" };
            helpers.Add((helper, go));
            helper.Start();
        }
        helping = coresWanted - 1;
        curves.Clear();
        pieces.BeginFrame(size);
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
    }

    /// <summary>Draws the frame begun into the surface, a band at a time on each core.</summary>
    public void End()
    {
        using var calls = recorder.EndRecording();
        try
        {
            PutPiecesTogether();
            PlaceEdges(0, size.Height, curves);
            Play(calls, surfaces);
        }
        finally
        {
            pieces.EndFrame();
        }
    }

    /// <summary>Starts drawing a layer of the frame begun, giving the canvas to draw it on as if it were the layer's own.</summary>
    public SKCanvas BeginLayer()
    {
        layerCurves.Clear();
        return layerRecorder.BeginRecording(SKRect.Create(size.Width, size.Height));
    }

    /// <summary>Draws the layer begun into its pixels, as large as the frame's, within the rows of its area, a band at a time on each core.</summary>
    public void EndLayer(SKPixmap pixels, SKRectI area)
    {
        using var calls = layerRecorder.EndRecording();
        for (var i = 0; i < layerSurfaces.Length; i++)
            layerSurfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        try
        {
            PutPiecesTogether();
            PlaceEdges(Math.Max(area.Top, 0), Math.Min(area.Bottom, size.Height), layerCurves);
            Play(calls, layerSurfaces);
        }
        finally
        {
            for (var i = 0; i < layerSurfaces.Length; i++)
            {
                layerSurfaces[i]?.Dispose();
                layerSurfaces[i] = null!;
            }
        }
    }

    // The pieces recorded so far are put together on every core, one at a time on each, before what lays them is played.
    void PutPiecesTogether()
    {
        if (pieces.Waiting == 0)
            return;
        count = pieces.Waiting;
        puttingTogether = true;
        try
        {
            Run();
        }
        finally
        {
            puttingTogether = false;
            pieces.PutTogether();
        }
    }

    // Plays the calls into the bands placed, each onto a surface of its own over the same pixels.
    void Play(SKPicture calls, SKSurface[] onto)
    {
        (frame, drawingOn) = (calls, onto);
        try
        {
            Run();
        }
        finally
        {
            (frame, drawingOn) = (null, []);
        }
    }

    // Shares out the bands, or the pieces, among the cores, and waits until all are drawn.
    void Run()
    {
        finished.Reset();
        bandsDrawn = 0;
        Interlocked.Exchange(ref nextBand, 0);
        var helped = Math.Min(helping, count - 1);
        for (var i = 0; i < helped; i++)
            helpers[i].Go.Release();
        try
        {
            DrawBands();
        }
        finally
        {
            // The bands that helpers took may still be drawing from the frame's calls; once none is left to take, a helper that comes
            // late takes nothing. Every band was taken, unless drawing one failed here.
            var taken = Math.Min(Interlocked.Exchange(ref nextBand, NoBands), count);
            if (taken == count)
                finished.Wait();
            else
            {
                for (var spin = new SpinWait(); Volatile.Read(ref bandsDrawn) < taken;)
                    spin.SpinOnce();
            }
        }
    }

    public void Dispose()
    {
        closing = true;
        foreach (var (_, go) in helpers)
            go.Release();
        foreach (var (helper, go) in helpers)
        {
            helper.Join();
            go.Dispose();
        }
        Release();
        recorder.Dispose();
        layerRecorder.Dispose();
        pieces.Dispose();
        finished.Dispose();
    }

    void Help(SemaphoreSlim go)
    {
        while (true)
        {
            go.Wait();
            if (closing)
                return;
            DrawBands();
        }
    }

    // Each takes the next band that nobody has taken, until none is left; whoever draws the last one lets the frame go on.
    void DrawBands()
    {
        for (var band = Interlocked.Increment(ref nextBand) - 1; band < count; band = Interlocked.Increment(ref nextBand) - 1)
        {
            try
            {
                DrawBand(band);
            }
            finally
            {
                if (Interlocked.Increment(ref bandsDrawn) == count)
                    finished.Set();
            }
        }
    }

    // The bands are about as tall as each other, each edge moved to the nearest row clear of curves; where none is, bands merge.
    void PlaceEdges(int first, int last, List<(float Top, float Bottom)> shapes)
    {
        var wanted = surfaces.Length;
        count = 0;
        edges[0] = first;
        for (var i = 1; i < wanted; i++)
        {
            var row = ClearRow(first + (last - first) * i / wanted, first, shapes);
            if (row > edges[count] && row < last)
                edges[++count] = row;
        }
        edges[++count] = last;
    }

    // An edge at a row runs through a curve that covers rows on both sides of it. Around the row wanted, the curves that run
    // through it and those that run through their ends make a span whose two ends are clear; the nearer one is taken.
    static int ClearRow(int row, int first, List<(float Top, float Bottom)> shapes)
    {
        var (top, bottom) = (row, row);
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var (upper, lower) in shapes)
            {
                var (from, to) = ((int)MathF.Floor(upper) - Margin, (int)MathF.Ceiling(lower) + Margin);
                if (from >= bottom || to <= top || (from >= top && to <= bottom))
                    continue;
                (top, bottom, grown) = (Math.Min(top, from), Math.Max(bottom, to), true);
            }
        }
        return row - top <= bottom - row && top > first ? top : bottom;
    }

    void DrawBand(int band)
    {
        if (puttingTogether)
        {
            pieces.PutTogether(band);
            return;
        }
        var canvas = drawingOn[band].Canvas;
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
