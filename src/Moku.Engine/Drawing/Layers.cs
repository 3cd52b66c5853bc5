using System.Runtime.InteropServices;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Runs of graphics that have stood still for a while, kept drawn from one frame to the next and copied in place of drawing them again.
/// The run at the back is kept together with the background, exactly as the frame looks once it is drawn; any other is kept on a clear
/// ground and laid over what lies beneath it. A layer is copied only while every graphic in it, its place, box, fading and clip, is
/// as it was when the layer was drawn; whatever else the frame holds is drawn as usual.
/// </summary>
sealed class Layers(Painter painter) : IDisposable
{
    // A graphic joins a layer once it has looked the same for this many frames, or at once when it changes after standing still long:
    // a counter that turns over now and then is drawn into its layer again, rather than splitting the layer in two.
    const int SettleFrames = 2;
    const int LongStill = 30;

    // On a surface drawn in bands on several cores, a layer drawn again is drawn on the one core that records the frame while the
    // others wait, and a large one takes longer than a frame may. There a graphic that changes again within this many frames of its
    // last change, as an icon that hops for attention every few seconds, is restless: it joins a layer only once it has stood still
    // this long, and until then is drawn by itself between the layers before and after it, which stay as they are rather than being
    // drawn again at each hop. A scroll after a long still moment settles within a couple of frames of its end. On one core, drawing
    // such a layer again now and then costs less than drawing the graphic by itself every frame.
    const int RestlessFrames = 360;

    // All the layers together hold no more pixels than this many frames, up to twice as many on a large surface: a popup over the HUD
    // there wants more layers than four frames hold, and what is left out is drawn every frame, on the one core that records it, and
    // keeps the bands' edges off the rows of its curves.
    const int FramesOfPixels = 4;
    const int MostLayers = 48;

    // Room around a run's graphics, for the soft edges that reach past their bounds.
    const int Margin = 2;

    // The side of the squares in which a layer is known to have painted something or nothing.
    const int Tile = 16;

    // A layer of a frame drawn in bands is drawn in bands too, on every core, where it is as large as this: drawn on one core, a
    // large layer of a large surface takes longer than a frame may.
    const long BandedLayer = 256 * 1024;

    readonly List<Op> ops = [];
    readonly List<Op> clips = [];
    readonly Dictionary<Graphic, Layer> overlays = [];
    Dictionary<Graphic, Track> tracks = [];
    Dictionary<Graphic, Track> lastTracks = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKRegion painted = new();
    readonly PoseCache poses = new();
    readonly LoopCache loops = new();
    bool[] settled = [];
    bool[] changed = [];
    Layer? back;
    Bands? bands;
    Viewport viewport;
    Color background;
    long frame;
    long bytes;
    bool onCores;

    /// <summary>What a layer was drawn from: one graphic, or one clip, as a frame draws it.</summary>
    public readonly record struct Mark(object? Source, int Version, int BoxVersion, Matrix3x2 ToSurface, Rect Visible, float Alpha, bool Grey);

    public enum Kind : byte { Stroke, Clip, Unclip }

    /// <summary>One step of a frame: a graphic to draw, or the start or end of a node's clip; a graphic's with the place of the view it is seen through.</summary>
    public readonly record struct Op(Kind Kind, Graphic? Graphic, Mark Mark, Vector2 View = default)
    {
        public static Op Unclip => new(Kind.Unclip, null, default);

        public static Op Clip(Node node, Matrix3x2 toSurface, float alpha, bool grey) =>
            new(Kind.Clip, null, new Mark(node, 0, node.BoxVersion, toSurface, node.Rect, alpha, grey));

        /// <summary>The area on the surface that the graphic may paint.</summary>
        public Rect Area => Graphic!.Bounds.Transformed(Mark.ToSurface).Intersection(Mark.Visible);
    }

    /// <summary>Adds a graphic to a frame's steps, seen through a view that stands at a place on the surface.</summary>
    public static void Add(List<Op> ops, Graphic graphic, Matrix3x2 toSurface, Rect visible, float alpha, bool grey, Vector2 view)
    {
        graphic.Prepare();
        ops.Add(new Op(Kind.Stroke, graphic, new Mark(graphic, graphic.Version, graphic.Node.BoxVersion, toSurface, visible, alpha, grey), view));
    }

