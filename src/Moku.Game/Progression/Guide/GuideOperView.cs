using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>
/// Darkens the screen around one target, points at it and swallows every other tap. While a tap could not reach the target, it draws
/// nothing and lets all taps through, so that it never traps the player.
/// </summary>
public sealed class GuideOperView : Component
{
    const float arrowMoveOffset = 40;

    /// <summary>The room between the lit target and its caption, and between the caption and the screen's edge.</summary>
    const float CaptionGap = 24;

    /// <summary>The room that the hand needs to its right and below; with less it comes from the other side.</summary>
    const float HandReach = 130;

    /// <summary>How far within the target's corner the fingertip rests, so that it is seen to touch it.</summary>
    const float TipInset = 12;

    readonly GuideMask mask = new();
    readonly PointerTarget blocker = Kit.Blocker();
    readonly Label infoText = new("", Styles.Action);
    readonly Node infoPlate;
    readonly Sprite arrow = new(Icons.Hand);
    readonly SkeletonGraphicController effectArrow = new("Rigs/SparkleEffect", "animation");
    readonly Node pointer = new();
    readonly Node overlay = Kit.Page();
    readonly Action onClickGuide;
    GuideTableItem? step;
    Node? _target;
    GuideHook? hook;
    Rect hole;

    public GuideOperView()
    {
        onClickGuide = OnClickGuide;
        infoPlate = Kit.TightRow(infoText).Padded(new Edges(32, 14)).With(new Box(Styles.Flat(Tone.Wood, 36)));
    }

    /// <summary>Whether the overlay is drawn and takes taps.</summary>
    public bool IsHighlighting => Active && overlay.Active;

    /// <summary>Highlights whatever holds a step's tag; a tap on it finishes the step.</summary>
    public void Show(int guideId)
    {
        step = GuideTable.Instance[guideId];
        Open(step.Info);
    }

    /// <summary>Highlights any target. The hook stays on a button until its owner removes it.</summary>
    public void ShowArea(Node target, Action? cb)
    {
        step = null;
        Aim(target);
        hook?.AddGuideClickListener(() =>
        {
            GuideManager.Instance.CloseGuide();
            cb?.Invoke();
        });
        Open("");
    }

    protected override Node Layout()
    {
        blocker.HitFilter = point => !hole.Contains(point);
        return Kit.Page(overlay.Add(mask.Fill(), blocker, pointer.Add(effectArrow.Faded(0.5f), arrow), infoPlate));
    }

    protected override void OnCreate() => Log.Info("GuideOperView 初始化");

    protected override void OnUpdate() => _ShowMaskArea();

    protected override void OnDisable() => ReleaseTarget();

    void Open(string info)
    {
        Active = true;
        infoText.Text = info;
        infoPlate.Active = info.Length > 0;
        infoPlate.StopTweens();
        infoPlate.Faded(0).FadeTo(1, 1).Yoyo();
        _ShowMaskArea();
        _ShowArrow();
    }

    void _ShowArrow()
    {
        arrow.StopTweens();
        arrow.At(0, 0).LocalMoveTo(new Vector2(arrowMoveOffset, -arrowMoveOffset), 0.5f).Yoyo();
    }

    void _ShowMaskArea()
    {
        if (step is not null)
            FollowTag(step.GuideArea);
        overlay.Active = MoveHole();
        PlaceCaption();
    }

