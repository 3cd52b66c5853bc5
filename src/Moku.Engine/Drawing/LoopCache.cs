using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Graphics that change from frame to frame but come back to looks they had a moment ago, as a picture that turns through the same
/// angles again and again: each such look is drawn out once as an image and copied when it comes round again. A look is known by
/// everything the frame draws it from (the graphic's own state, its place, box, fading and greyness, and the clips it is drawn
/// within), so a copy is laid only where drawing the graphic would paint the very same pixels. A look is drawn out only once it has
/// come back, and only for a graphic that covers a good many pixels, for which a copy costs far less than drawing it. The images
/// are bounded in bytes, and go as soon as their graphic is not drawn in a frame, as when the popup that holds it closes, or when
/// their look has not come round for a while.
/// </summary>
sealed class LoopCache : IDisposable
{
    // A graphic smaller than this costs about as little to draw as to copy.
    const int FewestPixels = 128 * 128;
    // All the images together hold about as many pixels as this many frames. The sixty angles of a popup's turning rays fit where the
    // rays cover a panel's width or less; the largest, behind a full screen, keep what fits and draw the rest.
    const int FramesOfPixels = 8;
    const int MostImages = 1024;
    const int KeepFrames = 120;
    const int SeenSlots = 1 << 12;
    // Room around a graphic's bounds, for the soft edges that reach past them.
    const int Margin = 2;

    readonly Dictionary<Key, Entry> entries = new(KeyComparer.Instance);
    readonly List<Key> leaving = [];

    // The looks seen once and not drawn out, by their hashes and when, each in a slot that a later one may take.
    readonly (int Hash, long Frame)[] seen = new (int, long)[SeenSlots];
    Layers.Mark[] clipsNow = new Layers.Mark[4];
    long bytes;
    long frame;

    /// <summary>How many graphics have been copied since the last <see cref="EndFrame"/>.</summary>
    public int Copied { get; private set; }

    /// <summary>The bytes of the images kept.</summary>
    public long Bytes => bytes;

    /// <summary>
    /// Copies a graphic that changed since the last frame where it looks as it did a moment ago, drawing the look out first where it
    /// has come back; gives false where it must be drawn as usual. The clips are those the frame draws the graphic within, applied on
    /// the painter's canvas already.
    /// </summary>
    public bool Draw(Painter painter, in Layers.Op stroke, List<Layers.Op> clips, Viewport viewport)
    {
        var graphic = stroke.Graphic!;
        if (!graphic.KeepsTrack)
            return false;
        var area = stroke.Area;
        if (area.Width * area.Height < FewestPixels)
            return false;

        if (clipsNow.Length < clips.Count)
            clipsNow = new Layers.Mark[2 * clips.Count];
        for (var i = 0; i < clips.Count; i++)
            clipsNow[i] = clips[i].Mark;
        var key = new Key(stroke.Mark, clipsNow, clips.Count);
        if (!entries.TryGetValue(key, out var entry))
        {
            ref var slot = ref seen[key.Hash & (SeenSlots - 1)];
            // Frames are counted from one in the slots, so that an empty slot is never taken for a look seen at the first frame.
            var isBack = slot.Hash == key.Hash && slot.Frame > 0 && frame + 1 - slot.Frame < KeepFrames;
            slot = (key.Hash, frame + 1);
            if (!isBack || entries.Count >= MostImages || bytes >= Budget(viewport))
                return false;
            if (Record(painter, stroke, clips, area, viewport) is not { } made)
                return false;
            entry = new Entry(key.Keep(), made.Image, made.At);
            entries[entry.Key] = entry;
            bytes += entry.Bytes;
        }
        entry.LastUsed = frame;
        Copied++;
        painter.Lay(entry.Image, entry.At.X, entry.At.Y);
        return true;
    }

    /// <summary>The bytes that the images may hold on a surface of the viewport's size.</summary>
    internal static long Budget(Viewport viewport) => FramesOfPixels * 4L * viewport.Width * viewport.Height;

