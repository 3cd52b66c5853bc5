/*
 * Keeps the duck's first opacities in colors and uses the live picture as the record of what is
 * painted. OnCreate has to read and count those opacities before InitDuck clears them. Each sample
 * of a drag then goes through OnCarried, which paints a disc, reports the counts to the game and
 * ends the round once, until InitDuck is called again.
 */
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The brush. It comes to a drag that begins anywhere on the draw area, and uncovers a disc of the duck at each sample.</summary>
public sealed class MiniGame3Brush(MiniGame3 miniGame3, PixelImage duckImg, PointerTarget drawArea, Node dragParent)
    : Draggable(dragParent, m_isPrecision: false)
{
    const int Radius = 50;
    const int EnoughPercent = 98;

    /// <summary>The opacity that each pixel has once it is painted.</summary>
    readonly byte[,] colors = new byte[duckImg.Width, duckImg.Height];
    int pixelCount;
    int curPixCount;
    bool isFinish;

    /// <summary>
    /// Works in whole numbers: of 1000 pixels 980 are enough, as 98000 &gt;= 98000, and 979 are
    /// not. A total of 0 counts as enough.
    /// </summary>
    public static bool IsEnough(int painted, int total) => painted * 100 >= total * EnoughPercent;

    /// <summary>Wipes the duck clean.</summary>
    public void InitDuck()
    {
        foreach (var (x, y) in Pixels())
            duckImg.SetAlpha(x, y, 0);
        (curPixCount, isFinish) = (0, false);
    }

    protected override Node Layout() => Kit.Stack(100, 100, new Sprite(MiniGamePanel.Art + "game3/brush"));

    protected override void OnCreate()
    {
        base.OnCreate();
        FollowDragsOn(drawArea);
        foreach (var (x, y) in Pixels())
        {
            colors[x, y] = duckImg.GetAlpha(x, y);
            if (colors[x, y] > 0)
                pixelCount++;
        }
        InitDuck();
    }

    protected override void OnPickedUp() => miniGame3.OnBeginDray();

    protected override void OnCarried(Vector2 pointer)
    {
        var point = duckImg.Node.ToLocal(pointer);
        if (isFinish || !duckImg.Node.Rect.Contains(point))
            return;
        // Moves the origin from the middle of the picture to its corner: on a picture 200 wide, a
        // local x of -100 becomes column 0.
        PaintDisc(point + new Vector2(duckImg.Width / 2, duckImg.Height / 2));
        miniGame3.UpdateProgress(curPixCount, pixelCount);
        isFinish = IsEnough(curPixCount, pixelCount);
        if (isFinish)
            miniGame3.FinishDraw();
    }

    IEnumerable<(int X, int Y)> Pixels() =>
        Enumerable.Range(0, duckImg.Width).SelectMany(x => Enumerable.Range(0, duckImg.Height).Select(y => (x, y)));

    void PaintDisc(Vector2 centre)
    {
        // Cuts the square around the disc to the picture, so that no index leaves the array: a
        // centre at x 20 gives a left edge of 0, not -30.
        var (left, right) = (Math.Max(0, (int)centre.X - Radius), Math.Min(duckImg.Width - 1, (int)centre.X + Radius));
        var (bottom, top) = (Math.Max(0, (int)centre.Y - Radius), Math.Min(duckImg.Height - 1, (int)centre.Y + Radius));
        for (var x = left; x <= right; x++)
            for (var y = bottom; y <= top; y++)
                if (Vector2.DistanceSquared(new Vector2(x, y), centre) <= Radius * Radius)
                    PaintPixel(x, y);
    }

    void PaintPixel(int x, int y)
    {
        // Skips pixels that were clear from the start and those already painted, so overlapping
        // discs count a pixel once.
        if (colors[x, y] == 0 || duckImg.GetAlpha(x, y) != 0)
            return;
        duckImg.SetAlpha(x, y, colors[x, y]);
        curPixCount++;
    }
}