    // The caption sits beside the target, on the side away from the hand unless the screen has no room there. Where it would lie
    // there on another text, it slides along the target's side, as little as takes it clear, while it still stands beside the target;
    // where no slide clears it, the other side is tried the same way, and failing that it stays where it was first put.
    void PlaceCaption()
    {
        var (hole, half) = (mask.Hole, infoPlate.Size / 2);
        var limit = Screen.Size / 2 - half - new Vector2(CaptionGap);
        var above = hole.Max.Y + CaptionGap + half.Y;
        var below = hole.Min.Y - CaptionGap - half.Y;
        var y = pointer.Scale.Y > 0 ? (above <= limit.Y ? above : below) : (below >= -limit.Y ? below : above);
        var place = Vector2.Clamp(new Vector2(hole.Center.X, y), -limit, limit);
        infoPlate.LocalPosition = place;
        if (!infoPlate.Active || TextsUnder(infoPlate.ScreenRect) is [])
            return;

        var other = y == above ? below : above;
        infoPlate.LocalPosition = Clear(place) ?? (Math.Abs(other) <= limit.Y ? Clear(place with { Y = other }) : null) ?? place;

        // The place, or the nearest along the target's side, where the caption lies on no text; null if there is none.
        Vector2? Clear(Vector2 place)
        {
            infoPlate.LocalPosition = place;
            if (TextsUnder(infoPlate.ScreenRect) is not [_, ..] texts)
                return place;
            var area = infoPlate.ScreenRect;
            var slides = new[] { texts.Min(text => text.Min.X) - CaptionGap - area.Max.X, texts.Max(text => text.Max.X) + CaptionGap - area.Min.X };
            foreach (var slide in slides.OrderBy(Math.Abs))
            {
                var x = place.X + slide;
                if (Math.Abs(x) > limit.X || x + half.X < hole.Min.X || x - half.X > hole.Max.X)
                    continue;
                infoPlate.LocalPosition = place with { X = x };
                if (TextsUnder(infoPlate.ScreenRect) is [])
                    return place with { X = x };
            }
            return null;
        }
    }

    // The texts of the screen that lie within the area, other than the guide's own, the target's and the prices of the items that
    // pass by on a belt.
    List<Rect> TextsUnder(Rect area) => [.. App.Current.Stage.Nodes
        .Where(node => node.Get<Label>() is { Text.Length: > 0 } && node.IsRunning && !node.IsWithin(Node) && node.GetInParent<TestProduct>() is null
            && (hook?.Node is not { } target || !node.IsWithin(target)) && IsSeen(node) && node.ScreenRect.Overlaps(area))
        .Select(node => node.ScreenRect)];

    static bool IsSeen(Node node)
    {
        for (var outer = node; outer is not null; outer = outer.Parent)
            if (outer.Alpha <= 0 || outer.Scale.X == 0)
                return false;
        return Screen.Rect.Contains(node.ScreenPosition);
    }

    void FollowTag(string tag)
    {
        if (GuideView.Instance.GetGuideArea(tag) is var target && target != _target)
        {
            ReleaseTarget();
            Aim(target);
        }

        hook?.AddGuideClickListener(onClickGuide);
    }

    // Tells whether a tap in the middle of the hole would reach the target.
    bool MoveHole()
    {
        if (hook?.Node is not { IsDestroyed: false, IsRunning: true } control || control.Get<PointerTarget>() is not { } taker)
            return false;

        hole = taker.ScreenArea;
        mask.Hole = hole.Moved(-Screen.Size / 2);
        pointer.Scale = new Vector2(hole.Center.X > Screen.Width - HandReach ? -1 : 1, hole.Center.Y < HandReach ? -1 : 1);
        pointer.LocalPosition = HandPlace(mask.Hole, pointer.Scale);
        return App.Current.Pointer.HitTest(hole.Center)?.Node.IsWithin(control) ?? false;
    }

    // The hand's picture has its fingertip where it is placed. It points from beside the target, the fingertip on the corner toward
    // which the hand lies, so that it leaves the target's text in sight.
    static Vector2 HandPlace(Rect target, Vector2 side)
    {
        var inset = Vector2.Min(new Vector2(TipInset), target.Size / 4);
        return new Vector2(side.X > 0 ? target.Max.X - inset.X : target.Min.X + inset.X, side.Y > 0 ? target.Min.Y + inset.Y : target.Max.Y - inset.Y);
    }

    void Aim(Node? target) => (_target, hook) = (target, target?.GetInChildren<GuideHook>());

    void ReleaseTarget()
    {
        if (hook?.guideClick == onClickGuide)
            hook?.RemoveGuideClickListener();
        Aim(null);
    }

    void OnClickGuide()
    {
        if (step is not null)
            GuideManager.Instance.OnTargetTapped(step.Id);
    }
}
