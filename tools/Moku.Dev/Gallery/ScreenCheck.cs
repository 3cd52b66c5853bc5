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
    /// The texts that something drawn in front of them hides in part, other than their own background. A text behind a layer that
    /// spans the whole screen, such as the dimmed mask under a popup, has been put out of play, and is not looked at. With
    /// <paramref name="overScene"/>, the interface counts as covering the scene's texts too, wholly or in part, as it
    /// does wherever the view rests.
    /// </summary>
    public static IEnumerable<Covering> Coverings(Stage stage, bool overScene = false)
    {
        using var renderer = new Renderer();
        var strokes = renderer.Strokes(stage);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < strokes.Count; i++)
        {
            if (strokes[i].Graphic is not Label { Text.Length: > 0 } label || !Sight.IsVisible(label.Node))
                continue;
            var area = strokes[i].Area.Intersection(screen);
            if (area.Width < 1 || area.Height < 1)
                continue;
            var front = strokes.Skip(i + 1)
                .Where(other => other.Area.Overlaps(area)
                    && (IsOnScreen(other.Graphic.Node) == IsOnScreen(label.Node) || overScene && !IsOnScreen(label.Node))
                    && !IsOwnBackground(other.Graphic.Node, label.Node)
                    && !IsOpenedOver(other.Graphic.Node, label.Node))
                .ToList();
            if (front.Count == 0 || front.Any(other => other.Area.Grown(1).Contains(screen.Min) && other.Area.Grown(1).Contains(screen.Max)))
                continue;

            var ink = Painted(renderer, strokes[i], area);
            var inked = ink.Count(alpha => alpha >= Opaque);
            var hidden = new bool[ink.Length];
            var covers = new List<(Renderer.Stroke Stroke, int Pixels)>();
            foreach (var other in front)
            {
                var paint = Painted(renderer, other, area);
                var pixels = 0;
                for (var p = 0; p < ink.Length; p++)
                {
                    if (ink[p] >= Opaque && paint[p] >= Opaque)
                        (hidden[p], pixels) = (true, pixels + 1);
                }
                if (pixels > 0)
                    covers.Add((other, pixels));
            }

            // A text that is hidden whole is out of sight, as one beyond the screen's edge is; one that is hidden in part is misread.
            var hiddenInAll = hidden.Count(each => each);
            if (inked == 0 || hiddenInAll >= inked * WhollyHidden && !overScene)
                continue;
            var worst = covers.Where(cover => cover.Pixels >= Math.Min(HiddenPixels, Math.Max(1, inked * HiddenShare)))
                .OrderByDescending(cover => cover.Pixels).Select(cover => cover.Stroke.Graphic).FirstOrDefault();
            if (worst is not null)
                yield return new Covering(label, worst);
        }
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
