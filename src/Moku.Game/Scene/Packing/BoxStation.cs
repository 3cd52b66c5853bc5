/*
 * Lays out the last stretch of a line and joins its parts: belt, pack machines, storage, porters
 * and the two upgrade cards. Products that touch the entrance at the top are moved under this node
 * and sent to the corner marker; Emit swaps a thing on the belt for a box that rides by way of the
 * corner to the storage. Init fills the storage and the cards from the saved state. A card's click
 * runs an upgrade command, and only a success redraws the card.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The end of a line: two pack machines over the belt, the storage, and below them the loading yard.</summary>
public sealed class BoxStation : LineBehaviour
{
    /// <summary>
    /// In pixels, unlike the other measures here, which are in world units; Belt converts between
    /// the two.
    /// </summary>
    const float BeltWidth = LineArt.BeltWidth;
    const float CornerY = -5.1f;
    const float StorageX = 1.95f;
    const float ButtonX = -1.82f;
    const float YardY = -5.9f;

    /// <summary>How far under the top of the station its card stands: high enough that, on a line that ends under its first station,
    /// the card shows whole over the bottom bar where the view lands, and low enough to keep clear of the last station's things.</summary>
    const float PackCardY = -0.6f;

    readonly StationLvUpButton packLvUpButton = new(CurrencyType.Gold);
    internal readonly StationLvUpButton transLvUpButton = new(CurrencyType.Diamond);
    readonly PackStatingStorage packStatingStorage = new();
    readonly MovingLinesObject movingLinesObject = new();
    readonly Collider entrance = new(0.6f, 0.2f);

    /// <summary>
    /// Built here and not in an initializer, because it needs this instance's storage, which an
    /// initializer may not refer to.
    /// </summary>
    public BoxStation() => TransStationBlock = new TransStationObj(packStatingStorage).Named(nameof(TransStationBlock));

    /// <summary>Where the belt turns towards the storage.</summary>
    public Node targetPos1 { get; } = new Node(nameof(targetPos1)).At(0, CornerY);

    /// <summary>Where the belt ends.</summary>
    public Node targetPos2 { get; } = new Node(nameof(targetPos2)).At(StorageX, CornerY);

    public Node TransStationBlock { get; }

    static FactoryModel Model => FactoryModel.Instance;


    public void Init(int factoryId, int lineId)
    {
        Node.Add(Prop(1, -LineSpots.VergeX, -2.4f), Prop(2, -LineSpots.VergeX, -5.5f));
        packStatingStorage.Init();
        packLvUpButton.SetName("打包机");
        packLvUpButton.SetGetMoney(() => Model.GetGold(factoryId, lineId), [factoryId, lineId]);
        packLvUpButton.AddClickListener(OnClickPackLvUp);
        transLvUpButton.SetName("搬运工");
        transLvUpButton.SetGetMoney(() => UserModel.Instance.Diamond);
        transLvUpButton.AddClickListener(OnClickTransLvUp);
        StationDesk.OfferToTasks(this, $"HamalLv{lineId}", transLvUpButton);
        RefreshTransButton();
        RefreshPackButton();
    }

    /// <summary>Lays the marks that slide along the station's stretch of belt.</summary>
    public void ShowLines()
    {
        // Both rows of marks stop this far from the corner, so they leave the turn itself free:
        // the upright one ends 0.3 above it and the level one begins 0.3 to its right.
        const float Bend = 0.3f;
        var (start, corner) = (Node.Position, targetPos1.Position);
        movingLinesObject.ShowLines(
        [
            MovingLinesObject.CreateLinePathInfo(start.X, start.Y, corner.X, corner.Y + Bend, isHorizontal: false),
            MovingLinesObject.CreateLinePathInfo(corner.X + Bend, corner.Y, targetPos2.X - 1, corner.Y, isHorizontal: true),
        ]);
    }

    /// <summary>Puts a new box on the belt, just below the thing that it replaces.</summary>
    public BoxObj Emit(Node replaced, int price, bool isSealed)
    {
        // The position is read before the old thing is destroyed, so callers must not use that
        // thing afterwards. The new box starts at its first marker, the corner, whichever machine
        // it comes from.
        var box = new BoxObj(price, [targetPos1, targetPos2], isSealed).At(Node.ToLocal(replaced.Position - new Vector2(0, 0.1f)));
        replaced.Active = false;
        replaced.Destroy();
        Node.Add(box);
        return box;
    }

    protected override Node Layout() => new Node(
        "",
        Belt(),
        movingLinesObject,
        new PackStation1(this).At(0, -1.42f),
        new PackStation2(this).At(0, -4.1f),
        targetPos1,
        targetPos2,
        packStatingStorage.At(StorageX, CornerY - 0.05f),
        new Yalan().At(1.98f, -1.25f),
        new BlackBoardObj().At(1.98f, -3.3f),
        new MokuManager(ManagerType.Pack).At(ButtonX, -3.2f),
        new MokuManager(ManagerType.Trans).At(-2.2f, YardY - 0.95f),
        packLvUpButton.At(ButtonX, PackCardY),
        transLvUpButton.At(ButtonX, -4.6f),
        TransStationBlock.At(0, YardY)).With(entrance);

    protected override void OnCreate() => entrance.Entered += TakeOver;

    protected override void OnStart()
    {
        ShowLines();
        UITool.Instance.ChangeLineSkip(Node, LineId);
    }

    /// <summary>
    /// The upright strip runs from the node down to the top edge of the corner tile, so its length
    /// is 5.1 less half the belt's width. The level strip begins at the tile's right edge. The 2
    /// extra pixels make each strip reach one pixel past both ends, which covers the seams.
    /// </summary>
    static Node Belt()
    {
        const float Half = BeltWidth / 2 / Screen.PixelsPerUnit;
        const float Down = -CornerY - Half;
        const float Across = 0.7f;
        return new Node(
            "Belt",
            Part("Line_Shu").Sized(BeltWidth, Down * Screen.PixelsPerUnit + 2).At(0, -Down / 2),
            Part("Line_Heng").Sized(Across * Screen.PixelsPerUnit + 2, BeltWidth).At(Half + Across / 2, CornerY),
            Part("Line_Corner1").Sized(BeltWidth, BeltWidth).At(0, CornerY)).Sorted(Layers.Line);

        // The parts start with no picture, only a tag and a skin component.
        static Image Part(string tag) => new Image(null, ImageFit.Tile).Tagged(tag).With(new LineSkinCmpt());
    }

    Sprite Prop(int turn, float x, float y) => new Sprite(new LineArt(LineId).Prop(turn)).At(x, y);

    /// <summary>
    /// Anything but a product is ignored, boxes included. From here on the product is a child of
    /// the station and heads for the corner, a way that leads it under the pack machines.
    /// </summary>
    void TakeOver(Collider other)
    {
        if (other.Node.Get<TestProduct>() is not { } product)
            return;
        product.Node.SetParent(Node);
        product.SetTargetPos(targetPos1);
    }

    /// <summary>
    /// The cost comes from the row of the current level, so it must be read again after each
    /// upgrade.
    /// </summary>
    void RefreshPackButton()
    {
        var lv = Model.GetBoxStationLv(FactoryId, LineId);
        packLvUpButton.SetLv(lv, LineTable.Instance[LineId].MaxLv);
        packLvUpButton.SetCost(PackStationLvTable.Instance[lv].Cost);
    }

    /// <summary>
    /// The top level is the number of rows that the table holds for this line, whereas the pack
    /// card takes its limit from the line's own entry.
    /// </summary>
    void RefreshTransButton()
    {
        var lv = Model.GetTransStationLv(FactoryId, LineId);
        transLvUpButton.SetLv(lv, HamalLvTable.Instance.GetCount(LineId));
        transLvUpButton.SetCost(HamalLvTable.Instance[LineId, lv].CostDiamond);
    }

    void OnClickPackLvUp()
    {
        if (!CommandManager.Instance.Execute(new UpgradePackStationCmd(), new(FactoryId, LineId)).success)
            return;
        LvUpEffect.PlayAt(packLvUpButton.Node.Position);
        RefreshPackButton();
        StationDesk.RefreshMainTask(TaskType.PASLV);
    }

    void OnClickTransLvUp() => CommandManager.Instance.Execute(
        new UpgradeTransStationCmd(), new(FactoryId, LineId), _ => OnTransLvUp(), _ => UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond));

    /// <summary>
    /// Runs only once the command has succeeded, so the level read by the refresh is the new one.
    /// TRANS_LV_UP also lets the transport master check whether he may now come.
    /// </summary>
    void OnTransLvUp()
    {
        SpringFestivalActivityInterface.HandleSpringFestivalDrop(LineId, GlobalConfig.SpringFestivalCarryDropProb);
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        MsgCenter.Instance.Send(MsgType.TRANS_LV_UP);
        LvUpEffect.PlayAt(transLvUpButton.Node.Position);
        RefreshTransButton();
        StationDesk.RefreshMainTask(TaskType.TSLV);
    }
}
