/*
 * Builds a factory's lines next to each other and decides which of them run. OnStart builds them,
 * restores the last viewed line, may point at a treasure pit, and then greets the player. After
 * that, messages drive it: moving to a line, buying one, and the start and end of a camera move.
 * The panel's curShowLineIndex, counted from 1, tells which line is shown, and Run suspends or
 * wakes lines to match. Positions used for the camera and the Lines array count from 0.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>A main factory: its lines side by side, of which only the one on screen and the one with the current tasks run.</summary>
public sealed partial class FactoryScene(int factory) : Behaviour
{
    const int NewcomerLv = 5;
    const int ProductBoxTipSeconds = 5;

    /// <summary>The lines built so far, by their position from 1.</summary>
    readonly Dictionary<int, LinePrefab> LineDic = [];

    int nowLineId;
    /// <summary>
    /// Kept so that the treasure arrow can cancel the banner before it plays.
    /// </summary>
    Routine? pendingLineBanner;

    /// <summary>Asks the next factory scene to point at a treasure pit.</summary>
    public static bool ShowTreasureArrow { get => Flags.ShowTreasureArrow; set => Flags.ShowTreasureArrow = value; }

    public int factoryId => factory;

    static RunFlags Flags => SingletonClass<RunFlags>.Instance;

    /// <summary>The HUD, which opens on first use.</summary>
    MainPanel _mainPanel => field ??= MainPanel.Open();

    int[] Lines => FactoryTable.Instance[factoryId].Lines;

    protected override void OnCreate()
    {
        FactoryInterface.Instance.SetCurLineData(factoryId, Lines[0]);
        FactoryInterface.Instance.NoteFactoryEntered(factoryId);
        Templates.Instantiate(ManagerCountDown.TemplatePath, Node.Parent);
        nowLineId = FactoryModel.Instance.NowLineId;
    }

    protected override void OnStart()
    {
        Listen<int>(MsgType.MOVE_TO_LINE, OnMoveToLine);

        // The arrow shows once in a game, right where the line's banner would cover it.
        Listen<PitSpot>(MsgType.SHOW_TREASURE_PIT_ARROW, _ => pendingLineBanner?.Stop());

        CommandManager.Instance.Execute(new EnterFactoryCmd(), factoryId);
        FactoryInterface.Instance.ResetTruckTarget();
        AudioManager.Instance.PlayMusic(AudioManager.MusicFolder + FactoryTable.Instance[factoryId].BgMusic);
        _mainPanel.lineCountOnShow = 1;

        BuildNextLine();
        // Checks the line built last, so one line beyond the unlocked ones is built as well. With
        // four lines and two unlocked, the third is built and its check ends the loop.
        while (LineDic.Count < Lines.Length && FactoryModel.Instance.IsLineUnlock(factoryId, Lines[LineDic.Count - 1]))
            BuildNextLine();
        _mainPanel.ResetShowLineIndex();
        _mainPanel.SetCurFactoryId(factoryId);
        Listen(MsgType.BUY_LINE, OnBuyLine);
        if (FactoryInterface.Instance.TakeBoughtFactory(factoryId))
            UIManager.Instance.ShowUI(UINames.NewLineUnlockPanel, new[] { Lines[0] });

        Every(1, CountDownTimer);
        // The order matters: this schedules the banner that PointAtTreasure may cancel, and
        // RunShownLine needs the panel to be on the right line.
        ShowLastViewedLine();
        PointAtTreasure();
        RunShownLine();
        ShowGreeting();
        Listen<int>(MsgType.CAMERA_MOVE_LINE, OnCameraMoveLine);
        Listen<int>(MsgType.CAMERA_MOVE_LINE_END, OnCameraMoveLineEnd);
    }

    protected override void OnDisable() => InstanceSlot<ProductPoolManager>.Instance.Value?.Clear();

    /// <summary>
    /// Pairs with NoteFactoryEntered in OnCreate.
    /// </summary>
    protected override void OnDestroy()
    {
        FactoryInterface.Instance.NoteFactoryLeft(factoryId);
        Log.Info("卸载不用的资源");
    }

    [Scene("Factory{0}")]
    static Node? Template(int factoryId)
    {
        // Ids missing from the table and those that belong to FbFactoryModel get no scene from
        // here.
        if (!FactoryTable.Instance.Has(factoryId) || FbFactoryModel.IsFb(factoryId))
            return null;

        var top = new Node("top");
        return new Node("", top, new CameraController { top = top }, new FactoryScene(factoryId).Named("SceneObj"));
    }

    static void CountDownTimer()
    {
        if (UserModel.Instance.Lv > NewcomerLv)
            return;

        // Checked before counting up, so from 0 the first message goes out on the sixth tick, and
        // then on each further one until tipTime is reset. Level 5 still counts as a newcomer.
        if (ProductBoxUI.tipTime >= ProductBoxTipSeconds)
            MsgCenter.Instance.Send(MsgType.SHOW_PRODUCT_BOX_TIP);
        ProductBoxUI.tipTime++;
    }

    /// <summary>
    /// Waits a frame, which leaves time for a treasure arrow sent in the same frame to stop it.
    /// </summary>
    void FloatThisFactoryInfo(int lineId) => pendingLineBanner = NextFrame(() => LineInfoTip.Instance.Play(lineId));

    /// <summary>
    /// Needs a line left to build. The count before adding is the index from 0, so the third line
    /// stands at twice moveOffset and is stored under 3.
    /// </summary>
    void BuildNextLine()
    {
        var showLineIndex = LineDic.Count;
        var place = new Vector2(CameraController.moveOffset * showLineIndex, 0);
        var line = Templates.Instantiate<LinePrefab>(LinePrefab.TemplatePrefix + Lines[showLineIndex], null, place);
        line.Init(factoryId, Lines[showLineIndex], isFb: false);
        LineDic[showLineIndex + 1] = line;
        _mainPanel.lineCountOnShow = LineDic.Count;
    }

    void ShowLastViewedLine()
    {
        var position = Array.IndexOf(Lines, nowLineId);
        // Position 0 is the first line and -1 a line of another factory; both open on the first
        // line, and the banner gets 0 instead of an id.
        if (position > 0)
        {
            CameraController.Main.MoveScreenNoAni(position);
            _mainPanel.UpdateLeftRightBtn(position);
            FactoryInterface.Instance.SetCurLineData(factoryId, nowLineId);
            MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW, new LineView(factoryId, position + 1));
        }
        else
        {
            MsgCenter.Instance.Send(MsgType.INIT_LINE_VIEW);
        }

        FloatThisFactoryInfo(position > 0 ? nowLineId : 0);
    }

    void PointAtTreasure()
    {
        if (!ShowTreasureArrow)
            return;

        // Cleared before sending, so that one request gives one arrow.
        ShowTreasureArrow = false;
        MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_PIT_ARROW, new PitSpot(nowLineId, Rng.Range(1, TreasureModel.PitCount + 1)));
    }

    void OnMoveToLine(int lineId)
    {
        Log.Info("OnMoveLine" + lineId);
        // A line that isn't in this factory leaves the camera and the panel as they are.
        if (Array.IndexOf(Lines, lineId) is >= 0 and var position)
        {
            CameraController.Main.MoveOffsetScreenNoAni(position);
            _mainPanel.UpdateCurLineIndex(position + 1);
            FloatThisFactoryInfo(lineId);
        }

        RunShownLine();
    }

    void OnBuyLine()
    {
        // Buying a line brings the next one into view, until all are built.
        if (LineDic.Count < Lines.Length)
            BuildNextLine();
        RunShownLine();
    }

    void OnCameraMoveLine(int delta)
    {
        // Wakes the line ahead before the camera reaches it, while the old one keeps running until
        // the move ends. Beyond either end the lookup gives null, which Run ignores.
        Run(LineDic.GetValueOrDefault(_mainPanel.curShowLineIndex + delta), true);
        Run(LineDic.GetValueOrDefault(Math.Abs(delta)), true);
    }

    void RunShownLine() => OnCameraMoveLineEnd(_mainPanel.curShowLineIndex);

    void OnCameraMoveLineEnd(int index)
    {
        Log.Info($"FactoryScene>>{factoryId}:{index},{LineDic.Count - 1}");
        // With three lines, index 2 and the current task on the third, the first is suspended and
        // the other two run.
        foreach (var (position, line) in LineDic)
            Run(line, position == index || line.LineId == LineTaskModel.Instance.CurLine);
    }

    // A line held still earns nothing meanwhile, which its income per minute leaves out.
    static void Run(LinePrefab? line, bool running)
    {
        // Suspended is the opposite of running, so differing values mean the line is already as
        // wanted. NoteLineRunning thus hears of real changes alone.
        if (line is null || line.Node.Suspended != running)
            return;
        line.Node.Suspended = !running;
        FactoryInterface.Instance.NoteLineRunning(line.LineId, running);
    }

    /// <summary>What outlasts a scene, but not the run.</summary>
    sealed class RunFlags
    {
        /// <summary>
        /// Lives in a singleton because a scene is asked to show the arrow before it exists.
        /// </summary>
        public bool ShowTreasureArrow;
        public bool isCheckDiversion;
    }
}
