/*
 * Keeps a station's blocks in step with its level, extra workers and hire. Layout builds the area;
 * Init then wires the buttons and messages and calls ShowMoku, which counts the blocks wanted,
 * adds the missing ones through AddStation and has the scenery rearranged. Later unlocks, upgrades
 * and hires come back to ShowMoku, which therefore accepts calls that change nothing. Blocks are
 * added here but never removed.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>A processing station: its area of the belt, its buttons and manager, and as many blocks as it has Mokus.</summary>
public sealed partial class ProcessPathLineObj : Behaviour
{
    readonly LinePrefab line;
    readonly int processId;
    readonly AreaPlan plan;
    readonly AreaScenery scenery;
    readonly StationDesk desk;
    readonly ManagerSlot managerSlot;
    /// <summary>
    /// The newest block, which wears the hired skin while someone is employed; null until the first
    /// block comes.
    /// </summary>
    ProcessBlock? _lastBlock;

    public ProcessPathLineObj(LinePrefab line, int processId)
    {
        (this.line, this.processId) = (line, processId);
        // The properties lineId and Station read line and processId, so those two fields must be
        // set before this and the steps below.
        plan = new AreaPlan(line.LineId, processId);
        scenery = new AreaScenery(plan);
        desk = new StationDesk(lineId, LineGiftInterface.GetProcessPos(lineId, processId), Station.Name);
        managerSlot = new ManagerSlot(lineId, row => !row.MaterialStation && row.Location == processId);
    }

    public ProcessArea Area { get; } = new(new Vector2(0, AreaPlan.YOf(0)), AreaPlan.MinLength);

    static FactoryModel Model => FactoryModel.Instance;

    int factoryId => line.FactoryId;
    int lineId => line.LineId;
    int Lv => Model.GetProcessStationLv(factoryId, lineId, processId);
    ProcessStationTableItem Station => ProcessStationTable.Instance[processId];
    ProcessStationLvTableItem Level => ProcessStationLvTable.Instance[processId, Lv];

    public void Init()
    {
        UITool.Instance.ChangeLineSkip(Node, lineId);
        InitButtons();
        ShowMoku(isUpgradeShow: false);
        Listen<ProcessHire>(MsgType.EMPLOY_PROCESS, station => OnWorkerAdded(station, moveCamera: false));
        Listen<ProcessHire>(MsgType.ADD_EXTRA_WORKER, station => OnWorkerAdded(station, moveCamera: true));
        Listen(MsgType.PROCESS_UNLOCK, ArrangeScenery);
        // ShowMoku arranges the scenery only when it adds a block, so a locked station would stay
        // bare without this call.
        ArrangeScenery();
    }

    protected override Node Layout()
    {
        Area.Named($"Process{processId}").Holding([scenery, managerSlot.At(plan.Manager), .. ButtonsLayout()]);
        if (processId == LineTable.Instance[lineId].ProcessStation[^1])
            Area.AddTail(TastingCorner.Build(plan), TastingCorner.Length);
        return Area;
    }

    void ArrangeScenery() => scenery.Arrange(Area, managerSlot.IsShown);

    void OnWorkerAdded(ProcessHire station, bool moveCamera)
    {
        // The message reaches the other stations too; comparing line and process picks out the one
        // that is meant.
        if (station == new ProcessHire(lineId, processId))
            ShowMoku(isUpgradeShow: true, moveCamera);
    }

    /// <summary>Adds the blocks that the level, the extra workers and the hired one call for; the hired one is always the last.</summary>
    void ShowMoku(bool isUpgradeShow, bool moveCamera = false)
    {
        // An extra factory's camera and yard look at its line once more, whether or not a block comes.
        if (FactoryInterface.Instance.GetFbLineId() is not 0 and var extraLine)
            MsgCenter.Instance.Send(MsgType.UPDATE_LINE_POS_FINISH, extraLine);
        if (Lv == 0)
            return;

        var isEmployed = Model.IsEmployed(lineId, processId);
        // A MokuNum of 2 with one extra worker and a hired one makes 4.
        var wanted = Level.MokuNum + Model.GetExtraWorkerCount(lineId, processId) + (isEmployed ? 1 : 0);
        if (Area.stationCount >= wanted)
            return;

        // The hired skin moves to the newest block, so the block that was last goes back to the
        // level's skin first.
        if (isEmployed)
            _lastBlock?.SetSpecialMokuSkin(Level.Skin);
        var newest = AddStation(isUpgradeShow);
        while (Area.stationCount < wanted)
            newest = AddStation(isUpgradeShow);
        _lastBlock = newest;
        ArrangeScenery();
        MsgCenter.Instance.Send(MsgType.UPDATE_LINE_POS);

        if (isEmployed)
            newest.SetSpecialMokuSkin(HiredSkin());
        // The start-up call passes false for both flags, so the camera stays put when a line is
        // first built.
        if (moveCamera || (isEmployed && isUpgradeShow))
            CameraController.Main.MoveToY(newest.Node.Y, isAni: false);
    }

    ProcessBlock AddStation(bool isUpgradeShow)
    {
        // The index is the count before this block is added, so it starts at 0 and matches the
        // block's place in the area.
        var block = new ProcessBlock(plan, Area.stationCount) { IsUpdateShow = isUpgradeShow };
        Area.AddStation(block);
        line.AddBlocks(block);
        return block;
    }

    string HiredSkin()
    {
        var row = EmployTable.Instance[lineId];
        return (row.Process1 == processId ? row.Process1Skin : row.Process2Skin)[1];
    }
}
