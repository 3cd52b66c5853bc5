using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Finds what is wrong with a screen: cut or covered text, missing glyphs, and controls that are off screen or covered.</summary>
public static class ScreenCheck
{
    // A pixel counts as painted from half opacity on; a glow or a shadow at the edge of a thing does not hide a text.
    const byte Opaque = 128;

    // A text is hidden once this share of its painted pixels is painted over, or at least this many of them: an outline
    // that is only touched is still read.
    const float HiddenShare = 0.02f;
    const int HiddenPixels = 12;

    /// <summary>The share of a text's pixels beyond which it is out of sight rather than covered.</summary>
    const float WhollyHidden = 0.97f;

    /// <summary>Seconds that a text stays covered for the covering to count.</summary>
    const double Lasting = 1;

    /// <summary>Checks all texts, and the controls of the named panel or, when that is not open, of whatever is in front.</summary>
    public static IEnumerable<string> Faults(Driver game, string subject)
    {
        var sight = game.Sight;
        foreach (var label in sight.Labels)
        {
            if (label.IsCut)
                yield return $"the text \"{label.PlainText}\" does not fit its box ({label.Node})";
            if (label.PlainText.Where(letter => !Fonts.HasGlyph(letter)).ToArray() is [_, ..] missing)
                yield return $"the font lacks \"{new string(missing)}\" ({label.Node})";
        }

        var panels = UIManager.Instance;
        var front = panels.GetShowUI(subject)?.Node ?? game.All<AdvertScreen>().FirstOrDefault()?.Node ?? panels.TopPopup?.Node;
        foreach (var button in (front ?? panels.root).GetAll<Button>().Where(button => button.IsLive && !IsClipped(button.Node)))
        {
            if (!Screen.Rect.Grown(2).Contains(button.Node.ScreenRect.Min) || !Screen.Rect.Grown(2).Contains(button.Node.ScreenRect.Max))
                yield return $"the control {button.Node} is off screen";
            else if (sight.PointOf(button) is null)
                yield return $"the control {button.Node} is covered";
        }

        // Last, since it plays on.
        foreach (var covering in LastingCoverings(game))
            yield return covering.ToString();
    }

    /// <summary>The texts that stay covered for a moment, which the game plays on through.</summary>
    public static List<Covering> LastingCoverings(Driver game)
    {
        // A thing in passing, such as an item on a belt or a coin in flight, may cross a text for a moment.
        var coverings = Coverings(game.App.Stage).ToList();
        if (coverings.Count == 0)
            return [];
        game.Wait(Lasting);
        return [.. Coverings(game.App.Stage).Intersect(coverings)];
    }

