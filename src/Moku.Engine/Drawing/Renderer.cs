using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>Draws a stage onto a canvas: the window's, or a bitmap's for a screenshot.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Letterbox = new(0x2B, 0x1A, 0x14);

    readonly Painter painter = new();
    readonly DrawOrder order = new();

    /// <summary>Draws the stage, letterboxed on a surface of the viewport's size.</summary>
    public void Render(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        var screen = new Rect(viewport.Origin, viewport.Origin + Screen.Size * viewport.Scale);
        var pixelsPerUnit = Screen.PixelsPerUnit * viewport.Scale;
        var uiView = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Center);
        var sceneView = Matrix3x2.CreateTranslation(-stage.ViewCenter) * uiView;

        var saved = canvas.Save();
        canvas.ResetMatrix();
        if (viewport.Origin != Vector2.Zero)
        {
            canvas.Clear(Letterbox);
            canvas.ClipRect(new SKRect(screen.Min.X, screen.Min.Y, screen.Max.X, screen.Max.Y));
        }
        canvas.Clear((stage.Camera?.Background ?? Color.Black).ToSkia());

        painter.BeginFrame(canvas, viewport.Scale);
        foreach (ref readonly var entry in order.Of(stage))
        {
            if (entry.Node.Canvas is { } group)
                DrawTree(entry.Node, group.IsScreen ? uiView : sceneView, screen, entry.Alpha, entry.Grey);
            else
                DrawGraphics(entry.Node, sceneView, screen, entry.Alpha, entry.Grey);
        }
        painter.EndFrame();
        order.Clear();
        canvas.RestoreToCount(saved);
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

    public void Dispose() => painter.Dispose();

    void DrawTree(Node node, in Matrix3x2 view, Rect visible, float alpha, bool grey)
    {
        if (alpha <= 0)
            return;

        DrawGraphics(node, view, visible, alpha, grey);
        if (node.ClipsChildren)
        {
            var toSurface = node.PixelsToWorld * view;
            visible = node.Rect.Transformed(toSurface);
            painter.BeginGraphic(toSurface, alpha, grey);
            painter.Clip(node.Rect);
        }
        foreach (var child in node.ChildList)
            if (child.IsRunning)
                DrawTree(child, view, visible, alpha * child.Alpha, grey || child.Grey);
        if (node.ClipsChildren)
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
            painter.BeginGraphic(toSurface, alpha, grey);
            graphic.Draw(painter);
        }
    }
}
