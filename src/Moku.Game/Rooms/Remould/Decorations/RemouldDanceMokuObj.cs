using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The Moku who nods along and dances by turns, with a word before each dance.</summary>
public sealed class RemouldDanceMokuObj(Vector2 bubbleSpot) : RemouldObject(GlobalConfig.RemouldDanceMokuId, RemouldObjectMonoType.ShowAnimation)
{
    const float DialogSeconds = 3;

    /// <summary>Where the words stand over the dancer's head.</summary>
    public static readonly Vector2 OverHead = new(0, 0.95f);

    /// <summary>
    /// Where the dancer stands between a manager's stand and the belt, its words stand higher and a little towards the belt: over
    /// the head of the line rather than the stand's sign at its top or the prices running down the belt.
    /// </summary>
    public static readonly Vector2 BesideStand = new(0.2f, 1.8f);

    readonly SkeletonAnimationController figure = new("Rigs/Dancer", "idle");
    readonly SpeechBubble dialogObj = new();

    protected override Node Layout() => new("", figure.Scaled(0.8f).Hidden(), dialogObj.At(bubbleSpot));

    protected override void OnEnable() => OnShowRemouldObject();

    protected override void OnShowRemouldObject()
    {
        StopAllRoutines();
        if (figure.Active)
            StartRoutine(Dance());
    }

    static Wait Turn() => Wait.Seconds(Rng.Range(5, 10));

    IEnumerable<Wait> Dance()
    {
        while (true)
        {
            figure.Play("idle", isLoop: true);
            yield return Turn();
            dialogObj.Say(Rng.Pick(TextMapManager.Instance.GetLines("RemouldDanceMokuDialog")), DialogSeconds);
            figure.Play("make", isLoop: true);
            yield return Turn();
        }
    }
}
