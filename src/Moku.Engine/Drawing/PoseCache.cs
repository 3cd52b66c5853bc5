using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Figures drawn out whole, one image for each pose seen more than once, and copied in place of drawing them part by part while the
/// pose, the skin, the tint, the size and the place repeat. A pose is known by what the figure would draw: every part,
/// its fading and where it goes, so a copy shows exactly the parts that drawing it anew would, blended onto the frame in one piece.
/// A pose is drawn out only when it comes round again soon on a figure that stands still, so that a pose seen once costs no more
/// than drawing it. The images are bounded in number and bytes, dropped when not shown for a while, and all dropped with the layers.
/// </summary>
sealed class PoseCache : IDisposable
{
    const int MostImages = 4096;
    const long BudgetBytes = 96L << 20;
    const int SeenSlots = 1 << 15;
    const int KeepFrames = 300;

    // Room around the figure, for the soft edges that reach past its parts.
    const int Margin = 2;

    // A figure's pose is drawn out only once it has stood in one place for this many frames: one on the move is seldom seen again
    // in the same pose at the same place.
    const int StillFrames = 10;

    readonly Dictionary<Key, Entry> entries = new(KeyComparer.Instance);
    Dictionary<Rig, (Matrix3x2 Place, long Since)> places = [];
    Dictionary<Rig, (Matrix3x2 Place, long Since)> lastPlaces = [];

    // The poses seen once, by their hashes and when, each in a slot that a later one may take. One that comes back only after its
    // image would have been dropped is not worth drawing out.
    readonly (int Hash, long Frame)[] seen = new (int, long)[SeenSlots];
    SKSurface? scratch;
    Viewport scratchSize;
    long bytes;
    long frame;

    /// <summary>How many figures have been copied since the last <see cref="EndFrame"/>.</summary>
    public int Copied { get; private set; }

    /// <summary>Copies the rig as it is posed now, if that pose has been drawn out; gives false where it must be drawn as usual.</summary>
    public bool Draw(Painter painter, Rig rig, in Layers.Mark mark, Viewport viewport)
    {
        if (mark.Alpha < 1 || rig.Color.A < 1)
            return false;
        var since = lastPlaces.TryGetValue(rig, out var last) && last.Place == mark.ToSurface ? last.Since : frame;
        places[rig] = (mark.ToSurface, since);
        var key = new Key(rig.Drawn, rig.Color, mark.Grey, mark.ToSurface);
        if (!entries.TryGetValue(key, out var entry))
        {
            if (frame - since < StillFrames)
                return false;
            ref var slot = ref seen[key.Hash & (SeenSlots - 1)];
            var isBack = slot.Hash == key.Hash && frame - slot.Frame < KeepFrames;
            slot = (key.Hash, frame);
            if (!isBack)
                return false;
            if (entries.Count >= MostImages || bytes > BudgetBytes)
                return false;
            if (Record(painter, rig, mark, key, viewport) is not { } made)
                return false;
            entry = made;
            entries[entry.Key] = entry;
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        Copied++;
        var canvas = painter.Current;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(entry.Image, entry.Origin.X, entry.Origin.Y, SKSamplingOptions.Default);
        canvas.Restore();
        return true;
    }

    public void EndFrame()
    {
        Copied = 0;
        (lastPlaces, places) = (places, lastPlaces);
        places.Clear();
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
        places.Clear();
        lastPlaces.Clear();
        bytes = 0;
        scratch?.Dispose();
        scratch = null;
    }

    public void Dispose() => Drop();

    // The figure is drawn where the frame would draw it, on a surface of the frame's size, so that it comes out in the very same pixels;
    // only its area is kept.
    Entry? Record(Painter painter, Rig rig, in Layers.Mark mark, in Key key, Viewport viewport)
    {
        var pose = rig.MeasurePose();
        if (pose.Width <= 0 || pose.Height <= 0)
            return null;
        var area = pose.Transformed(mark.ToSurface);
        var bounds = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(area.Min.X) - Margin, (int)MathF.Floor(area.Min.Y) - Margin,
                (int)MathF.Ceiling(area.Max.X) + Margin, (int)MathF.Ceiling(area.Max.Y) + Margin),
            new SKRectI(0, 0, viewport.Width, viewport.Height));
        if (bounds.IsEmpty)
            return null;
        if (scratch is null || scratchSize != viewport)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
            scratchSize = viewport;
        }

        var canvas = scratch.Canvas;
        var saved = canvas.Save();
        var frameCanvas = painter.UseCanvas(canvas);
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(bounds);
            canvas.Clear(SKColors.Transparent);
            painter.BeginGraphic(mark.ToSurface, mark.Alpha, mark.Grey);
            rig.Draw(painter);
        }
        finally
        {
            painter.UseCanvas(frameCanvas);
            canvas.RestoreToCount(saved);
            painter.BeginGraphic(mark.ToSurface, mark.Alpha, mark.Grey);
        }
        return scratch.Snapshot(bounds) is { } image
            ? new Entry(key.Keep(), image, new SKPointI(bounds.Left, bounds.Top), 4L * bounds.Width * bounds.Height)
            : null;
    }

    /// <summary>A pose as the frame draws it: its parts, tint and greyness, and its size, turn and place on the surface.</summary>
    readonly struct Key
    {
        public Key((RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] parts, Color tint, bool grey, Matrix3x2 toSurface)
        {
            Parts = parts;
            Tint = tint;
            Grey = grey;
            Linear = new Vector4(toSurface.M11, toSurface.M12, toSurface.M21, toSurface.M22);
            Place = new Vector2(toSurface.M31, toSurface.M32);
            var hash = HashCode.Combine(tint, grey, Linear, Place);
            foreach (var (part, alpha, matrix) in parts)
                hash = HashCode.Combine(hash, part, alpha, matrix);
            Hash = hash;
        }

        Key(Key from, (RigData.Part?, float, Matrix3x2)[] parts)
        {
            this = from;
            Parts = parts;
        }

        public (RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] Parts { get; }
        public Color Tint { get; }
        public bool Grey { get; }
        public Vector4 Linear { get; }
        public Vector2 Place { get; }
        public int Hash { get; }

        /// <summary>A copy that no longer changes with the figure.</summary>
        public Key Keep() => new(this, [.. Parts]);

        public bool Matches(in Key other)
        {
            if (Hash != other.Hash || Tint != other.Tint || Grey != other.Grey || Linear != other.Linear || Place != other.Place)
                return false;
            if (Parts.Length != other.Parts.Length)
                return false;
            for (var i = 0; i < Parts.Length; i++)
                if (Parts[i] != other.Parts[i])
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

    sealed class Entry(Key key, SKImage image, SKPointI origin, long bytes)
    {
        public Key Key => key;
        public SKImage Image => image;
        public SKPointI Origin => origin;
        public long Bytes => bytes;
        public long LastUsed { get; set; }
    }
}
