/*
 * Runs the remould screen. A tap on the button executes RemouldCmd; on success OnDrawn finds the
 * cell of the drawn id and starts Spin, which only plays out a result that is already settled.
 * When the roulette stops, Spin refreshes the views, tells the decorations through REMOULD and
 * opens the result panel. While the draw routine runs, the close, effects and remould buttons do
 * nothing.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>The roulette of decorations.</summary>
public sealed class RemouldPanel : BaseUI
{
    const float GuideDelay = 0.3f;
    /// <summary>
    /// The roulette can't stop before this step, so that even the first cell gets at least one full
    /// look of a spin.
    /// </summary>
    const int LeastSteps = 12;
    const float StepSeconds = 0.05f;
    /// <summary>
    /// Each step waits a little longer than the one before: 0.06 s after the first, 0.16 s after
    /// the eleventh.
    /// </summary>
    const float SlowingPerStep = 0.01f;

    readonly RemouldItemCeil[] cells = [.. RemouldTable.Instance.GetTB().Select(row => new RemouldItemCeil(row.Id))];
    internal readonly TextButton remouldBtn = Kit.Button("", Tone.Go, TicketIcon).Sized(300, 88);
    readonly Node red = Kit.RedDot();
    internal readonly Button lookTipsBtn = Kit.SmallButton("加成", Tone.Blue, Icons.Info);
    readonly Button closeBtn = Kit.CloseButton();
    readonly Counter curTicketCountText = Kit.Counter(TicketIcon, 160);
    readonly Label remouldCountText = Kit.Text();
    readonly OneShotEffect effect = new("Rigs/SparkleEffect", "make");
    Routine? draw;
    RemouldItemCeil? selectedCell;

    public RemouldPanel() => UIType = EUIType.Popup;

    static string TicketIcon => Item.GetTexturePath(ItemType.AssetRemouldTicket);

    static RemouldModel Model => RemouldModel.Instance;

    bool isRunningAni => draw is { IsRunning: true };

    public override void OnEnter()
    {
        // The guide is only for a player who has never remoulded.
        if (Model.RemouldCount == 0)
            After(GuideDelay, ShowGuide);
        UpdateView();
    }

    protected override Node Layout() => Kit.Popup(
        "车间改造",
        closeBtn.OnClick(UnlessDrawing(Close)),
        Kit.Line(curTicketCountText, lookTipsBtn.OnClick(UnlessDrawing(ShowEffects))).Add(remouldCountText),
        Kit.Well(Kit.Grid(4, [.. cells.Select(cell => cell.Node)])),
        Kit.Note(TextMapManager.Instance.GetText("RemouldDescFont")),
        remouldBtn.With(new GuideButton { normalClick = UnlessDrawing(Remould) }).Holding(red)).Add(effect);

    protected override void OnCreate() => effect.Node.Require<Rig>().Completed += _ => Log.Info("特效播放完毕");

    /// <summary>
    /// Takes the frame off the last drawn cell, which would otherwise still be lit at the next
    /// opening.
    /// </summary>
    protected override void OnDisable() => Select(null);

    static void ShowEffects() => UIManager.Instance.ShowUI(UINames.RemouldAddPanel);

    /// <summary>
    /// Turns the known refusals into a floating line; any other code passes silently.
    /// </summary>
    static void OnRefused(CmdResult result)
    {
        var reason = result.code switch
        {
            CmdCode.RemouldCountError => "改造次数不正确",
            CmdCode.RemouldCountMax => "改造次数已满",
            CmdCode.CantRemould => "无法改造",
            CmdCode.RemouldTicketLack => "改造券不足",
            _ => null,
        };
        if (reason is not null)
            FloatPanel.Instance.FloatInfo(reason);
    }

    /// <summary>
    /// The check runs at each tap and not when the layout is built, so one wrapped action serves
    /// for the panel's whole life.
    /// </summary>
    Action UnlessDrawing(Action action) => () =>
    {
        if (!isRunningAni)
            action();
    };

    // A quick player may have tapped the button before the guide comes.
    void ShowGuide()
    {
        if (Model.RemouldCount == 0)
            GuideManager.Instance.ShowArea(remouldBtn);
    }

    void UpdateView()
    {
        curTicketCountText.Text = $"{Model.Ticket}";
        remouldCountText.Text = TextMapManager.Instance.GetText("RemouldCountFont", Model.RemouldCount);
        // With no further remould to buy, the button goes, and with it the cost text set on the
        // next line.
        remouldBtn.Active = Model.GetRemouldCost() != RemouldModel.NoCost;
        remouldBtn.Text = $"x{Model.GetRemouldCost()}  改造";
        red.Active = Model.CanAffordNext;
        foreach (var cell in cells)
            cell.UpdateView();
    }

    void Remould() => CommandManager.Instance.Execute(new RemouldCmd(), OnDrawn, OnRefused);

    /// <summary>
    /// Equals compares the id with the boxed result, so exData has to hold an int. If no cell
    /// matches, First throws, and Spin never starts on a cell it could not reach.
    /// </summary>
    void OnDrawn(CmdResult result) => draw = StartRoutine(Spin(cells.First(cell => cell.remouldId.Equals(result.exData))));

    IEnumerable<Wait> Spin(RemouldItemCeil drawn)
    {
        Log.Info($"抽中了 {drawn.remouldId}");
        // Goes round until it has reached the least number of steps and stands on the drawn cell.
        // With 8 cells, the fourth is met at steps 4 and 12 and ends the spin at 12; the third is
        // met at 3, 11 and 19, and since 11 is too early it ends at 19.
        for (var step = 1; step < LeastSteps || CellAt(step) != drawn; step++)
        {
            Select(CellAt(step));
            AudioManager.Instance.PlayRemouldRand();
            yield return Wait.Seconds(StepSeconds + SlowingPerStep * step);
        }

        Select(drawn);
        AudioManager.Instance.PlayLvupSuccess();
        // Refreshed only now, because the new level bar or colour would give the result away
        // during the spin.
        UpdateView();
        MsgCenter.Instance.Send(MsgType.REMOULD, drawn.remouldId);
        effect.PlayAt(drawn.Node.Position);

        // A popup opened from a cell during the draw would lie between this panel and the result, and keep this one from closing.
        UIManager.Instance.GetShowUI(UINames.RemouldItemDescPanel)?.Close();
        UIManager.Instance.ShowUI<int[]>(UINames.RemouldItemPanel, [drawn.remouldId]);
    }

    /// <summary>
    /// Steps count from 1 and wrap round: with 8 cells, steps 1 and 9 both give the first.
    /// </summary>
    RemouldItemCeil CellAt(int step) => cells[(step - 1) % cells.Length];

    /// <summary>
    /// Keeps at most one cell framed by clearing the old one first; null clears the frame
    /// altogether.
    /// </summary>
    void Select(RemouldItemCeil? cell)
    {
        selectedCell?.UnSelected();
        selectedCell = cell;
        cell?.Selected();
    }
}
