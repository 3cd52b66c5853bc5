/*
 * Builds tweens on an element's node and adds them to the runner of that node's App, which steps
 * them once a frame. Most methods pass a getter and a setter to Change, which wraps them for
 * Begin. The start value is read at the first step past any delay, not at the call, so Delayed or
 * Eased can still be chained on the returned tween. The property flag decides which older tweens
 * on the same node a beginning one stops.
 */
namespace MokuWorks.Engine;

/// <summary>The tweens that nodes and components offer.</summary>
public static class Tweens
{
    extension(IElement element)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector2 target, float seconds) =>
            element.Change(TweenProperty.Position, static node => node.Position, static (node, to) => node.Position = to, target, seconds);

        // Claims only X, so it can run beside MoveYTo, but it stops an older MoveTo outright,
        // whose X | Y overlaps.
        public Tween MoveXTo(float x, float seconds) =>
            element.Change(TweenProperty.X, static node => node.X, static (node, to) => node.X = to, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            element.Change(TweenProperty.Y, static node => node.Y, static (node, to) => node.Y = to, y, seconds);

        public Tween LocalMoveTo(Vector2 target, float seconds) => element.Change(
            TweenProperty.Position, static node => node.LocalPosition, static (node, to) => node.LocalPosition = to, target, seconds);

        public Tween LocalMoveXTo(float x, float seconds) =>
            element.Change(TweenProperty.X, static node => node.LocalX, static (node, to) => node.LocalX = to, x, seconds);

        public Tween LocalMoveYTo(float y, float seconds) =>
            element.Change(TweenProperty.Y, static node => node.LocalY, static (node, to) => node.LocalY = to, y, seconds);

        /// <summary>Moves along a smooth curve from where it is through world positions.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds) => element.Begin(TweenProperty.Position, seconds, () =>
        {
            var node = element.Node;
            // The position at the beginning becomes the first point, so a single given point is
            // enough for a curve. Spline.At stops at the ends, so OutBack does not overshoot here.
            var path = new Spline([node.Position, .. points]);
            return t => node.Position = path.At(t);
        });

        public Tween ScaleTo(float scale, float seconds) => element.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            element.Change(TweenProperty.Scale, static node => node.Scale, static (node, to) => node.Scale = to, scale, seconds);

        /// <summary>Turns to an angle by the full difference, so that 720 is two turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            element.Change(TweenProperty.Rotation, static node => node.Rotation, static (node, to) => node.Rotation = to, degrees, seconds);

        /// <summary>Changes the opacity of the whole subtree.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            element.Change(TweenProperty.Alpha, static node => node.Alpha, static (node, to) => node.Alpha = to, alpha, seconds);

        /// <summary>Hands a changing number to a function, for as long as the element lives.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply, TweenProperty property = TweenProperty.None) =>
            element.Begin(property, seconds, () => t => apply(t == 1 ? to : from + (to - from) * t));

        /// <summary>Changes nothing: a delay that, unlike a routine, outlasts deactivation.</summary>
        public Tween Delay(float seconds) => element.Begin(TweenProperty.None, seconds, static () => static _ => { });

        /// <summary>Plays tweens one after another; stopping the running one ends the sequence.</summary>
        public void Sequence(params Func<Tween>[] steps)
        {
            // Each step is created only when the one before completes, so it starts from what that
            // one left. Completion passes the remaining steps on until none are left; a step that
            // loops forever never gets there.
            if (steps.Length > 0)
                steps[0]().Then(() => element.Sequence(steps[1..]));
        }

        // All also stops tweens flagged None, such as Delay, which a narrower mask never matches.
        public void StopTweens(TweenProperty properties = TweenProperty.All) => element.Node.App.Tweens.Stop(element.Node, properties);

        public bool IsTweening() => element.Node.App.Tweens.IsAnimating(element.Node);

        Tween Change(TweenProperty property, Func<Node, float> get, Action<Node, float> set, float target, float seconds) =>
            element.Begin(property, seconds, () =>
            {
                var from = get(element.Node);
                // Sets the target itself at 1, where rounding in the sum could miss it. From 2 to
                // 10, a t of 0.25 gives 4, and an overshooting 1.1 gives 10.8.
                return t => set(element.Node, t == 1 ? target : from + (target - from) * t);
            });

        Tween Change(TweenProperty property, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 target, float seconds) =>
            element.Begin(property, seconds, () =>
            {
                var from = get(element.Node);
                return t => set(element.Node, t == 1 ? target : from + (target - from) * t);
            });

        // A tween added while the runner is stepping takes its first step in the next frame,
        // because the runner fixes its count beforehand.
        Tween Begin(TweenProperty property, float seconds, Func<Action<float>> begin) =>
            element.Node.App.Tweens.Add(new Tween(element.Node, property, seconds, begin));
    }

    public static Tween ColorTo(this Graphic graphic, Color target, float seconds) => graphic.Begin(TweenProperty.Color, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, target, t);
    });
}
