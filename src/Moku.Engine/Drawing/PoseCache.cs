using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Figures drawn out, one image for each pose, and copied in place of drawing them part by part while the pose, the skin, the tint,
/// the size and the turn repeat. A figure is drawn out run by run: its own parts, and apart from them each picture that the game put
/// into a slot (a machine, a tool, a hat), so that workers at stations with other machines and tools share the poses of their bodies,
/// and a machine that stands still while its worker moves is one image. A run's pose is known by what it would draw: every part, its
/// fading and where it goes around the figure's pivot. A figure stands on whole pixels of the surface, so its images are the same
/// wherever it stands: one image serves every figure in that pose, walking or still, and goes on serving while the view scrolls. It is
/// drawn out in the very pixels that the frame would draw where the figure first stood; laid at another pixel, a soft edge may come
/// out a hair of filtering apart. The pose of a figure that loops on exact steps is drawn out the first time it shows, since the loop
/// brings it round again; any other only once it is seen again soon. The images are bounded in number and in bytes (twelve to
/// twenty-four frames' worth of pixels, more on a larger surface), dropped when not shown for a while, and all dropped with the layers.
/// </summary>
sealed class PoseCache : IDisposable
{
    const int MostImages = 4096;
    // Figures grow with the surface, so a frame's worth of pixels holds about as many poses at any size. A line's poses take more than
    // twelve frames; a large surface, whose frames cost the most to draw part by part, keeps up to twice as many of them.
    const int FramesOfPixels = 12;
    const int SmallSurface = 540 * 960;
    const int SeenSlots = 1 << 15;
    const int KeepFrames = 300;

    readonly Dictionary<Key, Entry> entries = new(KeyComparer.Instance);

    // The poses seen once and not drawn out, by their hashes and when, each in a slot that a later one may take. One that comes back
    // only after its image would have been dropped is not worth drawing out.
    readonly (int Hash, long Frame)[] seen = new (int, long)[SeenSlots];
    List<Rect> moved = [];
    List<Rect> lastMoved = [];
    long bytes;
    long frame;

    /// <summary>How many figures have been copied since the last <see cref="EndFrame"/>.</summary>
    public int Copied { get; private set; }

    /// <summary>
    /// Where the last frame copied figures from an image drawn with the pivot on another pixel, in pixels of the surface.
    /// </summary>
    public IReadOnlyList<Rect> Moved => lastMoved;

    /// <summary>The bytes of the kept poses' own pixels, and the bytes that their images hold for them.</summary>
    public (long Pixels, long Held) Memory
    {
        get
        {
            long held = 0;
            foreach (var entry in entries.Values)
            {
                using var pixels = entry.Image.PeekPixels();
                held += pixels is null ? 0 : (long)pixels.RowBytes * pixels.Height;
            }
            return (bytes, held);
        }
    }

    /// <summary>
    /// Draws the rig as it is posed now, copying each run of its slots that is put together by itself in a pose kept, drawing the
    /// pose out first if it is worth keeping, and drawing the rest; gives false where the figure must be drawn as usual.
    /// </summary>
    public bool Draw(Painter painter, Rig rig, in Layers.Mark mark, Viewport viewport)
    {
        if (mark.Alpha < 1 || rig.Color.A < 1)
            return false;
        painter.OnWholePixels();
        var place = Painter.OnWholePixels(mark.ToSurface);
        var whole = true;
        for (int start = 0, end; start < rig.Drawn.Length; start = end)
        {
            end = rig.RunEnd(start);
            var area = rig.MeasurePose(start, end);
            if (area.Width > 0 && area.Height > 0
                && !Copy(painter, rig, new Key(rig.Drawn, start, end - start, rig.Color, mark.Grey, place), area, place, viewport))
            {
                rig.DrawRun(painter, start, end, area);
                whole = false;
            }
        }
        if (whole)
            Copied++;
        return true;
    }

