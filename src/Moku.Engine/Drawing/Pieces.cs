using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Figures of a frame drawn in bands that are put together on their own before they are laid on it, as a figure whose pose is not
/// kept is: each is recorded as a list of calls and put together later, on every core, before the frame is played into its bands,
/// rather than on the one core that records the frame. A piece is put together in the very pixels where the frame would put it
/// together, on a clear surface as large as the frame that pieces share where they do not overlap, and laid on the frame from there.
/// </summary>
sealed class Pieces : IDisposable
{
    // Figures seldom overlap, so that a frame's pieces share one or two surfaces; beyond this many, a piece is put together at once.
    const int MostSurfaces = 4;

    readonly SKPictureRecorder recorder = new();
    readonly List<Piece> pieces = [];
    readonly List<Ground> grounds = [];
    SKImageInfo info;
    Ground? open;
    int done;

    /// <summary>How many pieces recorded are still to be put together.</summary>
    public int Waiting => pieces.Count - done;

    /// <summary>Starts a frame on a surface of the size given.</summary>
    public void BeginFrame(SKSizeI size)
    {
        EndFrame();
        if (info.Size == size)
            return;
        Drop();
        info = new SKImageInfo(size.Width, size.Height);
    }

    /// <summary>Starts recording a piece within a box of the surface, or gives null where it lies off it or no ground has room for it.</summary>
    public SKCanvas? Begin(SKRectI box)
    {
        if (!SKRectI.Create(info.Width, info.Height).Contains(box))
            return null;
        open = null;
        foreach (var ground in grounds)
        {
            if (!ground.Overlaps(box))
            {
                open = ground;
                break;
            }
        }
        if (open is null && grounds.Count < MostSurfaces)
            grounds.Add(open = new Ground(info));
        if (open is null)
            return null;
        open.Boxes.Add(box);
        var canvas = recorder.BeginRecording(SKRect.Create(info.Width, info.Height));
        canvas.ClipRect(SKRect.Create(box.Left, box.Top, box.Width, box.Height));
        return canvas;
    }

    /// <summary>Ends the piece begun, and gives the image that will show it once it is put together; or drops it.</summary>
    public SKImage? End(SKRectI box, bool keep)
    {
        var calls = recorder.EndRecording();
        if (!keep)
        {
            calls.Dispose();
            return null;
        }
        using var all = open!.Pixels.PeekPixels();
        using var area = all.ExtractSubset(box);
        var image = SKImage.FromPixels(area);
        pieces.Add(new Piece(calls, open, box, image));
        return image;
    }

    /// <summary>Puts together one of the pieces waiting, counted from the first that waits; any core may put any one together.</summary>
    public void PutTogether(int index)
    {
        var piece = pieces[done + index];
        using var canvas = new SKCanvas(piece.Ground.Pixels);
        canvas.ClipRect(SKRect.Create(piece.Box.Left, piece.Box.Top, piece.Box.Width, piece.Box.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(piece.Calls);
    }

    /// <summary>Notes that the pieces waiting have been put together.</summary>
    public void PutTogether() => done = pieces.Count;

    /// <summary>Lets go of the frame's pieces, once it has been played.</summary>
    public void EndFrame()
    {
        foreach (var piece in pieces)
        {
            piece.Image.Dispose();
            piece.Calls.Dispose();
        }
        pieces.Clear();
        done = 0;
        foreach (var ground in grounds)
            ground.Boxes.Clear();
    }

    public void Dispose()
    {
        Drop();
        recorder.Dispose();
    }

    void Drop()
    {
        EndFrame();
        foreach (var ground in grounds)
            ground.Pixels.Dispose();
        grounds.Clear();
    }

    readonly record struct Piece(SKPicture Calls, Ground Ground, SKRectI Box, SKImage Image);

    /// <summary>A clear surface that pieces are put together on, and the boxes of those put together on it in this frame.</summary>
    sealed class Ground(SKImageInfo info)
    {
        public SKBitmap Pixels { get; } = new(info);
        public List<SKRectI> Boxes { get; } = [];

        public bool Overlaps(SKRectI box)
        {
            foreach (var each in Boxes)
                if (each.IntersectsWith(box))
                    return true;
            return false;
        }
    }
}
