using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>An item on a belt. It walks its line's path point by point, and a tap hands it in to the open delivery request.</summary>
[Template(TemplatePath)]
public sealed class TestProduct : Behaviour, IBeltRider
{
    public const string TemplatePath = "Prefabs/TestProduct";

    /// <summary>The tag of every item, and the layer of its collider.</summary>
    public const string Tag = "Product";

    const float PictureScale = 0.88f;
    const float ColliderSize = 0.8f;

    /// <summary>Narrower than a product, so that a Moku looking across the belt sees the product that a gift rides beside.</summary>
    const float GiftWidth = 0.4f;

    const float ArrivalDistanceSquared = 0.0001f;

    /// <summary>
    /// Prices lie in front of every item on the belt, also of the gifts that ride in front of the rest, and of the Mokus that
    /// hold an item while they work it.
    /// </summary>
    const int PriceOrder = int.MaxValue;

    /// <summary>The box that takes a tap on an item that a tap collects, in pixels.</summary>
    static readonly Vector2 TapBox = new(110, 100);

    static readonly Vector2 HandSpot = new(0.36f, -0.22f);

    /// <summary>
    /// How far behind a moving item a tap still takes it, in pixels: a finger that follows it lands where it was a moment before.
    /// </summary>
    const float TrailPixels = 60;

    /// <summary>The index of the path point that the item heads for.</summary>
    public int curPathIndex;

    /// <summary>Holds the item still while a Moku reaches for it.</summary>
    public bool reading;

    readonly Sprite sprite = new();
    readonly Label priceText = new("", Styles.Tiny with { Color = Palette.GoldText });
    readonly Button btn = new();
    readonly Image hand = Kit.Icon(Icons.Hand, 46);
    readonly Collider body = new(ColliderSize, ColliderSize, Tag);
    IReadOnlyList<LinePointPath> LinePointPaths = [];
    Node? packing;
    Node? _customTargetTs;
    Action? _customAction;
    Func<bool>? _customCheckCanClick;
    bool isBeginMove;
    int factoryId;
    int lineId;

    public int ProductId { get; private set; }
    public ProductType ProductType { get; private set; }

    /// <summary>The Moku that has claimed the item as its next input; leaving the belt ends the claim.</summary>
    public Moku? ReservedBy { get; set; }

    public bool isReserve => ReservedBy is not null;

