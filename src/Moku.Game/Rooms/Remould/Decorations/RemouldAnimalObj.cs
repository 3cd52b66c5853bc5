/*
 * Runs two independent cycles for a decoration animal. ChoiceBehaviour picks an idle or run
 * animation and schedules the next choice, while OnUpdate moves the animal as long as State is
 * Run. CheckIcon, called every second on the latest line, shows a drop once the cool-down has
 * passed, and Collect grants it and restarts the cool-down. Subclasses store the cool-down time,
 * grant the item and answer clicks.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>An animal that wanders about an area. On the latest line, once its effect is active, it brings drops.</summary>
public abstract class RemouldAnimalObj(int decorationId, int remouldEffectId, int itemType, string rig, IReadOnlyList<Vector2> area)
    : RemouldObject(decorationId, RemouldObjectMonoType.ShowAnimation)
{
    const float runSpeed = 0.7f;
    const float ShortestMood = 3;
    const float LongestMood = 7;
    const float BodyScale = 0.85f;
    const float Reach = 0.01f;
    const string RunAnimation = "run";

    static readonly string[] aniArr = ["idle1", "idle2", RunAnimation];

    readonly SkeletonAnimationController figure = new(rig, "idle1");
    readonly Button aniBtn = new();
    Routine? behaviour;
    /// <summary>
    /// Kept while the animal idles, so its next run heads for the same point; null makes Wander
    /// pick a new one.
    /// </summary>
    Vector2? _nextPos;
    int spawnCount;

    /// <summary>The waiting drop.</summary>
    public Button icon { get; } = Kit.Pressable(
        Kit.Icon("Texture/UI/caidan/bubble", 84).Holding(Kit.Icon(Item.GetTexturePath(itemType), 52).At(0, 6)));

    protected RemouldAnimalState State { get; private set; }

    bool IsLastLine => LineId == LineTaskModel.Instance.CurLine;

    bool IsEffectActive => RemouldInterface.Instance.IsActivateEffect(remouldEffectId);

    /// <summary>When the cool-down began, in Unix seconds; 0 until it starts.</summary>
    protected abstract ref long GetCdTime();

    protected virtual int GetSpawnCount() => 1;

    protected abstract void DoGetItem(int count);

    protected abstract void OnClickAni();

    /// <summary>Plays a reaction once, after which the animal chooses anew what to do.</summary>
    protected void React(string animation) => figure.Play(animation);

    /// <summary>Drops whatever it was doing until its reaction is over.</summary>
    protected void Startle(string animation)
    {
        // Stops the timer that would otherwise choose a new behaviour in the middle of the
        // reaction. React alone leaves timer and State as they are, so a running animal keeps
        // moving.
        behaviour?.Stop();
        State = RemouldAnimalState.Clicked;
        React(animation);
    }

    protected override Node Layout() => new(
        "",
        figure.Scaled(BodyScale).Holding(aniBtn.OnClick(OnClickAni).Sized(100, 90).At(0, 0.42f)).Hidden(),
        new Node("", icon.OnClick(Collect).Hidden()).InWorld(Layers.WorldUi, 1).At(0, 1.15f));

    protected override void OnStart()
    {
        base.OnStart();
        CheckIcon();
        figure.OnAnimationComplete = OnAnimationComplete;
        ChoiceBehaviour();
    }

    protected override void OnUpdate()
    {
        if (State == RemouldAnimalState.Run)
            Wander();

        // Lower in the yard is nearer, as for the porters.
        Node.Z = Node.Y;
    }

    protected override void OnShowRemouldObject()
    {
        if (!IsLastLine)
            return;
        CheckActivateEffect();
        Every(1, CheckIcon);
    }

    protected override void CheckActivateEffect()
    {
        // Starts the cool-down only if it has never begun, so showing the animal again does not
        // lose time already waited.
        if (IsEffectActive && GetCdTime() == 0)
            ResetCdTime();
    }

    /// <summary>
    /// Assigns through the ref return, so the time is written straight into the subclass's storage.
    /// </summary>
    void ResetCdTime() => GetCdTime() = Clock.UnixSeconds;

    void Wander()
    {
        var target = _nextPos ??= area[Rng.Range(0, area.Count - 1)];
        // Scaled by frame time: a frame of 0.02 seconds moves the animal 0.014 units.
        Node.LocalPosition = Node.LocalPosition.MovedTowards(target, runSpeed * Time.Delta);
        // Within 0.01 of the target the point counts as reached. Otherwise the figure is mirrored
        // to suit its heading: at x 0 with a target at x 1 its scale is (-0.85, 0.85).
        if (Vector2.Distance(Node.LocalPosition, target) < Reach)
            _nextPos = null;
        else
            figure.Node.Scale = new Vector2(Node.LocalX < target.X ? -BodyScale : BodyScale, BodyScale);
    }

    void CheckIcon()
    {
        // The line is checked again on each tick because the player may move on to a new one while
        // the timer runs.
        if (icon.Active || !IsLastLine || !IsEffectActive || GetCdTime() == 0)
            return;
        // With a Value of 60, a cool-down begun at 1000 still returns at 1059 and lets the drop
        // appear at 1060.
        if (ClockGuard.SecondsSince(GetCdTime()) < RemouldEffectTable.Instance[remouldEffectId].Value)
            return;
        // Fixed when the drop appears, so Collect grants and displays the same amount.
        spawnCount = GetSpawnCount();
        icon.Active = true;
        icon.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    void Collect()
    {
        DoGetItem(spawnCount);
        FloatPanel.Instance.FloatRewards(icon.Node.UiPosition, [new RewardItem(itemType, spawnCount)]);
        ResetCdTime();
        icon.Active = false;
    }

    void OnAnimationComplete(string animation)
    {
        // The looping idle and run animations are ended by the timer; only a reaction leads to a
        // new choice on completing.
        if (!aniArr.Contains(animation))
            ChoiceBehaviour();
    }

    void ChoiceBehaviour()
    {
        // With the figure inactive nothing plays and no timer is set, so the chain of choices
        // stops here.
        if (!figure.Active)
            return;
        var animation = Rng.Pick(aniArr);
        State = animation == RunAnimation ? RemouldAnimalState.Run : RemouldAnimalState.Idle;
        figure.Play(animation, isLoop: true);
        // After a plain React the previous timer may still be pending; left alone, it would start
        // a second chain of choices.
        behaviour?.Stop();
        behaviour = After(Rng.Range(ShortestMood, LongestMood), ChoiceBehaviour);
    }
}