    /// <summary>How many layers the last frame copied.</summary>
    public int Copied { get; private set; }

    /// <summary>How many of them the last frame drew first, as they were new or what they hold had changed.</summary>
    public int Drawn { get; private set; }

    /// <summary>How many graphics the last frame drew by themselves, outside any layer.</summary>
    public int Alone { get; private set; }

    /// <summary>How many figures the last frame copied in a pose drawn earlier.</summary>
    public int CopiedPoses { get; private set; }

    /// <summary>How many graphics that changed the last frame copied in a look that they had shortly before.</summary>
    public int CopiedLooks { get; private set; }

    /// <summary>The bytes of the looks kept of graphics that change.</summary>
    public long LoopBytes => loops.Bytes;

    /// <summary>Where the last frame copied figures in a pose drawn earlier with the figure on another pixel.</summary>
    public IReadOnlyList<Rect> MovedPoses => poses.Moved;

    /// <summary>The bytes of the kept poses' own pixels, and the bytes that their images hold for them.</summary>
    public (long Pixels, long Held) PoseMemory => poses.Memory;

    long Budget => (long)(FramesOfPixels * PoseCache.Growth(viewport) * 4 * viewport.Width * viewport.Height);

    /// <summary>
    /// Starts a frame on a surface of the viewport's size, and gives the list that its steps go into; a frame drawn in bands gives
    /// them, to draw its large layers with.
    /// </summary>
    internal List<Op> BeginFrame(Viewport size, Color ground, Bands? inBands)
    {
        if (size != viewport)
            Drop();
        (viewport, background, onCores, bands) = (size, ground, Bands.CoresFor(size) > 1, inBands);
        ops.Clear();
        frame++;
        return ops;
    }

    /// <summary>Draws the frame's steps, copying the layers that still hold and drawing the rest.</summary>
    public void Draw(SKCanvas canvas)
    {
        Settle();
        clips.Clear();
        (Copied, Drawn, Alone) = (0, 0, 0);
        var count = ops.Count;
        var i = 0;
        while (i < count && settled[i])
            i++;
        if (i > 0 && Copy(canvas, 0, i, isBack: true))
            Renderer.Confine(canvas, viewport);
        else
        {
            i = 0;
            Renderer.Ground(canvas, viewport, background);
        }

        while (i < count)
        {
            var op = ops[i];
            if (op.Kind == Kind.Clip)
            {
                ApplyClip(op);
                clips.Add(op);
                i++;
                continue;
            }
            if (op.Kind == Kind.Unclip)
            {
                painter.Unclip();
                clips.RemoveAt(clips.Count - 1);
                i++;
                continue;
            }

            var end = i;
            while (end < count && ops[end].Kind == Kind.Stroke && settled[end])
                end++;
            if (end > i && Copy(canvas, i, end, isBack: false))
            {
                i = end;
                continue;
            }
            for (var each = i; each < Math.Max(end, i + 1); each++)
            {
                DrawStroke(ops[each], changed: changed[each]);
                Alone++;
            }
            i = Math.Max(end, i + 1);
        }
        ops.Clear();
        DropUnused();
        CopiedPoses = poses.Copied;
        CopiedLooks = loops.Copied;
        poses.EndFrame();
        loops.EndFrame(lastTracks);
    }

    /// <summary>Lets go of every layer, as when the surface changes size.</summary>
    public void Drop()
    {
        foreach (var layer in overlays.Values)
            layer.Dispose();
        overlays.Clear();
        (Copied, Drawn, Alone) = (0, 0, 0);
        tracks.Clear();
        lastTracks.Clear();
        back?.Dispose();
        back = null;
        bytes = 0;
        poses.Drop();
        loops.Drop();
    }

    public void Dispose()
    {
        Drop();
        copy.Dispose();
        painted.Dispose();
        poses.Dispose();
        loops.Dispose();
    }

    void Settle()
    {
        if (settled.Length < ops.Count)
            (settled, changed) = (new bool[Math.Max(ops.Count, 2 * settled.Length)], new bool[Math.Max(ops.Count, 2 * settled.Length)]);
        var span = CollectionsMarshal.AsSpan(ops);
        for (var i = 0; i < span.Length; i++)
            settled[i] = span[i].Kind == Kind.Stroke && Settle(span[i].Graphic!, span[i].Mark, span[i].View, out changed[i]);
        (lastTracks, tracks) = (tracks, lastTracks);
        tracks.Clear();
    }

