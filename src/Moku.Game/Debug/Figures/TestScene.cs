/*
 * Sets out three workers, a cat and a target diamond, with buttons that set them going. One worker
 * is a Moku that is simply told to play, one is carried on by its completion callback through
 * WorkCycle, and one is stepped by the timed routine AAAA. A flyer made by Drop reaches the
 * diamond on a curve through PlayAni and PlayBezir, or straight through ContinueAniRoutine. Both
 * flights end in Arrive, which removes the flyer and plays the effect.
 */
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Tries chained animations on three workers and a cat, and two ways of flying a reward to its counter.</summary>
[Scene(nameof(TestScene))]
public sealed class TestScene() : Workbench("动画与飞行", "三种衔接动画的写法，两种飞向目标的奖励", 1002)
{
    const float CurveSeconds = 1.5f;
    const float CurveSpread = 2;
    const float EffectSeconds = 1.5f;

    readonly Moku moku63r = new("Rigs/Worker");
    readonly SkeletonAnimationController cat = new("Rigs/Cat", "idle1");
    readonly Node tdiamond = Prop(Icons.Diamond, 80).At(0, 3.4f);

    static Vector2 FlightStart => new(0, -1.4f);

    /// <summary>The point of a canvas that lies over a node of the scene.</summary>
    public static Vector2 TransfromToCanvasLocalPosition(Node node, Node canvas) =>
        canvas.ToLocal(canvas.ScreenToWorld(node.ScreenPosition));

    /// <summary>Left for trying things out by hand.</summary>
    public static void TTTT()
    {
    }

    protected override void Build()
    {
        var (moku, moku63) = (Worker(), Worker());
        // With loopsIdle false, idle plays once after make. Its own completion matches no case in
        // WorkCycle, so the chain ends there.
        moku63.OnAnimationComplete = name => WorkCycle.Continue(moku63, name, loopsIdle: false);
        Node.Add(moku63r.At(-2.5f, 0.1f), moku.At(-0.3f, 0.1f), moku63.At(1.9f, 0.1f), cat.Scaled(1.3f).At(-2, -2.2f), tdiamond);
        Equip(moku63r.Figure);
        moku63r.Init(noPos1: true);

        Offer("制作", () => moku63r.Play("idletomake"), Key.W);
        Offer("猫跑", () => cat.PlayForce("run", isLoop: true), Key.A);
        Offer("猫睡", () => cat.PlayForce("idle2", isLoop: true), Key.S);
        Offer("依次播放", () =>
        {
            moku63.PlayForce("idletomake");
            // Without this, a second press would leave two AAAA routines giving the same worker
            // conflicting animations.
            moku.StopAllRoutines();
            moku.StartRoutine(AAAA(moku));
        });
        Offer("曲线飞行", PlayFly);
        Offer("直线飞行", () => StartRoutine(ContinueAniRoutine(Drop(Icons.Coin), tdiamond, 0.5f)));
    }

    static IEnumerable<Wait> AAAA(SkeletonController moku)
    {
        yield return Wait.Seconds(0.52f);
        foreach (var name in (string[])["idletomake", "make"])
        {
            moku.PlayForce(name);
            // Waits for the animation's own length instead of its completion callback, so the
            // timing holds only while nothing else changes the worker's animation.
            yield return Wait.Seconds(moku.GetAniDuring(name));
            Log.Info("播放完" + name);
        }
        moku.Play("idle", isLoop: true);
    }

    static void PlayBezir(Node flyer, Node target, Action action)
    {
        // Bends the path by moving its middle point up to 2 units each way. From (0, -1.4) to (0,
        // 3.4) the middle is (0, 1), and a swerve of (2, -1) makes it (2, 0).
        var swerve = new Vector2(Rng.Range(-CurveSpread, CurveSpread), Rng.Range(-CurveSpread, CurveSpread));
        flyer.MoveAlong([(flyer.Position + target.Position) / 2 + swerve, target.Position], CurveSeconds).Eased(Ease.InQuart).Then(action);
    }

    Node Drop(string picture)
    {
        Node flyer = Prop(picture, 64).At(FlightStart);
        Node.Add(flyer);
        return flyer;
    }

    void PlayFly() => PlayAni(Drop(Icons.Diamond), tdiamond);

    void PlayAni(Node flyer, Node target) => flyer.Scaled(0).ScaleTo(2, 0.4f).Eased(Ease.OutBack).Then(() =>
    {
        PlayBezir(flyer, target, () => Arrive(flyer, target));
        // Shrinks during the flight that the line above has started; 0.8 of its 1.5 seconds are
        // enough to be back at normal size before arrival.
        flyer.ScaleTo(1, 0.8f);
    });

    IEnumerable<Wait> ContinueAniRoutine(Node flyer, Node target, float delay)
    {
        flyer.ScaleTo(new Vector2(0.2f, 1), 0.12f).Yoyo();
        yield return Wait.Seconds(delay);
        // The squash must end before the flight, and the scale is then set back to 1 from whatever
        // width it had reached.
        flyer.StopTweens();
        flyer.Scaled(1).MoveTo(target.Position, 1).Eased(Ease.InQuart).Then(() => Arrive(flyer, target));
    }

    void Arrive(Node flyer, Node target)
    {
        Log.Info("到达位置了");
        flyer.Destroy();
        var pef = new OneShotEffect("Rigs/SparkleEffect", "animation");
        // The effect hangs on the scene's node, not on the flyer, which has just been destroyed.
        Node.Add(pef);
        pef.PlayAt(target.Position);
        pef.Node.Destroy(EffectSeconds);
    }
}