    bool Copy(Painter painter, Rig rig, in Key key, Rect area, Matrix3x2 place, Viewport viewport)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            if (!rig.Repeats)
            {
                ref var slot = ref seen[key.Hash & (SeenSlots - 1)];
                var isBack = slot.Hash == key.Hash && frame - slot.Frame < KeepFrames;
                slot = (key.Hash, frame);
                if (!isBack)
                    return false;
            }
            if (entries.Count >= MostImages || bytes > Budget(viewport))
                return false;
            if (Record(painter, rig, key, area, place) is not { } made)
                return false;
            entry = made;
            entries[entry.Key] = entry;
            bytes += entry.Bytes;
        }

        // Where the figure reaches past what the frame may paint, it is drawn part by part, and so is not copied; nor where more of it
        // lies on the surface than the image holds, as it was drawn out reaching past the surface's edge.
        var at = new SKPointI((int)place.M31, (int)place.M32);
        var shown = painter.OnSurface(SKRectI.Create(at.X + entry.Reach.Left, at.Y + entry.Reach.Top, entry.Reach.Width, entry.Reach.Height));
        if (!painter.Current.DeviceClipBounds.Contains(shown)
            || !SKRectI.Create(at.X + entry.Kept.Left, at.Y + entry.Kept.Top, entry.Kept.Width, entry.Kept.Height).Contains(shown))
            return false;
        entry.LastUsed = frame;
        var (x, y) = (at.X + entry.Origin.X, at.Y + entry.Origin.Y);
        painter.Lay(entry.Image, x, y);
        if (entry.DrawnAt != at)
            moved.Add(new Rect(new Vector2(x, y), new Vector2(x + entry.Image.Width, y + entry.Image.Height)));
        return true;
    }

    /// <summary>The bytes that the images may hold on a surface of the viewport's size.</summary>
    internal static long Budget(Viewport viewport) => (long)(FramesOfPixels * Growth(viewport) * 4 * viewport.Width * viewport.Height);

    /// <summary>
    /// How many times as many frames' worth of pixels a cache keeps on a surface of the viewport's size: once on a phone's, up to twice
    /// on one as large as 1080 x 1920, whose frames cost the most to draw.
    /// </summary>
    internal static float Growth(Viewport viewport) =>
        Math.Clamp(MathF.Sqrt((long)viewport.Width * viewport.Height / (float)SmallSurface), 1, 2);

    public void EndFrame()
    {
        Copied = 0;
        (lastMoved, moved) = (moved, lastMoved);
        moved.Clear();
        if (++frame % KeepFrames != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= frame - KeepFrames)
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    /// <summary>Lets go of every image, as when the surface changes size.</summary>
    public void Drop()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        Array.Clear(seen);
        moved.Clear();
        lastMoved.Clear();
        bytes = 0;
    }

    public void Dispose() => Drop();

    // The run is drawn apart where the frame would draw it, as the frame itself does, so that where it stands it comes out in the very
    // same pixels; only its area is kept. A run that reaches past what the frame may paint is not drawn out, as the frame draws it part
    // by part.
    static Entry? Record(Painter painter, Rig rig, in Key key, Rect pose, Matrix3x2 place)
    {
        var whole = painter.Reach(pose, Rig.Margin);
        var box = painter.OnSurface(whole);
        if (!painter.BeginApart(box))
            return null;
        try
        {
            rig.DrawParts(painter, key.Start, key.Start + key.Count);
        }
        finally
        {
            painter.EndApart();
        }
        var at = new SKPointI((int)place.M31, (int)place.M32);
        var reach = SKRectI.Create(whole.Left - at.X, whole.Top - at.Y, whole.Width, whole.Height);
        var kept = SKRectI.Create(box.Left - at.X, box.Top - at.Y, box.Width, box.Height);
        using var pixels = painter.Apart.PeekPixels();
        var inked = Inked(pixels, box);
        if (inked.IsEmpty)
            return null;
        return Painter.CopyOf(pixels, inked) is { } image
            ? new Entry(key.Keep(), image, new SKPointI(inked.Left - at.X, inked.Top - at.Y), reach, kept, at, 4L * inked.Width * inked.Height)
            : null;
    }

    // The parts' pictures have clear borders, so the pixels that the figure really paints lie well within their bounds.
    internal static SKRectI Inked(SKPixmap pixels, SKRectI box)
    {
        if (pixels.BytesPerPixel != 4)
            return box;
        var rows = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        var (left, top, right, bottom) = (box.Right, box.Bottom, box.Left, box.Top);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = rows.Slice(y * stride + box.Left, box.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            (left, right) = (Math.Min(left, box.Left + first), Math.Max(right, box.Left + last + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>
    /// A pose of a run of a figure's slots as the frame draws it: the run's parts, the tint and greyness, and the size and turn on the
    /// surface.
    /// </summary>
    readonly struct Key
    {
        public Key((RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] parts, int start, int count, Color tint, bool grey, Matrix3x2 toSurface)
        {
            Parts = parts;
            Start = start;
            Count = count;
            Tint = tint;
            Grey = grey;
            Linear = new Vector4(toSurface.M11, toSurface.M12, toSurface.M21, toSurface.M22);
            var hash = HashCode.Combine(tint, grey, Linear, count);
            for (var i = start; i < start + count; i++)
                hash = HashCode.Combine(hash, parts[i].Part, parts[i].Alpha, parts[i].Matrix);
            Hash = hash;
        }

        Key(Key from, (RigData.Part?, float, Matrix3x2)[] parts)
        {
            this = from;
            Parts = parts;
            Start = 0;
        }

        public (RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] Parts { get; }
        public int Start { get; }
        public int Count { get; }
        public Color Tint { get; }
        public bool Grey { get; }
        public Vector4 Linear { get; }
        public int Hash { get; }

        /// <summary>A copy that no longer changes with the figure.</summary>
        public Key Keep() => new(this, Parts[Start..(Start + Count)]);

        public bool Matches(in Key other)
        {
            if (Hash != other.Hash || Count != other.Count || Tint != other.Tint || Grey != other.Grey || Linear != other.Linear)
                return false;
            for (var i = 0; i < Count; i++)
                if (Parts[Start + i] != other.Parts[other.Start + i])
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

    /// <param name="origin">The image's top left corner from the figure's pivot.</param>
    /// <param name="reach">What the figure may paint, soft edges and all, around its pivot.</param>
    /// <param name="kept">What of it was drawn out, around its pivot: less than its reach where that ran past the surface's edge.</param>
    /// <param name="drawnAt">The whole pixel of the pivot where the image was drawn.</param>
    sealed class Entry(Key key, SKImage image, SKPointI origin, SKRectI reach, SKRectI kept, SKPointI drawnAt, long bytes)
    {
        public Key Key => key;
        public SKImage Image => image;
        public SKPointI Origin => origin;
        public SKRectI Reach => reach;
        public SKRectI Kept => kept;
        public SKPointI DrawnAt => drawnAt;
        public long Bytes => bytes;
        public long LastUsed { get; set; }
    }
}
