namespace MokuWorks.Debugging;

/// <summary>Tries an animation that plays once and falls back to the idle loop.</summary>
[Scene(nameof(TestAI))]
public sealed class TestAI() : Workbench("动画状态", "播放一次 idletomake，然后回到 idle", 1016)
{
    protected override void Build()
    {
        var moku = Worker();
        moku.OnAnimationStart = Log.Info;
        moku.OnAnimationComplete = _ => moku.Play("idle", isLoop: true);
        Node.Add(moku.Scaled(2.2f).At(-0.6f, -0.9f));
        Offer("播放", () => moku.Play("idletomake"), Key.A);
    }
}