    // What is known of the graphics drawn last frame is kept for those drawn in this one.
    bool Settle(Graphic graphic, in Mark mark, Vector2 view, out bool changed)
    {
        changed = false;
        if (!graphic.KeepsTrack)
            return false;
        var seen = lastTracks.TryGetValue(graphic, out var track);
        var same = seen && track.Mark == mark;
        changed = seen && !same;
        if (!seen)
            track = new Track(mark, frame, 0, long.MaxValue, view);
        else if (changed)
        {
            // A change that closely follows another goes on with the same motion; one after a pause begins another. A graphic that
            // only moves goes on with its motion over longer pauses than one that changes its look, and one that the view only carries
            // along, as the scene under a drag or the wheel, over any pause: the view may stand still for a while in the middle of a
            // drag, and the scene settles into its layer as soon as the view stands still again.
            var wasStill = frame - track.StillSince;
            var moved = track.Mark with { ToSurface = mark.ToSurface, Visible = mark.Visible } == mark;
            var carried = moved && view != track.View && Carried(track.Mark.ToSurface, track.View, mark.ToSurface, view);
            track = new Track(mark, frame, wasStill, !carried && wasStill > (moved ? LongStill : SettleFrames) ? wasStill : track.Calm, view);
        }
        tracks[graphic] = track;
        var still = same ? frame - track.StillSince : 0;
        if (!onCores)
            return track.WasStill >= LongStill || still >= SettleFrames;
        return track.Calm < RestlessFrames
            ? still >= RestlessFrames
            : track.WasStill >= RestlessFrames || still >= SettleFrames;
    }

    /// <summary>
    /// How a graphic looked last, since when, how long it had looked the same before that, and how long it had stood still before the
    /// motion that it last made began.
    /// </summary>
    readonly record struct Track(Mark Mark, long StillSince, long WasStill, long Calm, Vector2 View);

    // Whether a graphic stands at the same place within the view as before, to a hair of rounding, so that only the view moved it.
    static bool Carried(Matrix3x2 before, Vector2 viewBefore, Matrix3x2 after, Vector2 viewAfter)
    {
        const float Hair = 1e-3f;
        var within = before.Translation - viewBefore - (after.Translation - viewAfter);
        return before.M11 == after.M11 && before.M12 == after.M12 && before.M21 == after.M21 && before.M22 == after.M22 &&
            MathF.Abs(within.X) < Hair && MathF.Abs(within.Y) < Hair;
    }

    // Copies the run of settled strokes from start to end from its layer, drawing the layer first if need be. The layer at the back
    // brings the ground with it, and is copied over the whole surface before the screen is confined within the letterbox.
    bool Copy(SKCanvas canvas, int start, int end, bool isBack)
    {
        var first = ops[start].Graphic!;
        if (!isBack && end - start < 2 && first is not Rig)
            return false;

        var layer = isBack ? back : overlays.GetValueOrDefault(first);
        if (layer is null || !layer.Holds(ops, start, end, clips, background))
        {
            var area = isBack ? new SKRectI(0, 0, viewport.Width, viewport.Height) : AreaOf(start, end);
            if (area.IsEmpty)
                return false;
            if (layer is null || layer.Area != area)
            {
                var needed = RowBytes * area.Height;
                if (bytes - (layer?.Bytes ?? 0) + needed > Budget || (layer is null && overlays.Count >= MostLayers))
                    return false;
                Forget(layer);
                layer = new Layer(viewport, area, needed);
                bytes += layer.Bytes;
                if (isBack)
                    back = layer;
                else
                    overlays[first] = layer;
            }
            Record(layer, start, end, isBack);
            Drawn++;
        }

        layer.LastUsed = frame;
        Copied++;
        if (!isBack && layer.Cover.IsEmpty)
            return true;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(layer.Area);
        if (!isBack)
            canvas.ClipRegion(layer.Cover);
        canvas.DrawImage(layer.Image, 0, 0, SKSamplingOptions.Default, isBack ? copy : null);
        canvas.Restore();
        return true;
    }

