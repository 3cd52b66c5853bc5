using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>Chooses controls at random, with a liking for those seldom used, so that play gets into the far corners.</summary>
public sealed class Curiosity(Driver game, int seed)
{
    const int MostTries = 40;

    // A way out is always at hand; taken at every other step, it would leave the rest of a panel untried.
    const double CloseReluctance = 3;

    readonly Random random = new(seed);
    readonly Dictionary<(Type? Owner, int Place), int> uses = [];

    /// <summary>A control that a press can reach, and a point at which it does; none when a few tries find none.</summary>
    public (PointerTarget Target, Vector2 Point)? Choose()
    {
        var controls = UIManager.Instance.HavePupupUIShow()
            ? Sight.ControlsIn(UIManager.Instance.root).Where(IsInFront)
            : game.Sight.Controls;
        foreach (var target in controls.Where(target => target.ScreenArea.Overlaps(Screen.Rect)).OrderBy(Boredom).Take(MostTries))
        {
            var area = target.ScreenArea;
            var point = area.Center + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) / 2;
            if (game.App.Pointer.HitTest(point)?.Node != target.Node)
                continue;
            uses[KindOf(target)] = uses.GetValueOrDefault(KindOf(target)) + 1;
            return (target, Screen.FlipY(point));
        }
        return null;
    }

    static bool IsInFront(PointerTarget target) => target.Node.GetInParent<BaseUI>() is not { } panel
        || panel == UIManager.Instance.TopPopup
        || panel.UIType is not (EUIType.Normal or EUIType.FullScreen or EUIType.Popup);

    // Controls are made anew with each scene, so one is known by the feature that owns it and its place among its siblings.
    static (Type? Owner, int Place) KindOf(PointerTarget target) => (
        target.Node.GetInParent<Behaviour>()?.GetType(),
        target.Node.Parent?.Children.Index().First(each => each.Item == target.Node).Index ?? 0);

    // The least of these draws wins; a control's chance is in inverse proportion to the factor.
    double Boredom(PointerTarget target) => -Math.Log(1 - random.NextDouble())
        * Math.Sqrt(1 + uses.GetValueOrDefault(KindOf(target)))
        * (target.Node.Name == "Close" ? CloseReluctance : 1);
}
