/*
 * Drops ducks from the chimney into the pond, both on a random timer and on each tap of the
 * chimney. Taps also feed a streak which, once complete, brings out the surprise duck. That duck
 * is a single hidden instance, and its Active flag tells whether a surprise is already out.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The duck pen. Ducks keep tumbling from its chimney into the pond, and ten quick taps knock out a surprise.</summary>
public sealed class Yalan : Component
{
    static readonly Vector2 ChimneyFoot = new(-0.62f, 0.02f);
    /// <summary>
    /// Static fields are set in the order of the text, so ChimneyFoot has to stand above this one.
    /// The result is (-0.62, 1.17).
    /// </summary>
    static readonly Vector2 dropPos = ChimneyFoot + new Vector2(0, 1.15f);

    /// <summary>Where the surprise lands: far enough from the pen's right end that its bubble keeps clear of the HUD's column.</summary>
    static readonly Vector2 SurpriseSpot = new(-0.05f, 0.05f);

    readonly YancongObject yancong = new();
    readonly Node endPos = new Node(nameof(endPos)).At(0.34f, -0.16f);
    readonly SurpriseDuck surpriseDuck = new SurpriseDuck(dropPos, SurpriseSpot).Hidden();
    readonly TapStreak taps;

    /// <summary>
    /// Set in the constructor because a field initializer can't refer to this.
    /// </summary>
    public Yalan() => taps = new TapStreak(this, GlobalConfig.SurprisedDuckClickCount, GlobalConfig.SurprisedDuckClickTimeLimit);

    static RecordModel Record => RecordModel.Instance;

    protected override Node Layout() => new Node(
        "",
        new Sprite("Texture/Res/duck_pen"),
        yancong.At(ChimneyFoot),
        new Duck("sk2").At(0.72f, 0.1f),
        new Duck().At(-0.2f, -0.36f).Scaled(-1, 1),
        endPos,
        surpriseDuck).Sorted(Layers.Worker);

    protected override void OnStart()
    {
        StartRoutine(DropNowAndThen());
        yancong.Clicked += OnChimneyTap;
    }

    IEnumerable<Wait> DropNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1.5f, 3f));
            CreateItemAndDrop();
            yield return Wait.Seconds(0.1f);
            // Timed drops need the puff from here; on a tap the chimney plays it itself.
            yancong.PlayEffect();
        }
    }

    void CreateItemAndDrop()
    {
        var duck = new Duck().At(dropPos);
        Node.Add(duck);
        duck.PlayDrop();
        // Set in the same call that adds the duck, since Potter waits one frame and then checks
        // for a target.
        duck.SetTargetPos(endPos);
    }

    /// <summary>
    /// The tap counts towards the streak in the last branch alone, so taps while a surprise is out,
    /// or after both rewards were received, add nothing to it.
    /// </summary>
    void OnChimneyTap()
    {
        CreateItemAndDrop();
        AudioManager.Instance.PlayDuckClick();
        if (surpriseDuck.Active)
            Log.Info("场景中有了");
        else if (Record.IsReceiveSurpriseDuckReward && Record.IsReceiveSurpriseDuckReward2)
            Log.Info("都领取过了");
        else if (taps.Tap())
            DropSurprise();
    }

    void DropSurprise()
    {
        var prize = EggPrize.Draw(GlobalConfig.Egg1001Weight, Record.IsReceiveSurpriseDuckReward, Record.IsReceiveSurpriseDuckReward2);
        Log.Info($"count: {prize}");
        AudioManager.Instance.PlayOpenBoxSound();
        SetFlagCmd.Set(SavedFlag.SurpriseDuckShown);
        surpriseDuck.Active = true;
        surpriseDuck.SetType(prize);
        surpriseDuck.Drop();
    }
}
