/*
 * Takes one line from locked to bought. Init stores the ids and picks the view: an extra or bought
 * line shows its belt at once, while one that can be bought shows the building site and waits for
 * CHANGE_LINE_VIEW or BUILD_LINE. ShowLineView fills linePathObjs in travel order, material
 * station first, and UpdatePos turns that list into positions and linePointPaths. Later stations
 * join at the tail through OnUnlockProcessAddNextStation.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>
/// One production line. Once it is bought, it chains its material station, processing areas and box station end to end, and derives from
/// that chain the path that its products walk.
/// </summary>
public sealed partial class LinePrefab : Behaviour
{
    readonly List<LinePathObj> linePathObjs = [];
    readonly List<ProcessBlock> _blocks = [];

    /// <summary>The product path. It is refilled and never replaced, so items may hold on to it.</summary>
    public List<LinePointPath> linePointPaths { get; } = [];

    public LinePathRootObj linePathRootObj { get; } = new();

    public int FactoryId => linePathRootObj.factoryId;
    public int LineId => linePathRootObj.lineId;

    /// <summary>Whether this is the line of an extra factory.</summary>
    public bool IsFb { get; private set; }

    static FactoryModel Model => FactoryModel.Instance;

    bool IsBought => Model.IsLineUnlock(FactoryId, LineId);

    /// <summary>The line that a node lies in.</summary>
    public static LinePrefab Of(Node node) =>
        node.GetInParent<LinePrefab>() ?? throw new InvalidOperationException($"\"{node}\" is not part of a line.");

    public void Init(int factoryId, int lineId, bool isFb)
    {
        (linePathRootObj.factoryId, linePathRootObj.lineId, IsFb) = (factoryId, lineId, isFb);
        if (isFb)
        {
            ShowLineView();
            return;
        }

        CommandManager.Instance.Execute(new OpenFactoryCmd(), factoryId);

        var lines = Model.GetLines(factoryId);
        var position = lines.IndexOf(lineId);
        // A line whose predecessor is still locked shows neither view and does not listen for its
        // purchase: with the second line locked, the third stops here. The first line has no
        // predecessor to ask about.
        if (position != 0 && !Model.IsLineUnlock(factoryId, lines[position - 1]))
            return;

        if (IsBought)
            ShowLineView();
        else
            ShowUnlockView();
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, OnChangeLineView);
        Listen<LineRef>(MsgType.BUILD_LINE, OnBuildLine);
    }

    public void AddBlocks(ProcessBlock block)
    {
        if (!_blocks.Contains(block))
            _blocks.Add(block);
    }

    /// <summary>Sets one of the Mokus that are still at work slacking.</summary>
    public void SetRandomWorkMoyu(int tokenCount)
    {
        // Matches only a list with at least one member, so nothing is picked when every block is
        // slacking.
        if (_blocks.FindAll(block => !block.IsMoyu) is [_, ..] working)
            Rng.Pick(working).ReadyMoyu(tokenCount);
    }

    /// <summary>Shows the station that follows one that was just unlocked.</summary>
    public void OnUnlockProcessAddNextStation(int processId)
    {
        Log.Info("解锁后添加下一个加攻占");
        var bundled = UnlockProcessCmd.GetBundledStation(processId);
        var next = bundled != 0 ? bundled : Model.GetLockProcessStation(FactoryId, LineId);
        if (next != 0)
            AddProcessStation(next);
    }

    /// <summary>Lays the chain end to end again, and rebuilds the path.</summary>
    public void UpdatePos()
    {
        linePointPaths.Clear();
        var end = Node.Position;
        foreach (var segment in linePathObjs)
        {
            segment.Node.Position = end;
            // Read after the segment has moved, so that the end counts from its new place and the
            // next segment joins on without a gap.
            end = segment.targetPos.Position;
            foreach (var point in segment.Waypoints)
                linePointPaths.Add(new LinePointPath(segment.Node, point));
        }

        BoxObj.Node.Position = end;
        StretchBelt(end);
        // Sent last, since CameraBottomLimit takes its own position as the camera's limit on
        // hearing it.
        MsgCenter.Instance.Send(MsgType.UPDATE_LINE_POS_FINISH, LineId);
    }

    protected override void OnCreate()
    {
        Listen(MsgType.CHANGE_LINE_SKIN, ChangeSkin);
        Listen<SkinChange>(MsgType.CHANGE_SKIN, skin =>
        {
            if (skin.SkinType == SkinType.LINE)
                ChangeSkin();
        });
    }

    void ChangeSkin() => UITool.Instance.ChangeLineSkip(Node, LineId, isInit: !lineView.Active);

    void ShowUnlockView() => unlockView.Active = true;

    void ShowLineView()
    {
        // Both the unlock panel's callback and BUILD_LINE lead here; a second pass would listen
        // twice and add each station to the chain again.
        if (lineView.Active)
            return;

        Listen(MsgType.UPDATE_LINE_POS, UpdatePos);
        lineView.Active = true;
        unlockView.Active = false;
        UITool.Instance.ChangeLineSkip(lineView, LineId);

        MaterialObj.CreateStation();
        linePathObjs.Add(MaterialObj);
        foreach (var processId in Model.GetProcessStations(LineId).Where(id => Model.GetProcessStationLv(FactoryId, LineId, id) >= 0))
            _AddProcessObj(processId);
        BoxObj.Init(FactoryId, LineId);
        UpdatePos();
    }

    void AddProcessStation(int processId)
    {
        _AddProcessObj(processId);
        UpdatePos();
    }

    /// <summary>
    /// Puts a station at the tail without laying the chain, so callers must run UpdatePos
    /// afterwards. The list must already hold a segment, which is why ShowLineView adds MaterialObj
    /// first.
    /// </summary>
    void _AddProcessObj(int processId)
    {
        var station = new ProcessPathLineObj(this, processId);
        lineView.Add(station.At(Node.ToLocal(linePathObjs[^1].targetPos.Position)));
        linePathObjs.Add(station.Area);
        station.Init();
    }

    void OnChangeLineView(LineView view)
    {
        // Positions count from 1, so position 2 reads index 1. Purchase is checked on each
        // message, as the line may have been bought since Init.
        if (view.FactoryId != FactoryId || Model.GetLines(FactoryId)[view.Position - 1] != LineId || IsBought)
            return;

        var lockedLine = new UnlockLinePanelData(FactoryId, LineId, ReturnToLineBefore, OnUnlockCallback);
        UIManager.Instance.ShowUI(UINames.UnlockLinePanel, lockedLine);
    }

    static void ReturnToLineBefore()
    {
        CameraController.Main.MoveLeftScreen();
        MainPanel.Shown?.UpdateLeftRightBtn(-1);
    }

    void OnBuildLine(LineRef built)
    {
        if (built.LineId == LineId)
            OnUnlockCallback();
    }

    /// <summary>
    /// Each step waits for the one before through its callback: camera to the top, building
    /// animation, then the belt.
    /// </summary>
    void OnUnlockCallback() => CameraController.Main.MoveToTop(() => buildView.ShowBuildAni(ShowLineView));
}