    public int Price
    {
        get;
        set
        {
            field = value;
            priceText.Text = value == 0 ? "" : value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public Rect PriceRect => priceText.Node.WorldRect;

    public Rect PictureRect => sprite.WorldBounds;

    public Label PriceText => priceText;

    /// <summary>Once the box station has taken the item over, it rides its belt, past the last point of the line's path.</summary>
    public BeltProgress Progress
    {
        get
        {
            var stretch = _customTargetTs.Exists() ? BeltStretch.ToPacking : BeltStretch.Line;
            var left = curPathIndex < LinePointPaths.Count && Heading(LinePointPaths[curPathIndex]) is { IsDestroyed: false } target
                ? Vector2.Distance(Node.Position, target.Position)
                : 0;
            return new BeltProgress(stretch, curPathIndex, left);
        }
    }

    /// <summary>Takes on an id and a kind, and their picture.</summary>
    public TestProduct Become(int productId, ProductType productType)
    {
        (ProductId, ProductType) = (productId, productType);
        body.Size = new Vector2(productType == ProductType.Normal ? ColliderSize : GiftWidth, ColliderSize);
        sprite.Show(ProductCreator.Instance.GetPicturePath(productId, productType));
        return this;
    }

    /// <summary>Puts the item on a line at a world position, heading for a point of the line's path.</summary>
    public void Launch(LinePrefab line, Vector2 position, int price = 0, int pathIndex = 0)
    {
        (Price, curPathIndex, LinePointPaths, packing) = (price, pathIndex, line.linePointPaths, line.Packing);
        SetLineData(line.FactoryId, line.LineId);
        Node.SetParent(pathIndex < LinePointPaths.Count ? LinePointPaths[pathIndex].parent : line.Node);
        Node.Position = position;
        BeginMove();

        // Put down among others, such as where a Moku sets its product on the belt, the item shows its price only if that touches
        // none of theirs, from the frame that it comes in.
        StackedPrices.Settle(this, Near());
    }

    public void SetLineData(int factory, int line)
    {
        (factoryId, lineId) = (factory, line);
        CheckBtnState();
    }

    public void BeginMove() => isBeginMove = true;

    /// <summary>Stops the item at the height at which a Moku takes it.</summary>
    public void ReadyToProcess(float y)
    {
        Node.Y = y;
        reading = true;
    }

    /// <summary>
    /// Puts back on the belt an item that was lifted off it, which shows its price, as one put down among others does, only if that
    /// touches none of theirs: another may have come up close to where it was, or passed it, meanwhile.
    /// </summary>
    public void PutBack()
    {
        (Active, reading) = (true, false);
        StackedPrices.Settle(this, Near());
    }

    public void SetOrderIndex(int order) => Node.Order = order;

    /// <summary>Replaces the hand-in as what a tap does.</summary>
    public void AddCustomClick(Action action)
    {
        _customAction = action;
        btn.Active = true;
    }

    public void AddCustomCheckCanClick(Func<bool> canClick) => _customCheckCanClick = canClick;

    /// <summary>Sends the item to a node instead of its next path point.</summary>
    public void SetTargetPos(Node? target) => _customTargetTs = target;

    public float GetSpeed() => LineSpeedManager.Instance.GetProductMoveSpeed(factoryId, lineId);

    protected override Node Layout()
    {
        btn.Sized(TapBox.X, TapBox.Y).Named("btn").Hidden().Holding(hand.At(HandSpot)).OnClick(OnClickProduct);
        return new Node("", sprite.Scaled(PictureScale), priceText.At(0, 0.4f).Sorted(Layers.WorkerBoxFront, PriceOrder), btn)
            .Tagged(Tag).Sorted(Layers.Product).With(body);
    }

    protected override void OnCreate()
    {
        Listen<DelegateProductData>(MsgType.ADD_DELEGATE_PRODUCT, _ => CheckBtnState());
        Listen(MsgType.ACCEPT_TASK_DELEGATE, CheckBtnState);
    }

    protected override void OnEnable()
    {
        reading = false;
        // Bound for the pack machine, the item rides among the boxes made of those ahead of it.
        StartRoutine(StackedPrices.Keep(this, priceText, Near));
    }

    BeltPlaces Near() => new(Node.Parent, Beside(), Behind());

    // On the last stretch of the line's path, the items ahead may already have been taken over by the box station; before it, they
    // may already ride the next stretch.
    Node? Beside()
    {
        if (_customTargetTs.Exists())
            return _customTargetTs.Parent;
        if (curPathIndex >= LinePointPaths.Count - 1)
            return packing;
        var own = LinePointPaths[curPathIndex].parent;
        for (var i = curPathIndex + 1; i < LinePointPaths.Count; i++)
            if (LinePointPaths[i].parent != own)
                return LinePointPaths[i].parent;
        return packing;
    }

    // The stretch of the line's path before the item's own, whose items come up close behind it where the two meet; for an item that
    // the box station has taken over, the line's last stretch.
    Node? Behind()
    {
        if (_customTargetTs.Exists())
            return LinePointPaths is [.., var last] ? last.parent : null;
        if (curPathIndex >= LinePointPaths.Count)
            return null;
        var own = LinePointPaths[curPathIndex].parent;
        for (var i = curPathIndex - 1; i >= 0; i--)
            if (LinePointPaths[i].parent != own)
                return LinePointPaths[i].parent;
        return null;
    }

    protected override void OnDisable() => (ReservedBy, _customAction, _customCheckCanClick, Node.Order) = (null, null, null, 0);

    protected override void OnUpdate()
    {
        GuideManager.HoldHint(hand.Node);
        Walk();
    }

    void Walk()
    {
        if (!isBeginMove || reading || curPathIndex >= LinePointPaths.Count)
            return;

        var point = LinePointPaths[curPathIndex];
        var target = Heading(point);
        if (target.IsDestroyed)
            return;

        // Taken over, the item rides on among the box station's things.
        if (Node.Parent != point.parent && !_customTargetTs.Exists())
            Node.SetParent(point.parent);
        if (btn.Active)
            ReachBack(target.Position - Node.Position);
        Node.Position = Node.Position.MovedTowards(target.Position, GetSpeed() * Time.Delta);
        if (Vector2.DistanceSquared(Node.Position, target.Position) < ArrivalDistanceSquared)
            curPathIndex++;
    }

    Node Heading(LinePointPath point) => _customTargetTs.Exists() ? _customTargetTs : point.targetPos;

    // Stretches the tap box back along the way the item goes, keeping its front edge and the hand where they are.
    void ReachBack(Vector2 heading)
    {
        if (heading == Vector2.Zero)
            return;
        var back = -Vector2.Normalize(heading) * (TrailPixels / 2 / Screen.PixelsPerUnit);
        if (Vector2.DistanceSquared(back, btn.Node.LocalPosition) < ArrivalDistanceSquared)
            return;
        btn.Node.LocalPosition = back;
        btn.Node.Size = TapBox + Vector2.Abs(back) * (2 * Screen.PixelsPerUnit);
        hand.Node.LocalPosition = HandSpot - back;
    }

    void CheckBtnState() => btn.Active = _customCheckCanClick?.Invoke() ?? CheckTaskDelegateCanClick();

    bool CheckTaskDelegateCanClick() =>
        TaskDelegateModel.Instance.GetActivatedDelegate(FactoryInterface.Instance.CurLineId)
            is { state: TaskDelegateState.Accepted } request && StillWanted(request) > 0;

    /// <summary>How many more of this product a request of the line on screen takes; nothing when it does not ask for it.</summary>
    int? StillWanted(TaskDelegateInfo request) =>
        TaskDelegateInterface.GetDelegateProductList(request.delegateId)?.Find(demand => demand[0] == ProductId)?[1]
        - TaskDelegateModel.Instance.GetProductCount(FactoryInterface.Instance.CurLineId, ProductId);

    void OnClickProduct()
    {
        if (_customAction is not null)
            _customAction();
        else if (!reading)
            OnAddProductToDelegate();
    }

    void OnAddProductToDelegate()
    {
        var line = FactoryInterface.Instance.CurLineId;
        if (TaskDelegateModel.Instance.GetActivatedDelegate(line) is not { state: TaskDelegateState.Accepted } request)
            return;

        var wanted = StillWanted(request);
        if (TaskDelegateTable.Instance[request.delegateId].Type != TaskDelegateType.PRODUCT)
            Log.Info("类型不匹配");
        else if (wanted <= 0)
            Log.Info("数量足够了");
        else if (wanted > 0)
            CommandManager.Instance.Execute(new AddDelegateProductCmd(), new(line, ProductId, Price), OnHandedIn);
    }

    void OnHandedIn()
    {
        UITool.Instance.ShowGoldFloatTip(Price, priceText.Node.Position, 20);
        ProductPoolManager.Instance.ReturnInstance(this);
        MsgCenter.Instance.Send(MsgType.ADD_DELEGATE_PRODUCT, new DelegateProductData(ProductId, Node.UiPosition));
    }
}
