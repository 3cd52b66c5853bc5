using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A duck of the pen. It potters about, unless it has been dropped and is gliding to the pond.</summary>
public sealed class Duck(string skin = "sk1") : CommonMaterialDrop
{
    readonly SkeletonAnimationController figure = new("Rigs/Duck", "idle", skin);

    public void PlayDrop() => figure.Play("drop", isLoop: true);

    protected override Node Layout() => new("", figure.Scaled(0.62f));

    protected override void OnStart() => StartRoutine(Potter());

    IEnumerable<Wait> Potter()
    {
        yield return Wait.Frame;
        while (endPos is null)
        {
            yield return Wait.Seconds(Rng.Range(1.5f, 3f));
            figure.Play(Rng.Range(0, 100) switch { < 20 => "afraid", >= 80 => "call", _ => "idle" }, isLoop: true);
        }
    }
}
