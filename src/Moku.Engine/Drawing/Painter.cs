using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>What a graphic draws with: pixels around its node, y up, with the inherited opacity and greyness already applied.</summary>
public sealed class Painter : IDisposable
{
    const float TallBox = 100;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint imagePaint = new();
    readonly RasterCache rasters = new();
    readonly DisposingCache<(Color Tint, bool Grey), SKColorFilter> filters = new(256, MakeFilter);
    readonly DisposingCache<(string Text, float Size), SKTextBlob?> texts = new(1024, key => Fonts.Shape(key.Text, key.Size));
    List<(float Top, float Bottom)>? curves;
    SKCanvas? curvesOn;
    Matrix3x2 toSurface;
    SKBitmap? apart;
    SKCanvas? apartCanvas;
    SKImage? apartImage;
    SKCanvas? composingOn;
    SKRectI composing;
    Pieces? later;
    bool togetherLater;
    SKRectI surfaceArea;
    bool canDrawApart;
    float surfaceScale;
    float rasterScale;
    float alpha;
    bool grey;

    SKCanvas Canvas { get => field ?? throw new InvalidOperationException("No frame is being drawn."); set; }

    /// <summary>Draws what follows moved, turned or scaled within the graphic, in place of any earlier such call.</summary>
    public void Transform(Matrix3x2 local)
    {
        var matrix = FlipY * local * toSurface;
        Canvas.SetMatrix(matrix.ToSkia());

        // Rasters come in doubling sizes, so that a squash or a pop needs no new one.
        var zoom = MathF.Sqrt(Math.Abs(matrix.GetDeterminant())) / surfaceScale;
        rasterScale = surfaceScale * (zoom > 2.5f ? 4 : zoom > 1.25f ? 2 : zoom > 0.55f ? 1 : 0.5f);
    }

    /// <summary>Draws a picture at its own size with its pivot at the origin.</summary>
    public void Draw(Picture picture, Color tint) => Draw(picture, picture.Bounds, tint);