    // A layer is as large as the frame, so that everything in it is drawn at the very place where the frame would draw it, to the
    // same pixels; only the rows of its area are ever touched.
    long RowBytes => 4L * viewport.Width;

    // A layer whose drawing fails half way holds nothing, and is drawn again when it is next wanted. A large one of a frame drawn in
    // bands is drawn as a list of calls, played into bands of its rows as the frame is.
    void Record(Layer layer, int start, int end, bool isBack)
    {
        var own = layer.Open();
        var inBands = bands is not null && (long)layer.Area.Width * layer.Area.Height >= BandedLayer ? bands : null;
        var canvas = inBands?.BeginLayer() ?? own;
        var noted = inBands is null ? default : painter.NoteCurves(canvas, inBands.LayerCurves);
        var saved = canvas.Save();
        var frameCanvas = painter.UseCanvas(canvas);
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(layer.Area);
            if (isBack)
                Renderer.Ground(canvas, viewport, background);
            else
            {
                // Within the screen's edges, as the frame is: a shape that crosses them has its soft edges worked out against them.
                canvas.Clear(SKColors.Transparent);
                Renderer.Confine(canvas, viewport);
            }
            foreach (var clip in clips)
                ApplyClip(clip);
            for (var i = start; i < end; i++)
                DrawStroke(ops[i], isLayer: true);
        }
        finally
        {
            painter.UseCanvas(frameCanvas);
            canvas.RestoreToCount(saved);
            if (inBands is not null)
            {
                painter.NoteCurves(noted.Item1, noted.Item2);
                using var pixels = layer.Pixels();
                inBands.EndLayer(pixels, layer.Area);
            }
        }
        layer.Remember(ops, start, end, clips, background);
        if (!isBack)
            Cover(layer, start, end);
    }

    // What a run covers: the areas of its graphics, each with the room for its soft edges, less the tiles in which it painted
    // nothing. Only that much is laid over the frame, so that the clear ground between the graphics, which is most of a layer such
    // as the HUD's, costs nothing, and a run that draws nothing at all, as a figure with nothing to show, is not laid on.
    void Cover(Layer layer, int start, int end)
    {
        var region = layer.Cover;
        region.SetEmpty();
        var surface = new SKRectI(0, 0, viewport.Width, viewport.Height);
        for (var i = start; i < end; i++)
        {
            var area = ops[i].Area;
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            var rounded = new SKRectI(
                (int)MathF.Floor(area.Min.X) - Margin, (int)MathF.Floor(area.Min.Y) - Margin,
                (int)MathF.Ceiling(area.Max.X) + Margin, (int)MathF.Ceiling(area.Max.Y) + Margin);
            region.Op(SKRectI.Intersect(rounded, surface), SKRegionOperation.Union);
        }

        using var pixels = layer.Image.PeekPixels();
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        var bounds = layer.Area;
        painted.SetEmpty();
        for (var top = bounds.Top; top < bounds.Bottom; top += Tile)
        {
            var bottom = Math.Min(top + Tile, bounds.Bottom);
            var runStart = -1;
            for (var left = bounds.Left; left < bounds.Right + Tile; left += Tile)
            {
                var tile = new SKRectI(left, top, Math.Min(left + Tile, bounds.Right), bottom);
                var used = left < bounds.Right && region.Intersects(tile) && Painted(all, stride, tile);
                if (used && runStart < 0)
                    runStart = left;
                else if (!used && runStart >= 0)
                {
                    painted.Op(new SKRectI(runStart, top, Math.Min(left, bounds.Right), bottom), SKRegionOperation.Union);
                    runStart = -1;
                }
            }
        }
        region.Op(painted, SKRegionOperation.Intersect);
    }

    // Transparent pixels are zero in every channel, as they are premultiplied.
    static bool Painted(ReadOnlySpan<uint> pixels, int stride, SKRectI tile)
    {
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            if (pixels.Slice(y * stride + tile.Left, tile.Width).IndexOfAnyExcept(0u) >= 0)
                return true;
        }
        return false;
    }

    SKRectI AreaOf(int start, int end)
    {
        Rect? all = null;
        for (var i = start; i < end; i++)
        {
            var area = ops[i].Area;
            if (area.Width > 0 && area.Height > 0)
                all = all?.Union(area) ?? area;
        }
        if (all is not { } union)
            return SKRectI.Empty;
        var rounded = new SKRectI(
            (int)MathF.Floor(union.Min.X) - Margin, (int)MathF.Floor(union.Min.Y) - Margin,
            (int)MathF.Ceiling(union.Max.X) + Margin, (int)MathF.Ceiling(union.Max.Y) + Margin);
        return SKRectI.Intersect(rounded, new SKRectI(0, 0, viewport.Width, viewport.Height));
    }

    void ApplyClip(in Op clip)
    {
        painter.BeginGraphic(clip.Mark.ToSurface, clip.Mark.Alpha, clip.Mark.Grey);
        painter.Clip(clip.Mark.Visible);
    }

    // A layer is drawn once and copied for many frames, so its figures are drawn part by part, exactly, rather than copied from
    // a pose drawn elsewhere. A graphic that changed since the last frame may have come back to a look it had before.
    void DrawStroke(in Op stroke, bool isLayer = false, bool changed = false)
    {
        painter.BeginGraphic(stroke.Mark.ToSurface, stroke.Mark.Alpha, stroke.Mark.Grey);
        if (stroke.Graphic is Rig rig)
        {
            if (!isLayer && poses.Draw(painter, rig, stroke.Mark, viewport))
                return;
        }
        else if (changed && loops.Draw(painter, stroke, clips, viewport))
            return;
        stroke.Graphic!.Draw(painter);
    }

    void DropUnused()
    {
        if (back is { } layer && layer.LastUsed != frame)
            Forget(layer);
        foreach (var (key, each) in overlays)
            if (each.LastUsed != frame)
                Forget(each, key);
    }

    void Forget(Layer? layer, Graphic? key = null)
    {
        if (layer is null)
            return;
        if (layer == back)
            back = null;
        else if (key is not null)
            overlays.Remove(key);
        else
        {
            foreach (var (each, kept) in overlays)
                if (kept == layer)
                    overlays.Remove(each);
        }
        bytes -= layer.Bytes;
        layer.Dispose();
    }

    /// <summary>A run drawn once, and what it was drawn from.</summary>
    sealed class Layer(Viewport size, SKRectI area, long bytes) : IDisposable
    {
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        SKImage? image;
        Mark[] marks = [];
        Mark[] clipMarks = [];
        Color ground;

        public SKRectI Area => area;

        /// <summary>The pixels that the run may have painted, within its area.</summary>
        public SKRegion Cover { get; } = new();

        /// <summary>What the run looked like when it was drawn.</summary>
        public SKImage Image => image ?? throw new InvalidOperationException("The layer holds nothing.");
        public long Bytes => bytes;
        public long LastUsed { get; set; }

        public bool Holds(List<Op> ops, int start, int end, List<Op> clips, Color background)
        {
            if (marks.Length != end - start || clipMarks.Length != clips.Count || ground != background)
                return false;
            for (var i = 0; i < marks.Length; i++)
                if (marks[i] != ops[start + i].Mark)
                    return false;
            for (var i = 0; i < clipMarks.Length; i++)
                if (clipMarks[i] != clips[i].Mark)
                    return false;
            return true;
        }

        /// <summary>Forgets what the layer held, and gives the canvas to draw it anew on.</summary>
        public SKCanvas Open()
        {
            marks = [];
            image?.Dispose();
            image = null;
            return surface.Canvas;
        }

        /// <summary>The layer's own pixels, to draw it anew in; it is opened first.</summary>
        public SKPixmap Pixels() => surface.PeekPixels();

        public void Remember(List<Op> ops, int start, int end, List<Op> clips, Color background)
        {
            if (marks.Length != end - start)
                marks = new Mark[end - start];
            for (var i = 0; i < marks.Length; i++)
                marks[i] = ops[start + i].Mark;
            if (clipMarks.Length != clips.Count)
                clipMarks = new Mark[clips.Count];
            for (var i = 0; i < clipMarks.Length; i++)
                clipMarks[i] = clips[i].Mark;
            ground = background;

            // The image shows the layer's pixels as they stand, which are drawn anew, in bands or not, only once it has gone.
            using var pixels = surface.PeekPixels();
            image = SKImage.FromPixels(pixels);
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
            Cover.Dispose();
        }
    }
}
