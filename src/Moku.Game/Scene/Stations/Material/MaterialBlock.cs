/*
 * Runs a line's material station as a loop without input. The Moku works, calls back to put a
 * priced product on the line, and then rests until a timer starts it again. Skin and animation
 * speed are worked out anew at the start, on level, buff and remould messages, and after each
 * cycle.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>The first station of a line: a Moku that makes the raw product out of nothing, and so sets the pace of the rest.</summary>
public sealed class MaterialBlock : Block
{
    public const string TemplatePrefix = "Prefabs/Blocks/MaterialBlock_";
    public const int PigLine = 1015;

    const string GoldenPigSkin = "sk2";

    readonly MaterialStationTableItem station;
    readonly RelAnimation relAnimation = new(new SkeletonAnimationController("Rigs/Machine"));

    MaterialBlock(int materialStationId, LineArt art)
    {
        station = MaterialStationTable.Instance[materialStationId];
        moku = new Moku("Rigs/MaterialWorker") { pos2 = new Node().At(0, -0.84f) };
        moku.Equip(("crate", art.Source), ("hat", art.Hat), ("tool", art.Tool(0)));
    }

    public Moku moku { get; }

    int ManagerSpeedPercent => ManagerInterface.GetMaterialStationInManagerEffect(Line.LineId);

    MaterialStationLvTableItem Level =>
        MaterialStationLvTable.Instance[station.Id, FactoryModel.Instance.GetMaterialStationLv(Line.FactoryId, Line.LineId, Line.IsFb)];

    public void CreateProduct(Vector2 position)
    {
        var product = ProductCreator.Instance.CreateProduct(station.ProductId);
        // Launching comes before the message, so listeners get a node that already has its price
        // and its place on the line.
        product.Launch(Line, position, GetProductPrice());
        CountForTasks(station.ProductId);
        MsgCenter.Instance.Send(MsgType.MAKE_PRODUCT, product.Node);
    }

    protected override Node Layout()
    {
        var block = new Node("", relAnimation.At(0.3f, -0.9f), moku);
        if (station.Id == PigLine)
            block.Add(new SurpriseEgg1015Material(moku), new LinePigMaterialMoku(moku.Figure).At(4.3f, -1.4f));
        return block;
    }

    protected override void OnCreate()
    {
        GuideView.Instance.RegisterGuideArea($"MaterialMoku{station.Id}", moku.Node);
    }

    protected override void OnStart()
    {
        moku.SetMaterialInputId(station.InputId);
        moku.SetCommonOutputId(station.ProductId);
        moku.SetEffectCheck(() => ManagerSpeedPercent != 0);
        moku.Init(noPos1: true);
        // No input action is given, since nothing is consumed; RunCD keeps the loop going by
        // calling Work again after the rest.
        moku.SetActions(null, CreateProduct, RunCD);
        moku.SetOnEventDo(relAnimation.PlayMake);
        moku.Work(forceWork: false);

        Listen(MsgType.MATERYAL_LV_UP, UpdateMokuStatus);
        Listen(MsgType.BUFF_ADD, UpdateMokuStatus);
        Listen(MsgType.BUFF_REMOVE, UpdateMokuStatus);
        Listen<int>(MsgType.REMOULD, _ => UpdateMokuStatus());
        UpdateMokuStatus();
    }

    /// <summary>
    /// Finds the line that uses this station, because the art goes by the line's id; a station that
    /// no line uses gives null.
    /// </summary>
    [Template(TemplatePrefix + "{0}")]
    static MaterialBlock? Template(int materialStationId) =>
        LineTable.Instance.GetTB().FirstOrDefault(line => line.MaterialStation == materialStationId) is { } row
            ? new MaterialBlock(materialStationId, new LineArt(row.Id))
            : null;

    void UpdateMokuStatus()
    {
        var speeds = LineSpeedManager.Instance;
        var hasGoldenPigs = Line.LineId == PigLine && RecordModel.Instance.IsReceivedEgg1015;
        moku.SetSkin(hasGoldenPigs ? GoldenPigSkin : speeds.GetMaterialSkin(Line.FactoryId, Line.LineId, Line.IsFb));

        var bonus = TalentSpeedPercent + ManagerSpeedPercent + LineBonus.RemouldEffect(GlobalConfig.RemouldEffectMaterialSpeed);
        // The bonus percents are summed before they divide the time: at 25 in all, 2 seconds
        // become 2 / 1.25 = 1.6, and a make time of 3.2 then plays at scale 2. The machine gets
        // the same scale as the Moku, which keeps the two in step.
        var timeScale = moku.MakeTime / Shortened(speeds.GetMaterialAnimationTime(Line.FactoryId, Line.LineId, Line.IsFb), bonus);
        moku.SetTimeScale(timeScale);
        relAnimation.SetTimeScale(timeScale);
    }

    // Skills begin and end without a message, so the speed is looked at again after every cycle.
    void RunCD()
    {
        UpdateMokuStatus();
        // The remould bonus speeds up the work but not this rest: with talent and manager at 25
        // together, a CD of 10 seconds lasts 8.
        After(Shortened(Level.CD, TalentSpeedPercent + ManagerSpeedPercent), () => moku.Work(forceWork: true));
    }

    int GetProductPrice() => GlobalConfig.CalMaterialPrice(
        station.Price,
        Level.PriceAdd,
        RemouldModel.Instance.RemouldCount,
        LineBonus.RoomPricePercent,
        TreasureModel.Instance.GetTreasureGoldAdd() + LineBonus.SpringFestivalPricePercent);
}
