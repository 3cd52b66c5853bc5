namespace MokuWorks.Rooms;

/// <summary>The Moku who nods along and dances by turns, with a word before each dance.</summary>
public sealed class RemouldDanceMokuObj() : RemouldObject(GlobalConfig.RemouldDanceMokuId, RemouldObjectMonoType.ShowAnimation)
{
    const float DialogSeconds = 3;

    readonly SkeletonAnimationController figure = new("Rigs/Dancer", "idle");
    readonly SpeechBubble dialogObj = new();

    protected override Node Layout() => new("", figure.Scaled(0.8f).Hidden(), dialogObj.At(0, 0.95f));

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