    /// <summary>Draws a picture stretched over an area.</summary>
    public void Draw(Picture picture, Rect area, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var stretch = MathF.Ceiling(8 * Math.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y) - 0.01f) / 8;
        Draw(rasters.Get(picture, rasterScale * stretch).Image, area, tint);
    }

    /// <summary>Draws a picture over an area, stretching only what lies within its borders.</summary>
    public void DrawSliced(Picture picture, Rect area, Color tint)
    {
        var image = rasters.Get(picture, rasterScale).Image;
        var (outer, inner) = (area.ToSkia(), area.Inset(picture.Slices).ToSkia());
        var (slices, density) = (picture.Slices, new Vector2(image.Width, image.Height) / picture.Size);
        ReadOnlySpan<float> toX = [outer.Left, inner.Left, inner.Right, outer.Right];
        ReadOnlySpan<float> toY = [outer.Top, inner.Top, inner.Bottom, outer.Bottom];
        ReadOnlySpan<float> fromX = [0, slices.Left * density.X, image.Width - slices.Right * density.X, image.Width];
        ReadOnlySpan<float> fromY = [0, slices.Top * density.Y, image.Height - slices.Bottom * density.Y, image.Height];

        var paint = ImagePaint(tint);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                Canvas.DrawImage(image, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Smooth, paint);
            }
        }
    }

    /// <summary>Repeats a picture over an area from its top left corner, shifted by an offset.</summary>
    public void DrawTiled(Picture picture, Rect area, Vector2 offset, Color tint)
    {
        var raster = rasters.Get(picture, rasterScale);
        var density = new Vector2(raster.Image.Width, raster.Image.Height) / picture.Size;
        var paint = ImagePaint(tint);
        paint.Shader = raster.Tiles;
        Canvas.Save();
        Canvas.Translate(area.Min.X + offset.X, -area.Max.Y - offset.Y);
        Canvas.Scale(1 / density.X, 1 / density.Y);
        Canvas.DrawRect(-offset.X * density.X, offset.Y * density.Y, area.Width * density.X, area.Height * density.Y, paint);
        Canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Fills a rectangle with rounded corners; a radius beyond half its shorter side makes a capsule or a disc.</summary>
    public void Fill(Rect area, float radius, Color color)
    {
        var paint = ShapePaint(color, 0);
        if (color.A * alpha < 1 || radius == 0 || area.Height < TallBox + 4 * radius)
        {
            DrawRounded(area, radius, paint);
            return;
        }

        // Without a graphics card, the pixels of a plain rectangle cost far less than those of a rounded one.
        var rest = area.Height - 2 * radius;
        DrawRounded(area.Inset(new Edges(0, rest, 0, 0)), radius, paint);
        DrawRounded(area.Inset(new Edges(0, 0, 0, rest)), radius, paint);
        Canvas.DrawRect(area.Inset(new Edges(0, radius)).ToSkia(), paint);
    }

    public void Outline(Rect area, float radius, float width, Color color) => DrawRounded(area, radius, ShapePaint(color, width));

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        Curve(new SKRect(Math.Min(from.X, to.X), -Math.Max(from.Y, to.Y), Math.Max(from.X, to.X), -Math.Min(from.Y, to.Y)), width / 2);
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, ShapePaint(color, width));
    }

    /// <summary>Draws one line of text from the left end of its baseline; with a stroke width, its outline instead.</summary>
    public void Text(string text, Vector2 origin, float size, Color color, float strokeWidth = 0)
    {
        if (texts[(text, size)] is not { } blob)
            return;
        var bounds = blob.Bounds;
        bounds.Offset(origin.X, -origin.Y);
        Curve(bounds, strokeWidth / 2);
        Canvas.DrawText(blob, origin.X, -origin.Y, ShapePaint(color, strokeWidth));
    }

    /// <summary>Confines drawing to an area until <see cref="Unclip"/>.</summary>
    public void Clip(Rect area)
    {
        Canvas.Save();
        Canvas.ClipRect(area.ToSkia());
    }

    /// <summary>Confines drawing to what lies outside a rounded area until <see cref="Unclip"/>.</summary>
    public void ClipOut(Rect area, float radius)
    {
        Corners(area.ToSkia(), Math.Min(radius, Math.Min(area.Width, area.Height) / 2), 0);
        using var hole = new SKRoundRect(area.ToSkia(), radius);
        Canvas.Save();
        Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    /// <summary>Confines drawing to a sector, clockwise from straight up, until <see cref="Unclip"/>.</summary>
    public void ClipSector(Rect area, float degrees)
    {
        var round = Rect.Around(area.Center, new Vector2(area.Size.Length())).ToSkia();
        Curve(round, 0);
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, -area.Center.Y);
        builder.ArcTo(round, -90, Math.Min(degrees, 359.99f), false);
        using var sector = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(sector, antialias: true);
    }

    public void Unclip() => Canvas.Restore();

    public void Dispose()
    {
        DropApart();
        rasters.Dispose();
        filters.Dispose();
        texts.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    /// <summary>Whether the graphic being drawn is see-through as a whole.</summary>
    internal bool IsFaded => alpha < 1;

    /// <summary>Fades what follows, until <see cref="Unclip"/>, as one piece, so that its parts do not show through each other.</summary>
    internal void FadeAsOne(Rect area)
    {
        Canvas.SaveLayer(area.ToSkia(), ImagePaint(Color.White));
        alpha = 1;
    }

    /// <summary>The canvas being drawn on.</summary>
    internal SKCanvas Current => Canvas;

    internal void BeginFrame(SKCanvas canvas, float scale)
    {
        // A surface of another size keeps no room for drawing apart that it may never need.
        if (scale != surfaceScale)
            DropApart();
        (Canvas, surfaceScale, canDrawApart) = (canvas, scale, canvas.Context is null && canvas is not SKNoDrawCanvas);
        // A canvas that records a frame reports bounds a pixel wider all round; the surface begins at its top left corner all the same.
        var bounds = canvas.DeviceClipBounds;
        surfaceArea = new SKRectI(Math.Max(bounds.Left, 0), Math.Max(bounds.Top, 0), bounds.Right, bounds.Bottom);
    }

    /// <summary>Draws on another canvas of the same frame, such as a layer's, and gives back the one it drew on.</summary>
    internal SKCanvas UseCanvas(SKCanvas canvas)
    {
        var before = Canvas;
        Canvas = canvas;
        return before;
    }

    internal void EndFrame() => rasters.EndFrame();

    internal long RasterBytes => rasters.Bytes;

    /// <summary>Lets go, a little later, of the pictures drawn out for the scene left that the new one does not show.</summary>
    internal void ChangeScene() => rasters.ChangeScene();

    /// <summary>
    /// Notes the rows of the surface on which curved shapes and text are drawn onto the canvas, until called again without one: a
    /// frame drawn in bands keeps the bands' edges off them. Gives what was noted before, and where.
    /// </summary>
    internal (SKCanvas?, List<(float Top, float Bottom)>?) NoteCurves(SKCanvas? canvas, List<(float Top, float Bottom)>? into)
    {
        var before = (curvesOn, curves);
        (curvesOn, curves) = (canvas, into);
        return before;
    }

    internal void BeginGraphic(Matrix3x2 pixelsToSurface, float opacity, bool isGrey)
    {
        (toSurface, alpha, grey) = (pixelsToSurface, opacity, isGrey);
        Transform(Matrix3x2.Identity);
    }

    /// <summary>
    /// Moves the graphic being drawn to the nearest whole pixel of the surface, so that it comes out in the same pixels wherever it
    /// stands and a copy of it can be laid anywhere.
    /// </summary>
    internal void OnWholePixels()
    {
        toSurface = OnWholePixels(toSurface);
        Transform(Matrix3x2.Identity);
    }

    internal static Matrix3x2 OnWholePixels(Matrix3x2 toSurface) =>
        toSurface with { M31 = MathF.Round(toSurface.M31), M32 = MathF.Round(toSurface.M32) };

    /// <summary>
    /// The pixels of the surface that an area around the graphic being drawn covers, with room around it for soft edges.
    /// </summary>
    internal SKRectI Reach(Rect area, int margin)
    {
        var onSurface = area.Transformed(toSurface);
        return new SKRectI(
            (int)MathF.Floor(onSurface.Min.X) - margin, (int)MathF.Floor(onSurface.Min.Y) - margin,
            (int)MathF.Ceiling(onSurface.Max.X) + margin, (int)MathF.Ceiling(onSurface.Max.Y) + margin);
    }

    /// <summary>The part of a box of pixels that lies on the frame's surface, where anything drawn can show.</summary>
    internal SKRectI OnSurface(SKRectI box) => SKRectI.Intersect(box, surfaceArea);

    /// <summary>
    /// Draws what follows on a clear surface of its own, in the very pixels where the frame would draw it, within a box; gives false,
    /// and draws on as before, where the box reaches past what the frame may paint or the frame is drawn by a graphics card, which
    /// would take each piece as a texture of its own. <see cref="EndApart"/> comes back to the frame.
    /// </summary>
    internal bool BeginApart(SKRectI box)
    {
        if (!canDrawApart || composingOn is not null || box.Width <= 0 || box.Height <= 0 || !Canvas.DeviceClipBounds.Contains(box))
            return false;
        if (apart is null || apart.Width < box.Right || apart.Height < box.Bottom)
        {
            // Grown in steps, up to the size of the surface, which no box within the frame's clip can pass.
            var (width, height) = (Math.Max(apart?.Width ?? 0, box.Right), Math.Max(apart?.Height ?? 0, box.Bottom));
            DropApart();
            apart = new SKBitmap(new SKImageInfo((width + 63) & ~63, (height + 63) & ~63));
            apartCanvas = new SKCanvas(apart);
            using var pixels = apart.PeekPixels();
            apartImage = SKImage.FromPixels(pixels);
        }
        apartCanvas!.Save();
        apartCanvas.ResetMatrix();
        apartCanvas.ClipRect(box);
        apartCanvas.Clear(SKColors.Transparent);
        (composingOn, composing, Canvas) = (Canvas, box, apartCanvas);
        return true;
    }

    /// <summary>Comes back to the frame's canvas after <see cref="BeginApart"/>, leaving what was drawn apart in <see cref="Apart"/>.</summary>
    internal void EndApart()
    {
        Canvas.Restore();
        Canvas = composingOn!;
        composingOn = null;
    }

    /// <summary>Puts the figures that a frame drawn in bands puts together later, on every core, until called again without.</summary>
    internal void PutTogetherLater(Pieces? pieces) => later = pieces;

    /// <summary>
    /// Puts what follows together on its own within a box, as <see cref="BeginApart"/> does, to lay it over the frame in one piece with
    /// <see cref="EndTogether"/>. A frame drawn in bands records it as a piece, which is put together on some core before the frame
    /// is played, rather than here, on the one core that records the frame.
    /// </summary>
    internal bool BeginTogether(SKRectI box)
    {
        if (later is null || curvesOn is null || Canvas != curvesOn || !canDrawApart || composingOn is not null || box.Width <= 0 ||
            box.Height <= 0 || !Canvas.DeviceClipBounds.Contains(box) || later.Begin(box) is not { } piece)
            return BeginApart(box);
        (composingOn, composing, Canvas, togetherLater) = (Canvas, box, piece, true);
        return true;
    }

    /// <summary>Comes back to the frame after <see cref="BeginTogether"/>, laying what was put together over it where asked.</summary>
    internal void EndTogether(bool lay)
    {
        if (!togetherLater)
        {
            EndApart();
            if (lay)
                LayApart();
            return;
        }
        (Canvas, composingOn, togetherLater) = (composingOn!, null, false);
        if (later!.End(composing, lay) is { } image)
            Lay(image, composing.Left, composing.Top);
    }

    /// <summary>The surface that the last <see cref="BeginApart"/> drew on.</summary>
    internal SKBitmap Apart => apart ?? throw new InvalidOperationException("Nothing was drawn apart.");

    /// <summary>Lays what was drawn apart over the frame, pixel for pixel, in one piece.</summary>
    internal void LayApart()
    {
        // A frame that is recorded, to be played into bands later, keeps the images it is given: it is given a copy of the piece
        // rather than the surface that the next piece is drawn on.
        if (curvesOn is not null && Canvas == curvesOn)
        {
            using var pixels = Apart.PeekPixels();
            using var copy = CopyOf(pixels, composing);
            if (copy is not null)
                Lay(copy, composing.Left, composing.Top);
            return;
        }
        Canvas.Save();
        Canvas.ResetMatrix();
        var box = SKRect.Create(composing.Left, composing.Top, composing.Width, composing.Height);
        Canvas.DrawImage(apartImage, box, box, SKSamplingOptions.Default);
        Canvas.Restore();
    }

    /// <summary>
    /// A copy of an area of the pixels that holds that area alone. A copy of a subset as it stands would keep the whole rows of the
    /// surface it lies in: a figure's pose some ten times its size.
    /// </summary>
    internal static SKImage? CopyOf(SKPixmap pixels, SKRectI area)
    {
        using var piece = pixels.ExtractSubset(area);
        if (piece is null)
            return null;
        using var tight = new SKBitmap(new SKImageInfo(area.Width, area.Height, piece.ColorType, piece.AlphaType));
        if (!piece.ReadPixels(tight.Info, tight.GetPixels(), tight.RowBytes))
            return null;
        tight.SetImmutable();
        return SKImage.FromBitmap(tight);
    }

    /// <summary>Lays an image over the frame at a pixel, pixel for pixel, as <see cref="LayApart"/> lays what was drawn apart.</summary>
    internal void Lay(SKImage image, int x, int y)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(x, y, image.Width, image.Height), SKSamplingOptions.Default);
        Canvas.Restore();
    }

    /// <summary>Lets go of the surface for drawing apart, as when the frame changes size.</summary>
    internal void DropApart()
    {
        apartImage?.Dispose();
        apartCanvas?.Dispose();
        apart?.Dispose();
        (apartImage, apartCanvas, apart) = (null, null, null);
    }

    internal void Draw(SKImage image, Rect area, Color tint) => Canvas.DrawImage(image, area.ToSkia(), Smooth, ImagePaint(tint));

    static SKColorFilter MakeFilter((Color Tint, bool Grey) key)
    {
        var r = (key.Grey ? Luminance : Vector3.UnitX) * key.Tint.R;
        var g = (key.Grey ? Luminance : Vector3.UnitY) * key.Tint.G;
        var b = (key.Grey ? Luminance : Vector3.UnitZ) * key.Tint.B;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    void DrawRounded(Rect area, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var box = area.ToSkia();
        if (radius > 0)
            Corners(box, radius, paint.IsStroke ? paint.StrokeWidth / 2 : 0);
        Canvas.DrawRoundRect(box, radius, radius, paint);
    }

    // Only the corners of a rounded box are curved; its straight sides come out the same wherever a band's edge cuts them.
    void Corners(SKRect box, float radius, float reach)
    {
        if (box.Height <= 2 * radius)
        {
            Curve(box, reach);
            return;
        }
        Curve(box with { Bottom = box.Top + radius }, reach);
        Curve(box with { Top = box.Bottom - radius }, reach);
    }

    // The rows that a shape drawn now covers on the surface, with its reach beyond its area.
    void Curve(SKRect area, float reach)
    {
        if (curves is null || Canvas != curvesOn)
            return;
        area.Inflate(reach, reach);
        var onSurface = Canvas.TotalMatrix.MapRect(area);
        curves.Add((onSurface.Top, onSurface.Bottom));
    }

    SKPaint ImagePaint(Color tint)
    {
        var opaque = tint.WithAlpha(1);
        imagePaint.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        imagePaint.ColorFilter = opaque == Color.White && !grey ? null : filters[(opaque, grey)];
        return imagePaint;
    }

    SKPaint ShapePaint(Color color, float strokeWidth)
    {
        if (grey)
        {
            var level = Vector3.Dot(Luminance, new Vector3(color.R, color.G, color.B));
            color = new Color(level, level, level, color.A);
        }
        shapePaint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }
}
