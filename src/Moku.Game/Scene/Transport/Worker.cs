/*
 * Moves a porter between the storage and the trucks, frame by frame, as workerState directs. It
 * fills up at its place by the storage, picks a truck through the station, promises its load with
 * Reserve and walks over; what the truck cannot take goes to another truck, back to the storage
 * for topping up, or to the idle spot. OnUpdate runs the state tests in a fixed order, and Choose
 * is where a truck is set and reserved. The station reads Destination to find trucks that no
 * porter is heading for.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>A porter, who carries boxes from the storage to the trucks. Its group and its place in it count from 0.</summary>
public sealed class Worker(TransStationObj station, PackStatingStorage storage, int group, int place, bool isTalentMoku) : LineBehaviour
{
    const float Size = 0.8f;
    const float Reach = 0.5f;
    const float RowSpacing = 0.5f;
    const float IdleSpacing = 2;
    const float StorageSpacing = 0.7f;
    const float FrontCarryX = -0.2f;

    readonly SkeletonAnimationController figure = new("Rigs/Porter", "back_run");
    readonly Rig _effect = new Rig("Rigs/BoostEffect", "make").Named("Effect").Hidden();
    readonly ProductContainer _productContainer = new ProductContainer(new Vector2(0.38f), 0.9f, column: 2, row: 1).Named("Box");
    Truck? _targetTruck;

    public WorkerState workerState { get; private set; }

    /// <summary>The truck that the porter is on its way to.</summary>
    public Truck? Destination =>
        workerState is WorkerState.HoldingBoxToTruck or WorkerState.HoldingBoxContinueLoadBox ? _targetTruck : null;

    /// <summary>Whether the porter stands at its place by the storage.</summary>
    public bool IsAtStorage => Node.Position.DistanceTo(StorageSpot) < Reach;

    static FactoryModel Model => FactoryModel.Instance;

    Vector2 Home => new((group - 1) * IdleSpacing, RowSpacing * place);

    /// <summary>
    /// Subtracting the local position from the world position gives the parent's origin, which
    /// turns Home into a world position.
    /// </summary>
    Vector2 IdleSpot => Node.Position - Node.LocalPosition + Home;

    /// <summary>
    /// Groups 0, 1 and 2 stand at -0.7, 0 and 0.7 beside the storage point, and each later place is
    /// 0.5 lower.
    /// </summary>
    Vector2 StorageSpot => storage.WorkerPos.Position + new Vector2((group - 1) * StorageSpacing, -RowSpacing * place);

    /// <summary>
    /// The talent is a percentage: a value of 20 multiplies the line's speed by 1.2 before the
    /// skill's factor.
    /// </summary>
    float Speed => LineTable.Instance[LineId].HamalSpeed
        * (1 + TalentModel.Instance.GetTalentValue(TalentType.HamalSpeed) / 100f)
        * SkillManager.Instance.TransWorkerSpeed;

    int Room => Math.Max(0, CarryCount - _productContainer.Count);

    int CarryCount
    {
        get
        {
            // The added 1 lets a talent porter carry a box even at a talent value of 0.
            if (isTalentMoku)
                return TalentModel.Instance.GetTalentValue(TalentType.HamalPower) + 1;
            var level = HamalLvTable.Instance[LineId, Model.GetTransStationLv(FactoryId, LineId)];
            return group switch { 0 => level.CarryCount1, 1 => level.CarryCount2, _ => level.CarryCount3 };
        }
    }

    protected override Node Layout() =>
        new Node("", _effect.Scaled(Size), figure.Scaled(Size), _productContainer.At(FrontCarryX, Size + 0.18f))
            .Sized(90, 110).Sorted(Layers.Worker).At(Home);

    protected override void OnCreate() => GuideView.Instance.RegisterGuideArea($"Harmal{group + 1}", Node);

    protected override void OnStart()
    {
        UpdateSkin();
        Listen<int>(MsgType.REMOULD, _ => UpdateSkin());
        Listen<SkinChange>(MsgType.CHANGE_SKIN, OnChangeSkin);
        Listen<int>(MsgType.LocationRemouldItem, id =>
        {
            if (id == GlobalConfig.RemouldHamalId && IsOnScreen && RemouldInterface.IsNew(id))
                RemouldInterface.Instance.PointAtYard(Node);
        });
    }

    // Each test sees the state that the one before has left, so a porter may pass through several in a frame.
    protected override void OnUpdate()
    {
        _effect.Active = Model.IsUsingManagerSkill(FactoryId);
        if (workerState == WorkerState.HoldingBoxToIdle)
            WalkToIdleSpot();
        // WalkToTruck sets this state further down, so it lasts until the next frame and then
        // becomes an ordinary walk.
        if (workerState == WorkerState.HoldingBoxContinueLoadBox)
            workerState = WorkerState.HoldingBoxToTruck;
        if (workerState == WorkerState.HoldingBoxSelectIdleTruck)
            ChooseOrStandBy(station.GetIdleTruck());
        if (workerState == WorkerState.HoldBoxGoToTakeProduct)
            WalkToStorage("back_run2");
        if (workerState == WorkerState.GoToTakeProduct)
            WalkToStorage("back_run");
        if (workerState == WorkerState.HoldingBoxToTruck)
            WalkToTruck();
        if (workerState == WorkerState.HoldingBoxIdle)
            AwaitTruck();
        Node.Z = Node.Y;
    }

    void Play(string animation) => figure.Play(animation, isLoop: true);

    /// <summary>Takes a step towards a spot, and says whether it is within reach.</summary>
    bool StepTo(Vector2 spot)
    {
        Node.Position = Node.Position.MovedTowards(spot, Speed * Time.Delta);
        return Node.Position.DistanceTo(spot) < Reach;
    }

    bool Choose(Truck? truck, WorkerState next = WorkerState.HoldingBoxToTruck)
    {
        if (truck is null)
            return false;
        // Promised once per choice, with what is in hand at that moment; AddBoxes does not touch
        // the promise.
        truck.Reserve(_productContainer.Count);
        (_targetTruck, workerState) = (truck, next);
        return true;
    }

    void ChooseOrStandBy(Truck? truck)
    {
        if (!Choose(truck))
            workerState = WorkerState.HoldingBoxToIdle;
    }

    void WalkToIdleSpot()
    {
        var arrived = StepTo(IdleSpot);
        // Asks for a parked truck even if it is promised full, while AwaitTruck wants free room or
        // a truck that nobody is heading for.
        ChooseOrStandBy(station.GetRealIdleTruck());
        Play("front_run");
        if (arrived)
            workerState = WorkerState.HoldingBoxIdle;
    }

    void AwaitTruck()
    {
        if (!StepTo(IdleSpot))
            return;
        Play("front_idle1");
        Choose(station.GetIdleTruck() ?? station.GetForsakenTruck());
    }

    /// <summary>
    /// A porter with empty hands and room for 4 waits while the storage holds 3 and picks up once
    /// it holds 4, so it does not set out with a part load.
    /// </summary>
    void WalkToStorage(string animation)
    {
        if (!StepTo(StorageSpot))
            Play(animation);
        else if (_productContainer.Count + Model.GetBoxCount(FactoryId, LineId) < Room)
            Play("back_idle");
        else
            PickUp(Room);
    }

    // Boxes leave at the average value, which also spreads what arrived while the storage was full.
    void PickUp(int count)
    {
        // Read before the command takes boxes out, so that the message goes out only when this
        // pick-up ends the full state.
        var wasFull = FactoryInterface.Instance.IsPackStationBoxFull(FactoryId, LineId);
        var average = (int)CommandManager.Instance.Execute(new CarryBoxesCmd(), new CarriedBoxes(FactoryId, LineId, count)).exData!;
        storage.Boxes.PopBox(count, _productContainer, average);
        storage.UpdateCapacity();
        _productContainer.SetBoxSortingLayer(Layers.WorkerBoxFront);
        _productContainer.Node.LocalX = FrontCarryX;
        if (wasFull && !FactoryInterface.Instance.IsPackStationBoxFull(FactoryId, LineId))
            MsgCenter.Instance.Send(MsgType.STORAGE_CHANGE_FROM_FULL, LineId);
        workerState = WorkerState.HoldingBoxSelectIdleTruck;
    }

    void WalkToTruck()
    {
        Play("front_run");
        // Another porter may have filled the truck meanwhile, and it has then left its place; the
        // boxes need a new one.
        if (_targetTruck is not { IsParked: true } truck)
        {
            ChooseOrStandBy(station.GetIdleTruck());
        }
        else if (StepTo(truck.trail.Position))
        {
            truck.AddBoxes(_productContainer);
            TurnBack();
        }
    }

    void TurnBack()
    {
        // What AddBoxes left in hand decides: nothing means a fresh trip, a rest looks for another
        // truck with room first.
        if (_productContainer.Count == 0)
            workerState = WorkerState.GoToTakeProduct;
        else if (!Choose(station.GetIdleTruck(), WorkerState.HoldingBoxContinueLoadBox))
            CarryRestAway();
    }

    void CarryRestAway()
    {
        _productContainer.Node.LocalX = 0;
        // Returning to the storage pays only if there is both room in hand and a box to fetch;
        // otherwise the porter waits with what it has.
        if (Room == 0 || Model.GetBoxCount(FactoryId, LineId) == 0)
        {
            Play("back_run2");
            workerState = WorkerState.HoldingBoxIdle;
        }
        else
        {
            _productContainer.SetBoxSortingLayer(Layers.WorkerBoxBack);
            workerState = WorkerState.HoldBoxGoToTakeProduct;
        }
    }

    void OnChangeSkin(SkinChange change)
    {
        if (change.SkinType != SkinType.HAMAL)
            return;
        if (change.On && IsOnScreen)
            RemouldInterface.Instance.PointAtYard(Node);
        UpdateSkin();
    }

    void UpdateSkin() => figure.SetSkin(SkinModel.Instance.GetUsedLook(SkinType.HAMAL) ?? "sk1");
}
