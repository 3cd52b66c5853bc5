/*
 * Runs a coin duck's life from wandering to payout. A state machine switches between idle and run
 * on random timers, and to the hit state from any state in the frame of a tap. OnClicked lowers
 * the health, and the tap that empties it executes the reward command, whose callback plays the
 * farewell. The states and conditions read their signals from here: isClick, animationComplete and
 * IsCrash.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A coin duck: it wanders about until three taps catch it, and then pays gold.</summary>
public sealed class DuckAI1(IReadOnlyList<Vector2> runningArea, Action OnDeckDestroy) : Button
{
    public const string HitAnimation = "clicked";

    const int DuckHp = GlobalConfig.DuckAIHp;
    const int ClickAttak = GlobalConfig.DuckAIAttack;
    const float FloatTipOffsetY = 0.5f;
    const float FloatTipTime = 0.2f;

    readonly StateMachine _stateMachine = new();
    readonly Collider body = new(new Vector2(0.9f), new Vector2(0, 0.4f));
    readonly Bar hpBar = Kit.Bar(60, Tone.Red, 16);
    readonly PriceTag priceTip = Kit.Price().Hidden();
    int DuckCurHp = DuckHp;
    /// <summary>
    /// Starts at -1 so that no frame matches before the first tap.
    /// </summary>
    long tapFrame = -1;

    public SkeletonAnimationController Figure { get; } = new("Rigs/CoinDuck", "idle");

    /// <summary>The animation that last came to its end.</summary>
    public string animationComplete { get; set; } = "";

    /// <summary>Whether the duck was tapped in this frame.</summary>
    public bool isClick => tapFrame == Time.Frame;

    /// <summary>Whether the duck has only just bumped into something.</summary>
    public bool IsCrash { get; private set; }

    /// <summary>A corner of the outline; the last one closes it, and does not count.</summary>
    public Vector2 PickTarget() => runningArea[Rng.Range(0, runningArea.Count - 1)];

    protected override Node Layout() =>
        new Node("", Figure, hpBar.InWorld(Layers.Worker).At(0, 1.02f), priceTip.InWorld(Layers.Effect).At(0, 0.5f))
            .With(body, _stateMachine).Sorted(Layers.Worker);

    protected override void OnStart()
    {
        // CoinDuckOnClickCondition waits for the hit animation's name here, and CoinDuckClickState
        // clears it on leaving; otherwise the next hit would end at once.
        Figure.OnAnimationComplete = name => animationComplete = name;
        hpBar.Value = 1;
        body.Entered += _ => IsCrash = true;
        body.Stayed += _ => IsCrash = false;
        body.Exited += _ => IsCrash = false;

        var (idle, run, hit) = (new CoinDuckIdleState(this), new CoinDuckRunState(this), new CoinDuckClickState(this));
        // Each transition gets its own condition, because the condition holds a timer.
        _stateMachine.AddTransitionItem(idle, run, new CoinDuckRun2IdleCondition());
        _stateMachine.AddTransitionItem(run, idle, new CoinDuckRun2IdleCondition());
        _stateMachine.AddTransitionItem(hit, idle, new CoinDuckOnClickCondition(this));
        _stateMachine.AddAnyTransitionItem(hit, new CoinDuckClickCondition(this));
        _stateMachine.SetDefaultState(idle);
    }

    protected override void OnUpdate() => Node.Z = Node.Y;

    protected override void OnClicked()
    {
        // Taps during the farewell must not pay a second time.
        if (DuckCurHp == 0)
            return;
        Figure.PlayForce(HitAnimation);
        AudioManager.Instance.PlayBehit();
        After(0.2f, AudioManager.Instance.PlayDuckClick);
        tapFrame = Time.Frame;
        DuckCurHp = Math.Max(0, DuckCurHp - ClickAttak);
        // Without the cast the division would be between integers, and 2 of 3 would give an empty
        // bar.
        hpBar.Value = (float)DuckCurHp / DuckHp;
        if (DuckCurHp > 0)
            return;
        var gold = FactoryModel.Instance.GetAllLv() + GlobalConfig.DuckGold;
        CommandManager.Instance.Execute(new DuckAITakeReward(), gold, () => Leave(gold));
    }

    void Leave(int gold)
    {
        Figure.Active = hpBar.Active = _stateMachine.Enabled = false;
        (priceTip.Active, priceTip.Text) = (true, $"+{gold}");
        // OnDeckDestroy makes DuckSpawn begin its wait for the next duck, so that wait starts when
        // this one has gone.
        priceTip.LocalMoveYTo(priceTip.Node.LocalY + FloatTipOffsetY, FloatTipTime).Then(OnDeckDestroy).Then(Node.Destroy);
        AudioManager.Instance.PlayGetCoinSound();
    }
}
