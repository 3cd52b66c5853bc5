/*
 * Drives one Moku through a repeating cycle of three callbacks: TakeProduct remembers an input's
 * price and path index and returns it to the pool, CreateProduct launches the output from those
 * two values, and Rest renews the speed and starts the cooldown. The values pass through fields,
 * so a take must precede its create. OnStart wires the callbacks and the message listeners, which
 * change the mood or call UpdateMokuStatus. Level and speed are read from the models on use, not
 * stored.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>One workplace of a processing station: its Moku takes the station's input off the belt and puts a dearer output back.</summary>
public sealed partial class ProcessBlock : Block
{
    const int OrderPerBlock = 10;
    const float BriefMoodSeconds = 2;
    const float AppearSeconds = 0.2f;

    readonly AreaPlan plan;
    readonly int index;
    readonly ProcessStationTableItem station;
    readonly RelAnimation relAnimation = new(new SkeletonAnimationController("Rigs/Machine"));
    int curProductPrice;
    /// <summary>
    /// The path index at which the input was caught; 0 means that it had not passed its first
    /// point, and makes StartIndex search the path.
    /// </summary>
    int _oldProductPathIdx;

    /// <param name="index">The block's place within its station, from 0.</param>
    public ProcessBlock(AreaPlan plan, int index)
    {
        (this.plan, this.index) = (plan, index);
        station = ProcessStationTable.Instance[plan.ProcessId];
        var side = plan.SideOf(index);
        var beltPoint = new Node().At(-side * AreaPlan.MokuX, 0.1f);
        var facing = side < 0 ? MokuDrawLineDirection.Right : MokuDrawLineDirection.Left;
        // The station's manager stands behind the Moku's back, its name over the Moku's shoulder: the bubble stands toward the belt.
        moku = new Moku("Rigs/Worker", facing) { pos1 = beltPoint, pos2 = beltPoint, MoodAhead = true };
        moku.Equip(("bench", plan.Art.Machine(plan.Number)), ("hat", plan.Art.Hat), ("tool", plan.Art.Tool(plan.Number)));
    }

    public Moku moku { get; }

    /// <summary>Whether the Moku makes its entrance in a puff, as one that was just earned does.</summary>
    public bool IsUpdateShow { get; init; }

    int ManagerSpeedPercent => ManagerInterface.GetProcessStationInManagerEffect(plan.LineId, plan.ProcessId);

    ProcessStationLvTableItem Level => ProcessStationLvTable.Instance[plan.ProcessId, GetProcessStationLv()];

    public int GetProcessStationLv() => FactoryModel.Instance.GetProcessStationLv(Line.FactoryId, plan.LineId, plan.ProcessId);

    /// <summary>
    /// The price before luck and belt bonus: the last input's price plus the level's PriceAdd, so
    /// 30 and 12 give 42. Before the first input it is PriceAdd alone.
    /// </summary>
    public int GetProcessedProductPrice() => curProductPrice + Level.PriceAdd;

    public void SetSpecialMokuSkin(string skin) => moku.SetSpecialSkin(skin);

    protected override Node Layout()
    {
        var side = plan.SideOf(index);
        // ProcessArea reads this child's height to place the next block, so it must span exactly
        // the gap between the two rows. From YOf: blocks 0 to 1 are 1.75 apart, 2 to 3 only 0.3
        // because they face each other, and 3 to 4 then 1.45.
        var size = new Node("Size").Tall((AreaPlan.YOf(index) - AreaPlan.YOf(index + 1)) * Screen.PixelsPerUnit);
        // The machine is ordered one below its own Moku and above the previous block's: index 2
        // gives 19 and 20, index 1 gives 10 for its Moku.
        relAnimation.At(side * (AreaPlan.MokuX - 0.44f), -0.56f).Scaled(-side, 1).SetOrderIndex(OrderPerBlock * index - 1);
        moku.At(side * AreaPlan.MokuX, 0).SetSortingOrder(OrderPerBlock * index);
        var block = new Node("", size, relAnimation, moku);
        if (plan.LineId == MaterialBlock.PigLine && plan.Number == 1)
            block.Add(new SurpriseEgg1015Moku(sortOrderIndex: index + 1).At(moku.Node.LocalPosition));
        return block;
    }

    protected override void OnStart()
    {
        moku.Init(noPos1: false);
        moku.SetInputId(station.Input);
        moku.SetCommonOutputId(station.Output);
        moku.SetEffectCheck(OnShowMokuEffectCheck);
        moku.SetActions(TakeProduct, CreateProduct, Rest);
        moku.SetOnEventDo(relAnimation.PlayMake);
        moku.SetOnClickMood(OnClickMoku);
        if (IsUpdateShow)
            MakeEntrance();

        Listen(MsgType.START_GLOBAL_SKILL, OnSkillStart);
        Listen(MsgType.START_PROCESS_SKILL, OnSkillStart);
        Listen(MsgType.STOP_GLOBAL_SKILL, OnSkillStop);
        Listen(MsgType.STOP_PROCESS_SKILL, OnSkillStop);
        Listen(MsgType.FINISH_TASK, () => moku.mood.PlayMood(MoodType.Cheer, BriefMoodSeconds));
        Listen(MsgType.PROCESS_LV_UP, UpdateMokuStatus);
        Listen(MsgType.BUFF_ADD, UpdateMokuStatus);
        Listen(MsgType.BUFF_REMOVE, UpdateMokuStatus);
        Listen(MsgType.RESET_TALENT, UpdateMokuStatus);
        Listen<int>(MsgType.UPGRADE_TALENT, OnUpgradeTalent);
        UpdateMokuStatus();
    }

    void MakeEntrance()
    {
        var mokuAppearEffect = new SkeletonAnimationController("Rigs/AppearEffect").At(moku.Node.LocalPosition).Sorted(Layers.Effect);
        // The Moku stays hidden until the effect's state event, and the effect removes itself when
        // its animation completes. Both handlers are attached before Play, so neither moment can
        // be missed.
        moku.Active = false;
        Node.Add(mokuAppearEffect);
        mokuAppearEffect.OnStateEvent = _ =>
        {
            moku.Active = true;
            moku.Pop(AppearSeconds);
        };
        mokuAppearEffect.OnAnimationComplete = _ => mokuAppearEffect.Node.Destroy();
        mokuAppearEffect.Play("show1");
        AudioManager.Instance.PlayHarmer();
    }

    bool OnShowMokuEffectCheck() => ManagerSpeedPercent != 0;

    void OnUpgradeTalent(int talentId)
    {
        if (talentId == TalentType.WorkerEffect)
            UpdateMokuStatus();
    }

    void OnSkillStart()
    {
        // A skill's start or stop leaves a slacking Moku alone, so its bubble stays up for the
        // tap.
        if (IsMoyu)
            return;

        ResetLazy();
        moku.mood.PlayMood(MoodType.Cheer);
    }

    void OnSkillStop()
    {
        if (IsMoyu)
            return;

        moku.mood.StopMood();
        moku.mood.PlayMood(MoodType.Happy, BriefMoodSeconds);
    }

    void UpdateMokuStatus()
    {
        var speeds = LineSpeedManager.Instance;
        var cycle = speeds.GetProcessAnimationTime(Line.FactoryId, plan.LineId, plan.ProcessId);
        // Scales the making animation to fill the shortened cycle: a MakeTime of 2 over a cycle of
        // 1 gives 2. The machine gets the same scale, or it would drift from its Moku.
        var timeScale = moku.MakeTime / Shortened(cycle, TalentSpeedPercent + ManagerSpeedPercent);
        moku.SetTimeScale(timeScale);
        relAnimation.SetTimeScale(timeScale);
        moku.SetSkin(speeds.GetProcessSkin(Line.FactoryId, plan.LineId, plan.ProcessId));
    }

    // A manager's skill begins and ends without a message, so the speed is looked at again after every cycle.
    void Rest()
    {
        UpdateMokuStatus();
        moku.RunCd(Shortened(Level.CD, TalentSpeedPercent + ManagerSpeedPercent));
    }

    void TakeProduct(TestProduct product)
    {
        (curProductPrice, _oldProductPathIdx) = (product.Price, product.curPathIndex);
        // The price and index are copied out first, because a pooled product may be reused with
        // new values.
        ProductPoolManager.Instance.ReturnInstance(product);
    }

    void CreateProduct(Vector2 position)
    {
        // Drawn once and used twice, so that the effect shows exactly when the price was doubled.
        var isDoubled = SaleFormulas.IsLucky(LineBonus.RemouldEffect(GlobalConfig.RemouldEffectDoublePrice), PercentChance.Draw);
        var price = SaleFormulas.ProcessedPrice(GetProcessedProductPrice(), isDoubled, LineBonus.BeltPricePercent);
        if (isDoubled)
            UITool.Instance.ShowEffectWorld(position, "price_double");
        // The output goes on from where its input was caught. For index 0, StartIndex takes the
        // first path point whose parent is also this block's parent; FindIndex gives -1 when there
        // is none, which Math.Max turns into 0.
        ProductCreator.Instance.CreateProduct(station.Output).Launch(Line, position, price, StartIndex());

        // The output is already launched, so slacking never swallows a product. During a global or
        // process skill the request stays set, and a later product meets it.
        if (isReadyMoyu && SkillManager.Instance is { IsInGlobakSkill: false, IsInProcessSkill: false })
            StartMoyu();
        CountForTasks(station.Output);
        if (station.Output == FactoryInterface.Instance.GetLineFinalProductId(Line.FactoryId, plan.LineId))
            CollectForHandbook(station.Output);
    }

    // An input that was caught before it reached its first point would send the output back up the belt.
    int StartIndex() => _oldProductPathIdx != 0
        ? _oldProductPathIdx
        : Math.Max(0, Line.linePointPaths.FindIndex(point => point.parent == Node.Parent));

    static void CollectForHandbook(int productId)
    {
        // This is reached for each final product made, so a known one must leave before a command
        // is sent.
        if (HandbookModel.Instance.IsUnlock(HandbookKind.Product, productId))
            return;

        CommandManager.Instance.Execute(new HandbookUnlockItemCmd(), new(HandbookKind.Product, productId), () =>
        {
            MsgCenter.Instance.Send(MsgType.UNLOCK_PRODUCT);
            UIManager.Instance.ShowUnasked(UINames.NewProductUnlockPanel, new[] { productId });
        });
    }
}