    /// <summary>
    /// The texts that something drawn in front of them hides in part or whole, other than their own background. A text behind a
    /// layer that spans the whole screen, such as the dimmed mask under a popup, has been put out of play, and is not looked at; so
    /// is one that a popup opened over it hides whole. The HUD counts as covering a text of the scene where the player cannot
    /// scroll it clear: at every rest that the view can be brought to. With <paramref name="overScene"/>, the whole interface
    /// counts where the view rests now.
    /// </summary>
    public static IEnumerable<Covering> Coverings(Stage stage, bool overScene = false)
    {
        using var renderer = new Renderer();
        var strokes = renderer.Strokes(stage);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        byte[]? interfaceMask = null;
        for (var i = 0; i < strokes.Count; i++)
        {
            if (strokes[i].Graphic is not Label { Text.Length: > 0 } label || !Sight.IsVisible(label.Node))
                continue;
            var area = strokes[i].Area.Intersection(screen);
            if (area.Width < 1 || area.Height < 1)
                continue;
            var front = strokes.Skip(i + 1)
                .Where(other => other.Area.Overlaps(area) && !IsOwnBackground(other.Graphic.Node, label.Node) && !IsOpenedOver(other.Graphic.Node, label.Node))
                .ToList();
            if (front.Count == 0 || front.Any(other => IsWholeScreen(other, screen)))
                continue;

            var ink = Painted(renderer, strokes[i], area);
            var inked = ink.Count(alpha => alpha >= Opaque);
            if (inked == 0)
                continue;
            var least = Math.Min(HiddenPixels, Math.Max(1, inked * HiddenShare));
            var (alike, overIt) = (new bool[ink.Length], new bool[ink.Length]);
            var covers = new List<(Renderer.Stroke Stroke, int Pixels, bool IsInterfaceOverScene)>();
            foreach (var other in front)
            {
                var isInterfaceOverScene = IsOnScreen(other.Graphic.Node) && !IsOnScreen(label.Node);
                if (isInterfaceOverScene && !overScene && IsAboveTheHud(other.Graphic.Node))
                    continue;
                var hidden = isInterfaceOverScene && !overScene ? overIt : alike;
                var paint = Painted(renderer, other, area);
                var pixels = 0;
                for (var p = 0; p < ink.Length; p++)
                {
                    if (ink[p] >= Opaque && paint[p] >= Opaque)
                        (hidden[p], pixels) = (true, pixels + 1);
                }
                if (pixels > 0)
                    covers.Add((other, pixels, isInterfaceOverScene && !overScene));
            }

            // A text hidden whole by what lies in its own layer is never read; one that a popup hides whole is out of sight, as one
            // beyond the screen's edge is.
            var counted = covers.Where(cover => !cover.IsInterfaceOverScene).ToList();
            if (alike.Count(each => each) >= inked * WhollyHidden && counted.Any(cover => IsPoppedOver(cover.Stroke.Graphic.Node, label.Node)))
                counted.Clear();
            if (Worst(counted, least) is { } worst)
            {
                yield return new Covering(label, worst);
                continue;
            }

            // The scene moves beneath the interface as far as the view goes: a text that some rest shows whole and clear is read there.
            if (overIt.Count(each => each) >= least && Worst([.. covers.Where(cover => cover.IsInterfaceOverScene)], least) is { } over)
            {
                interfaceMask ??= InterfaceMask(renderer, strokes, screen);
                if (!CanBeScrolledClear(renderer, stage, strokes[i], interfaceMask, least))
                    yield return new Covering(label, over);
            }
        }
    }

    static Graphic? Worst(List<(Renderer.Stroke Stroke, int Pixels, bool IsInterfaceOverScene)> covers, float least) =>
        covers.Where(cover => cover.Pixels >= least).OrderByDescending(cover => cover.Pixels).Select(cover => cover.Stroke.Graphic).FirstOrDefault();

    static bool IsWholeScreen(in Renderer.Stroke stroke, Rect screen) => stroke.Area.Grown(1).Contains(screen.Min) && stroke.Area.Grown(1).Contains(screen.Max);

