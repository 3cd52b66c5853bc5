using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>
/// Scrolls to things and taps them, at a person's speed. A popup or the guide may get in the way at any moment, so every move tells
/// whether it was made instead of throwing.
/// </summary>
public sealed class Hands(Driver game)
{
    const double TapSeconds = 0.3;
    const int MostSwipes = 8;
    const float LongestSwipe = 700;
    const float ShortestSwipe = 40;

    /// <summary>The first live component of a type in an open panel.</summary>
    public static T? InPanel<T>(string panel) where T : Component => Live<T>(UIManager.Instance.GetShowUI(panel)).FirstOrDefault();

    public static T? OnHud<T>() where T : Component => InPanel<T>(UINames.MainPanel);

    public static IEnumerable<T> InPopup<T>() where T : Component => Live<T>(UIManager.Instance.TopPopup);

    public static IEnumerable<T> Live<T>(IElement? within) where T : Component =>
        within?.Node.GetAll<T>().Where(each => each.IsLive) ?? [];

    public static Vector2 PointOf(IElement element) => Screen.FlipY(element.Node.ScreenPosition);

    public bool Tap(IElement? element)
    {
        if (element is null || Reach(element.Node) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    public void Tap(Vector2 point)
    {
        game.Tap(point);
        game.Wait(TapSeconds);
    }

    /// <summary>Taps the first button within something whose caption ends in these words.</summary>
    public bool Tap(IElement? within, string caption) =>
        Live<Button>(within).Where(button => Live<Label>(button).Any(Says(caption))).OrderBy(button => button.Node.Width).Any(Tap);

    public bool TapInPopup(string caption) => Tap(UIManager.Instance.TopPopup, caption);

    /// <summary>Taps an entry of the HUD, and tells whether that brought up the panel.</summary>
    public bool Open<TEntry>(string panel) where TEntry : Component => Tap(OnHud<TEntry>()) && game.IsOpen(panel);

    static Func<Label, bool> Says(string caption) => label => label.PlainText.EndsWith(caption, StringComparison.Ordinal);

    Vector2? Reach(Node node)
    {
        // What lies out of a list's window would otherwise be "reached" by a tap on the list.
        var target = Live<PointerTarget>(node).FirstOrDefault() ?? node.GetInParent<Button>();
        for (var swipes = 0; swipes < MostSwipes && target is { IsLive: true }; swipes++)
        {
            if (game.Sight.PointOf(target) is { } point)
                return point;
            if (!SwipeTowards(target.Node))
                break;
        }
        return null;
    }

    // Drags the list or the scene in which a node lies, and tells whether that moved it.
    bool SwipeTowards(Node node)
    {
        var list = node.GetInParent<ScrollView>();
        if (list is null && (node.IsOnScreenCanvas || UIManager.Instance.HavePupupUIShow()))
            return false;

        var middle = list is null ? Screen.Size / 2 : PointOf(list);
        var longest = new Vector2(Screen.Width / 2, list is null ? LongestSwipe : list.Node.Height / 2);
        var before = PointOf(node);
        var swipe = Vector2.Clamp(middle - before, -longest, longest);
        if (swipe.Length() < ShortestSwipe)
            return false;
        game.Drag(middle - swipe / 2, middle + swipe / 2, fling: false);
        return !node.IsDestroyed && Vector2.Distance(PointOf(node), before) > 1;
    }
}
