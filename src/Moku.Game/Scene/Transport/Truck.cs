/*
 * Runs a truck's round as a small state machine. Porters promise loads through Reserve and deliver
 * them through AddBoxes, which sends the truck off once it is full; OnUpdate then moves it to the
 * sale point, where LoadMoney turns the boxes into a sum, and back to its parking place, where the
 * sum is credited. The earnings and the triple flag are set at the sale and kept until the return.
 * Level comes from FactoryModel, and a truck at level 0 starts out inactive.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>One of a line's three trucks. Once it is full it drives to the sale point, and it brings the money back.</summary>
public sealed class Truck(int truckIndex, Node targetTransform) : LineBehaviour
{
    const float SaleReach = 0.1f;
    const float ParkingReach = 0.01f;
    const float FloatTipTime = 0.7f;
    const float FloatTipOffsetY = 0.7f;
    static readonly Vector2 Middle = new(0, 1.15f);
    static readonly Vector2 floatTipDefaultPos = new(0, 1.7f);

    readonly TruckLook look = new(truckIndex);
    readonly ProductContainer _productContainer = new(new Vector2(0.4f, 0.32f), boxScale: 0.92f);
    readonly Sprite coins = new Sprite("Texture/Res/coin_pile").Hidden();
    readonly Label priceText = Kit.Amount();
    readonly PriceTag priceTip = Kit.Price().Hidden();
    readonly Button upgradeBtn = new Button().Sized(160, 230).Named($"Truck{truckIndex}");
    readonly Rig effect = new Rig("Rigs/BoostEffect", "make").Named("Effect").Hidden();
    readonly OneShotEffect deviceSelectEffect = new("Rigs/LevelUpEffect", "make");
    Vector2 defaultPos;
    int curEarnMoney;
    bool isTripled;

    // When the first porter set out with a load for it, by the game's clock: the time since tells the pace of a line's first sale.
    double loadedSince;

    /// <summary>The boxes that porters have promised since the last round, delivered or not.</summary>
    int _tempBoxCount;

    public TruckState truckState { get; private set; }

    /// <summary>Where porters come to load.</summary>
    public Node trail { get; } = new Node(nameof(trail)).At(0, 1.95f);

    public bool IsParked => Active && Level > 0 && truckState == TruckState.Idle;

    public int BoxCount => _productContainer.Count;

    /// <summary>
    /// Promises count here, not boxes on board, so porters still on their way take up room.
    /// GetIdleTruck asks IsParked first, which keeps an unbought truck from being looked up at
    /// level 0.
    /// </summary>
    public bool HasUnreservedRoom => _tempBoxCount < _GetMaxBoxCount();

    int Level => FactoryModel.Instance.GetTruckLv(FactoryId, LineId, truckIndex);

    float Step => LineSpeedManager.Instance.GetTruckSpeed(FactoryId, LineId) * Time.Delta;

    public int _GetMaxBoxCount() => TruckLvTable.Instance[LineId, truckIndex, Level].Capacity;

    public void Reserve(int boxes)
    {
        // The clock starts only for a round that has neither promises nor boxes; later porters
        // leave it as it is.
        if (_tempBoxCount == 0 && _productContainer.Count == 0)
            loadedSince = Time.Elapsed;
        // The count may overshoot: with a capacity of 10 and 8 promised, a load of 4 makes 12, and
        // a further call sets it back to 10. Either way HasUnreservedRoom turns false.
        _tempBoxCount = HasUnreservedRoom ? _tempBoxCount + boxes : _GetMaxBoxCount();
    }

    /// <summary>Takes as many of a porter's boxes as there is room for.</summary>
    public void AddBoxes(ProductContainer worker)
    {
        // Boxes beyond the room stay with the porter, whose TurnBack then decides where to take
        // them.
        var room = _GetMaxBoxCount() - _productContainer.Count;
        if (room <= 0)
            return;
        worker.PopBox(room, _productContainer);
        look.Bounce();
        if (_productContainer.Count == _GetMaxBoxCount())
            truckState = TruckState.GO;
    }

    public void ShowSelectDeviceEffect() => deviceSelectEffect.Play();

    // In front of the porters, who load from behind.
    protected override Node Layout() => new Node(
        "",
        effect.At(0, 1.6f).Scaled(1.3f),
        look,
        coins.At(0, 1.55f),
        _productContainer.At(-0.4f, 2.1f).Sorted(Layers.WorkerBoxFront),
        priceText.At(0, 1.32f),
        upgradeBtn.At(Middle),
        priceTip.InWorld(Layers.Effect).Scaled(1.3f),
        deviceSelectEffect.At(Middle),
        trail).Sorted(Layers.Worker, 1);

    protected override void OnCreate() => GuideView.Instance.RegisterGuideArea($"BikeMoku{truckIndex}", Node);

    protected override void OnStart()
    {
        defaultPos = Node.LocalPosition;
        look.UpdateSkin();
        upgradeBtn.Clicked += () => UIManager.Instance.ShowUI(
            UINames.TruckSelectPanel, new TruckSelectPanelData(FactoryId, LineId, truckIndex, ShowSelectDeviceEffect));
        Listen<TruckRef>(MsgType.BUY_TRUCK, OnBuyTruck);
        Listen<int>(MsgType.REMOULD, OnRemould);
        Listen<int>(MsgType.LocationRemouldItem, OnLocationRemouldItem);
        Listen<SkinChange>(MsgType.CHANGE_SKIN, OnChangeSkin);
        // Comes after the listeners, since an unbought truck goes inactive here and relies on
        // OnBuyTruck to show it.
        Active = Level > 0;
    }

    protected override void OnUpdate()
    {
        // Arrival in DriveOut switches the state to Goback, so the second test starts the return
        // in the same frame.
        if (truckState == TruckState.GO)
            DriveOut();
        if (truckState == TruckState.Goback)
            DriveBack();
    }

    void DriveOut()
    {
        _tempBoxCount = 0;
        look.Play("run");
        // Only the height comes from the target, so each truck keeps to its own lane.
        var salePoint = Node.Position with { Y = targetTransform.Y };
        Node.Position = Node.Position.MovedTowards(salePoint, Step);
        var arrived = Node.Position.DistanceTo(salePoint) < SaleReach;
        // The boost shows on the way out alone: it goes off on arrival and DriveBack leaves it
        // untouched.
        effect.Active = !arrived && SkillManager.Instance.TransSpeed != 1;
        if (arrived)
            LoadMoney();
    }

    void DriveBack()
    {
        // Measured locally because defaultPos was taken from LocalPosition in OnStart.
        Node.LocalPosition = Node.LocalPosition.MovedTowards(defaultPos, Step);
        if (Node.LocalPosition.DistanceTo(defaultPos) >= ParkingReach)
            return;
        TakeMoney(curEarnMoney);
        RefreshTruck();
    }

    void RefreshTruck()
    {
        look.Play("idle");
        truckState = TruckState.Idle;
    }

    void LoadMoney()
    {
        coins.Active = true;
        coins.Scaled(0.3f).ScaleTo(1.15f, 0.3f).Eased(Ease.OutBack);
        // Must run before the loop below, which empties the container and would leave a count of
        // 0.
        CommandManager.Instance.Execute(new LoadTruckCmd(), new LoadedTruck(LineId, _productContainer.Count));
        var sum = 0L;
        while (_productContainer.Count > 0)
            sum += _productContainer.PopBox();
        var chance = TalentModel.Instance.GetTalentValue(TalentType.SellPrice);
        // Kept in a field because TakeMoney shows the triple effect only when the truck is home.
        isTripled = SaleFormulas.IsLucky(chance, PercentChance.Draw);
        curEarnMoney = SaleFormulas.SaleValue(sum, isTripled);
        priceText.Text = curEarnMoney.ToString(CultureInfo.InvariantCulture);
        truckState = TruckState.Goback;
    }

    // A buff's extra goes to the wallet alone: no counter or board includes it.
    void TakeMoney(int earn)
    {
        var extra = SaleFormulas.BuffExtra(earn, BuffInterface.GetEffectByType(FactoryId, LineId, FactoryStatusType.PackPriceAdd));
        if (extra != 0)
            UITool.Instance.ShowEffectWorld(Node.Position + Vector2.UnitY, "trans_recycle");
        if (isTripled)
            UITool.Instance.ShowEffectWorld(Node.Position + Vector2.UnitY, "triple_price");
        // The price and the coins stay on the truck until the command's callback runs OnCredited.
        CommandManager.Instance.Execute(new TruckGetMoneyCmd(), new(FactoryId, LineId, earn, extra), () => OnCredited(earn));
    }

    void OnCredited(int earn)
    {
        AudioManager.Instance.PlayGetCoinSound();
        priceText.Text = "";
        coins.Active = false;
        if (!FactoryModel.Instance.IsMissionComplete(FactoryId, LineId))
            FloatTip(earn);
        FactoryInterface.Instance.AddLineEarn(LineId, earn, loadedSince, truckIndex);
        MsgCenter.Instance.Send(MsgType.UPDATE_BOARD, earn);
        if (TaskInterface.Instance.IsCurTaskType(TaskType.CarNumber))
            MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
    }

    void FloatTip(int earn)
    {
        (priceTip.Active, priceTip.Text) = (true, $"+{earn}");
        // At puts the tip back to 1.7 first, so each sale's tip rises from the same height, to 2.4
        // in 0.7 seconds.
        priceTip.At(floatTipDefaultPos).LocalMoveYTo(floatTipDefaultPos.Y + FloatTipOffsetY, FloatTipTime)
            .Then(() => priceTip.Active = false);
    }

    void OnBuyTruck(TruckRef bought)
    {
        // The message names the bought truck by factory, line and index, and the line's other
        // trucks must ignore it.
        if (bought != new TruckRef(FactoryId, LineId, truckIndex))
            return;
        Active = Level > 0;
        ShowSelectDeviceEffect();
        look.UpdateSkin();
    }

    void OnRemould(int id)
    {
        // Takes the look from the remould's own table row, unlike UpdateSkin, which asks for the
        // skin in use.
        if (id == GlobalConfig.RemouldTruckId && Active && RemouldModel.Instance.IsRemouldItemUnlocked(id))
            look.SetSkinByTag(SkinTable.Instance[RemouldTable.Instance[id].SkinId].Value);
    }

    void OnLocationRemouldItem(int id)
    {
        if (id == GlobalConfig.RemouldTruckId && Active && IsOnScreen && RemouldInterface.IsNew(id))
            RemouldInterface.Instance.PointAtYard(Node);
    }

    void OnChangeSkin(SkinChange change)
    {
        if (change.SkinType != SkinType.TRUCK || !Active)
            return;
        if (change.On && IsOnScreen)
            RemouldInterface.Instance.PointAtYard(Node);
        look.UpdateSkin();
    }
}