    // What the HUD paints on the screen, one opacity a pixel, row by row; a layer that spans the whole screen is a mask.
    static byte[] InterfaceMask(Renderer renderer, List<Renderer.Stroke> strokes, Rect screen)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var stroke in strokes.Where(stroke => IsOnScreen(stroke.Graphic.Node) && !IsWholeScreen(stroke, screen) && !IsAboveTheHud(stroke.Graphic.Node)))
            renderer.DrawAlone(canvas, stroke, Vector2.Zero);
        canvas.Flush();
        return bitmap.GetPixelSpan().ToArray();
    }

    // Looks for the rest, nearest the view's own first, at which the text stands whole on the screen and the interface hides
    // less of it than would count. A scene whose view stays put has only its own rest.
    static bool CanBeScrolledClear(Renderer renderer, Stage stage, in Renderer.Stroke text, byte[] mask, float least)
    {
        if (stage.Camera?.Node.Get<CameraController>()?.Reach is not { } reach || reach.Axis == Vector2.Zero)
            return false;
        var axis = reach.Axis;

        // The text whole, as it would be drawn were the screen's edge not in the way.
        var whole = text.Visible == Screen.Rect ? text with { Visible = new Rect(new Vector2(-1e6f), new Vector2(1e6f)) } : text;
        var bounds = whole.Area;
        var origin = new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y));
        var ink = Painted(renderer, whole, new Rect(origin, bounds.Max));
        var width = (int)MathF.Ceiling(bounds.Max.X - origin.X);
        var points = Enumerable.Range(0, ink.Length).Where(p => ink[p] >= Opaque)
            .Select(p => (X: (int)origin.X + p % width, Y: (int)origin.Y + p / width)).ToArray();
        if (points.Length == 0)
            return true;

        // The view rising carries the scene down the screen; moving right carries it left.
        var along = new Vector2(-axis.X, axis.Y) * Screen.PixelsPerUnit;
        var (from, to) = (reach.Least * (along.X + along.Y), reach.Most * (along.X + along.Y));
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        var span = axis.Y != 0 ? (Min: points.Min(point => point.Y), Max: points.Max(point => point.Y), Size: Screen.Height)
            : (Min: points.Min(point => point.X), Max: points.Max(point => point.X), Size: Screen.Width);
        var (first, last) = ((int)MathF.Max(MathF.Ceiling(low), -span.Min), (int)MathF.Min(MathF.Floor(high), span.Size - 1 - span.Max));
        for (var step = 0; step <= Math.Max(Math.Abs(first), Math.Abs(last)); step++)
        {
            foreach (var shift in step == 0 ? [0] : new[] { step, -step })
            {
                if (shift < first || shift > last)
                    continue;
                var (dx, dy) = axis.Y != 0 ? (0, shift) : (shift, 0);
                var hidden = 0;
                foreach (var (x, y) in points)
                {
                    var (sx, sy) = (x + dx, y + dy);
                    if (sx < 0 || sy < 0 || sx >= Screen.Width || sy >= Screen.Height || mask[sy * Screen.Width + sx] >= Opaque)
                        if (++hidden >= least)
                            break;
                }
                if (hidden < least)
                    return true;
            }
        }
        return false;
    }

    /// <summary>A text and the frontmost thing that hides the most of it.</summary>
    public sealed record Covering(Label Label, Graphic Cover)
    {
        public override string ToString() =>
            $"the text \"{Label.PlainText}\" ({Label.Node}) is covered by {Cover.GetType().Name} {Cover.Node}";
    }

    // The interface is laid out on the screen and the scene in the world, each to be read on its own: the scene moves beneath
    // the interface, as it moves past the screen's edges.
    static bool IsOnScreen(Node node) => node.GetInParent<Canvas>() is { IsScreen: true };

    // Panels are stacked in layers, and one in a layer in front of another's is opened over it on purpose, as a popup is.
    static bool IsOpenedOver(Node node, Node label) =>
        node.GetInParent<BaseUI>() is { } panel && label.GetInParent<BaseUI>() is { } under && panel.UIType != under.UIType;

    // The layers in front of the HUD, such as the toasts and the guide, pass over the scene on purpose, as they pass over the HUD.
    static bool IsAboveTheHud(Node node) => node.GetInParent<BaseUI>() is { UIType: EUIType.Front or EUIType.FrontNormal };

    // A popup opened over another one of its stack is opened over it on purpose too, though the two share their layer.
    static bool IsPoppedOver(Node node, Node label) =>
        node.GetInParent<BaseUI>() is { UIType: EUIType.Popup or EUIType.FullScreen } panel && label.GetInParent<BaseUI>() is { } under && panel != under;

    // What lies behind a text is drawn before it, but in the scene a parent may be sorted in front of its child.
    static bool IsOwnBackground(Node node, Node label) => label.IsWithin(node);

    // The opacity of each pixel that a graphic paints within an area of the screen.
    static byte[] Painted(Renderer renderer, in Renderer.Stroke stroke, Rect area)
    {
        var (width, height) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        if (width <= 0 || height <= 0)
            return [];
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        renderer.DrawAlone(canvas, stroke, -area.Min);
        canvas.Flush();
        return bitmap.GetPixelSpan().ToArray();
    }

    static bool IsClipped(Node node) => node.Parent is { } parent && (parent.ClipsChildren || IsClipped(parent));
}
