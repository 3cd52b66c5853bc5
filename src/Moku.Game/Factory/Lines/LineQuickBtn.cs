/*
 * Switches between the lines of the current factory through a row of toggles. A tap moves the
 * camera and sends messages but leaves the selection alone; page changes in Select, which runs on
 * CHANGE_LINE_VIEW and when the component is enabled. Buying a line redraws the row with the same
 * page.
 */
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The line switcher: an icon for each line of the factory, up to the first that is not bought.</summary>
public sealed class LineQuickBtn : Behaviour
{
    const float Step = 80;

    readonly MainPanel mainPanel;
    readonly LineQuickToggle[] toggles;
    int page = 1;

    public LineQuickBtn(MainPanel mainPanel)
    {
        this.mainPanel = mainPanel;
        // Sized for the factory with the most lines, so one set of toggles serves every factory
        // and UpdateView hides the surplus.
        var mostLines = FactoryTable.Instance.GetTB().Max(factory => factory.Lines.Length);
        toggles = [.. Enumerable.Range(1, mostLines).Select(number => new LineQuickToggle(number, OnClickPage))];
    }

    protected override Node Layout() => Flow.Row(Step - LineQuickToggle.Width, [.. toggles.Select(toggle => toggle.Node)])
        .Padded(8).With(new Box(new BoxStyle(Palette.Ink.WithAlpha(0.45f), 26)));

    protected override void OnCreate()
    {
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, view => Select(view.Position));
        Listen(MsgType.BUY_LINE, UpdateView);
    }

    protected override void OnEnable() => Select(1);

    void Select(int number)
    {
        page = number;
        UpdateView();
    }

    void UpdateView()
    {
        var factoryId = FactoryInterface.Instance.CurFactoryId;
        var lines = FactoryModel.Instance.GetLines(factoryId);
        var bought = lines.TakeWhile(lineId => FactoryModel.Instance.IsLineUnlock(factoryId, lineId)).Count();
        for (var i = 0; i < toggles.Length; i++)
        {
            // With two of five lines bought, indexes 0 to 2 show, the third as a lock. With all
            // five bought, the count check stops at index 4, which also keeps lines[i] below in
            // range.
            toggles[i].Active = i <= bought && i < lines.Count;
            toggles[i].SetSelect(i == page - 1);
            if (toggles[i].Active)
                toggles[i].SetData(factoryId, lines[i]);
        }
    }

    void OnClickPage(int number)
    {
        var camera = CameraController.Main;
        if (number == page || camera.isMoving)
            return;

        var distance = number - page;
        MsgCenter.Instance.Send(MsgType.CAMERA_MOVE_LINE, distance);
        camera.MoveToTopWithoutAni();
        // The distance is signed: from page 3 to page 1 it is -2. The index is read when the
        // callback runs, not at the tap.
        camera.MoveScreen(distance, () => MsgCenter.Instance.Send(MsgType.CAMERA_MOVE_LINE_END, mainPanel.curShowLineIndex));
        mainPanel.UpdateLeftRightBtn(distance);
    }
}
