using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>Draws a stage onto a canvas: the window's, or a bitmap's for a screenshot.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Letterbox = new(0x2B, 0x1A, 0x14);

    readonly Painter painter = new();
    readonly DrawOrder order = new();
    readonly Layers layers;
    readonly Bands bands = new();
    List<Stroke>? strokes;
    List<Layers.Op>? ops;
    SKCanvas? drawingInBands;
    int sceneChanges;

    public Renderer() => layers = new Layers(painter);

    /// <summary>
    /// Whether frames keep what did not change as layers and copy them, rather than drawing every graphic anew; the picture is the
    /// same either way.
    /// </summary>
    public bool UsesLayers { get; set; } = true;

    /// <summary>How many bands of rows the last frame was drawn in, side by side; one where it was drawn whole.</summary>
    public int DrawnInBands { get; private set; } = 1;

    /// <summary>How many layers the last frame copied in place of drawing what they hold.</summary>
    public int CopiedLayers => layers.Copied;

    /// <summary>How many of the layers that the last frame copied it had to draw first, as they were new or had changed.</summary>
    public int DrawnLayers => layers.Drawn;

    /// <summary>How many graphics the last frame drew by themselves, outside the layers that it copied.</summary>
    public int DrawnAlone => layers.Alone;

    /// <summary>How many animated figures the last frame copied in a pose that it had drawn before, rather than part by part.</summary>
    public int CopiedPoses => layers.CopiedPoses;

    /// <summary>
    /// How many graphics the last frame copied in a look that they had shortly before, as a picture that turns through the same
    /// angles again and again, rather than drawing them.
    /// </summary>
    public int CopiedLooks => layers.CopiedLooks;

    /// <summary>The bytes of the looks kept of graphics that keep changing.</summary>
    public long LoopMemory => layers.LoopBytes;

    /// <summary>
    /// Where the last frame copied figures in a pose drawn earlier with the figure on another pixel of the surface, in its pixels;
    /// at soft edges such a copy may differ from drawing the figure there by a hair of filtering.
    /// </summary>
    public IReadOnlyList<Rect> MovedFigures => layers.MovedPoses;

    /// <summary>The bytes of the figures' kept poses: their own pixels, and what their images hold for them.</summary>
    public (long Pixels, long Held) PoseMemory => layers.PoseMemory;

    /// <summary>The bytes of the pictures drawn out at the sizes they are shown at.</summary>
    public long PictureMemory => painter.RasterBytes;

    /// <summary>One graphic as a frame draws it on a surface of the screen's size: where, how faded, and within what it shows.</summary>
    public readonly record struct Stroke(Graphic Graphic, Matrix3x2 ToSurface, Rect Visible, float Alpha, bool Grey)
    {
        /// <summary>The area on the surface that the graphic may paint.</summary>
        public Rect Area => Graphic.Bounds.Transformed(ToSurface).Intersection(Visible);
    }

    /// <summary>Draws the stage, letterboxed on a surface of the viewport's size.</summary>
    public void Render(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        var screen = new Rect(viewport.Origin, viewport.Origin + Screen.Size * viewport.Scale);
        var pixelsPerUnit = Screen.PixelsPerUnit * viewport.Scale;
        var uiView = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Center);
        // The scene moves by whole pixels of the surface, as the figures in it stand on whole pixels: while the view scrolls by
        // fractions of a pixel, a figure keeps its place on the floor under it rather than wobbling against it by a pixel.
        var sceneView = Matrix3x2.CreateTranslation(-stage.ViewCenter) * uiView;
        (sceneView.M31, sceneView.M32) = (MathF.Round(sceneView.M31), MathF.Round(sceneView.M32));

        // What was kept for drawing the scene left goes with it: little of it would show again.
        if (stage.SceneChanges != sceneChanges)
        {
            sceneChanges = stage.SceneChanges;
            layers.Drop();
            painter.ChangeScene();
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();

        // With layers, the ground is laid when the frame is drawn, unless the layer at the back brings it.
        painter.BeginFrame(canvas, viewport.Scale);
        var layered = UsesLayers && strokes is null && canvas is not SKNoDrawCanvas && canvas.Context is null;
        if (layered)
            ops = layers.BeginFrame(viewport, stage.Camera?.Background ?? Color.Black, canvas == drawingInBands ? bands : null);
        else
        {
            Ground(canvas, viewport, stage.Camera?.Background ?? Color.Black);
            if (strokes is null)
                layers.Drop();
        }
        foreach (ref readonly var entry in order.Of(stage))
        {
            if (entry.Node.Canvas is { } group)
                DrawTree(entry.Node, group.IsScreen ? uiView : sceneView, screen, entry.Alpha, entry.Grey);
            else
                DrawGraphics(entry.Node, sceneView, screen, entry.Alpha, entry.Grey);
        }
        if (layered)
        {
            ops = null;
            layers.Draw(canvas);
        }
        painter.EndFrame();
        order.Clear();
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws the stage onto a surface of the viewport's size; a large one in memory is drawn in bands on several cores, to the same
    /// pixels.
    /// </summary>
    public void Render(Stage stage, SKSurface surface, Viewport viewport)
    {
        DrawnInBands = 1;
        if (!UsesLayers || bands.Begin(surface, viewport) is not { } calls)
        {
            Render(stage, surface.Canvas, viewport);
            return;
        }
        painter.NoteCurves(calls, bands.Curves);
        painter.PutTogetherLater(bands.Pieces);
        drawingInBands = calls;
        try
        {
            Render(stage, calls, viewport);
        }
        finally
        {
            painter.NoteCurves(null, null);
            painter.PutTogetherLater(null);
            drawingInBands = null;
        }
        bands.End();
        DrawnInBands = bands.Count;
    }

    /// <summary>Draws the stage without a window.</summary>
    public SKBitmap Capture(Stage stage, float scale = 1)
    {
        var viewport = new Viewport((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        Render(stage, canvas, viewport);
        return bitmap;
    }

    /// <summary>The graphics that a frame would draw at the screen's own size, from back to front, without drawing them.</summary>
    public List<Stroke> Strokes(Stage stage)
    {
        strokes = [];
        try
        {
            using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
            Render(stage, canvas, new Viewport(Screen.Width, Screen.Height));
            return strokes;
        }
        finally
        {
            strokes = null;
        }
    }

    /// <summary>Draws one graphic of a frame by itself, shifted on the surface by an offset.</summary>
    public void DrawAlone(SKCanvas canvas, in Stroke stroke, Vector2 offset)
    {
        var shift = Matrix3x2.CreateTranslation(offset);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        var visible = stroke.Visible.Moved(offset);
        canvas.ClipRect(new SKRect(visible.Min.X, visible.Min.Y, visible.Max.X, visible.Max.Y));
        painter.BeginFrame(canvas, 1);
        painter.BeginGraphic(stroke.ToSurface * shift, stroke.Alpha, stroke.Grey);
        stroke.Graphic.Draw(painter);
        painter.EndFrame();
        canvas.RestoreToCount(saved);
    }

    /// <summary>Clears the surface for a frame: the letterbox around the screen, the background on it, and confines drawing to it.</summary>
    internal static void Ground(SKCanvas canvas, Viewport viewport, Color background)
    {
        if (viewport.Origin != Vector2.Zero)
            canvas.Clear(Letterbox);
        Confine(canvas, viewport);
        canvas.Clear(background.ToSkia());
    }

    /// <summary>Confines drawing to the screen within the letterbox.</summary>
    internal static void Confine(SKCanvas canvas, Viewport viewport)
    {
        if (viewport.Origin == Vector2.Zero)
            return;
        var screen = new Rect(viewport.Origin, viewport.Origin + Screen.Size * viewport.Scale);
        canvas.ClipRect(new SKRect(screen.Min.X, screen.Min.Y, screen.Max.X, screen.Max.Y));
    }

    public void Dispose()
    {
        layers.Dispose();
        painter.Dispose();
        bands.Dispose();
    }

    void DrawTree(Node node, in Matrix3x2 view, Rect visible, float alpha, bool grey)
    {
        if (alpha <= 0)
            return;

        DrawGraphics(node, view, visible, alpha, grey);
        if (node.ClipsChildren)
        {
            var toSurface = node.PixelsToWorld * view;
            visible = node.Rect.Transformed(toSurface);
            if (ops is not null)
                ops.Add(Layers.Op.Clip(node, toSurface, alpha, grey));
            else if (strokes is null)
            {
                painter.BeginGraphic(toSurface, alpha, grey);
                painter.Clip(node.Rect);
            }
        }
        foreach (var child in node.ChildList)
            if (child.IsRunning)
                DrawTree(child, view, visible, alpha * child.Alpha, grey || child.Grey);
        if (node.ClipsChildren && ops is not null)
            ops.Add(Layers.Op.Unclip);
        else if (node.ClipsChildren && strokes is null)
            painter.Unclip();
    }

    void DrawGraphics(Node node, in Matrix3x2 view, Rect visible, float alpha, bool grey)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsLive: true } graphic || alpha * graphic.Color.A <= 0)
                continue;
            var toSurface = node.PixelsToWorld * view;
            if (!graphic.Bounds.Transformed(toSurface).Overlaps(visible) || toSurface.GetDeterminant() == 0)
                continue;
            if (strokes is not null)
            {
                strokes.Add(new Stroke(graphic, toSurface, visible, alpha, grey));
                continue;
            }
            if (ops is not null)
            {
                Layers.Add(ops, graphic, toSurface, visible, alpha, grey, view.Translation);
                continue;
            }
            painter.BeginGraphic(toSurface, alpha, grey);
            graphic.Draw(painter);
        }
    }
}