    /// <summary>Ends a frame, given what it drew: the looks of a graphic that it did not draw are let go.</summary>
    public void EndFrame<T>(Dictionary<Graphic, T> inFrame)
    {
        Copied = 0;
        frame++;
        foreach (var (key, entry) in entries)
            if (entry.LastUsed < frame - KeepFrames || !inFrame.ContainsKey((Graphic)key.Mark.Source!))
                leaving.Add(key);
        foreach (var key in leaving)
        {
            var entry = entries[key];
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
        leaving.Clear();
    }

    /// <summary>Lets go of every image, as when the surface changes size.</summary>
    public void Drop()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        Array.Clear(seen);
        bytes = 0;
    }

    public void Dispose() => Drop();

    // The graphic is drawn on a clear surface of its own, within the same clips as on the frame and in the very pixels where the frame
    // would draw it; only the pixels that it paints are kept.
    static (SKImage Image, SKPointI At)? Record(Painter painter, in Layers.Op stroke, List<Layers.Op> clips, Rect area, Viewport viewport)
    {
        var reach = new SKRectI(
            (int)MathF.Floor(area.Min.X) - Margin, (int)MathF.Floor(area.Min.Y) - Margin,
            (int)MathF.Ceiling(area.Max.X) + Margin, (int)MathF.Ceiling(area.Max.Y) + Margin);
        var box = painter.OnSurface(SKRectI.Intersect(reach, painter.Current.DeviceClipBounds));
        if (!painter.BeginApart(box))
            return null;
        var clipped = 0;
        try
        {
            Renderer.Confine(painter.Current, viewport);
            foreach (var clip in clips)
            {
                painter.BeginGraphic(clip.Mark.ToSurface, clip.Mark.Alpha, clip.Mark.Grey);
                painter.Clip(clip.Mark.Visible);
                clipped++;
            }
            painter.BeginGraphic(stroke.Mark.ToSurface, stroke.Mark.Alpha, stroke.Mark.Grey);
            stroke.Graphic!.Draw(painter);
        }
        finally
        {
            for (; clipped > 0; clipped--)
                painter.Unclip();
            painter.EndApart();
        }
        using var pixels = painter.Apart.PeekPixels();
        var inked = PoseCache.Inked(pixels, box);
        if (inked.IsEmpty)
            return null;
        return Painter.CopyOf(pixels, inked) is { } image ? (image, new SKPointI(inked.Left, inked.Top)) : null;
    }

    /// <summary>A look: the graphic's mark as the frame draws it, and the marks of the clips it is drawn within.</summary>
    readonly struct Key
    {
        readonly Layers.Mark[] clips;
        readonly int clipCount;

        public Key(in Layers.Mark mark, Layers.Mark[] clips, int clipCount)
        {
            Mark = mark;
            this.clips = clips;
            this.clipCount = clipCount;
            var hash = mark.GetHashCode();
            for (var i = 0; i < clipCount; i++)
                hash = HashCode.Combine(hash, clips[i]);
            Hash = hash;
        }

        public Layers.Mark Mark { get; }
        public int Hash { get; }

        /// <summary>A copy that no longer changes with the frame's clips.</summary>
        public Key Keep() => new(Mark, clips[..clipCount], clipCount);

        public bool Matches(in Key other)
        {
            if (Hash != other.Hash || clipCount != other.clipCount || Mark != other.Mark)
                return false;
            for (var i = 0; i < clipCount; i++)
                if (clips[i] != other.clips[i])
                    return false;
            return true;
        }
    }

    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals(Key a, Key b) => a.Matches(b);

        public int GetHashCode(Key key) => key.Hash;
    }

    /// <param name="at">The pixel of the surface at the image's top left corner.</param>
    sealed class Entry(Key key, SKImage image, SKPointI at)
    {
        public Key Key => key;
        public SKImage Image => image;
        public SKPointI At => at;
        public long Bytes => 4L * image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
