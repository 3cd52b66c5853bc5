using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Says what the line on screen makes, and what its trucks sell in a minute at the present pace.</summary>
public sealed class EarningsInfo : Behaviour
{
    const float RefreshSeconds = 1;

    readonly Flow root = Kit.TightRow().Padded(new Edges(12, 0, 16, 0)).Tall(34)
        .With(new Box(Styles.Flat(Tone.Paper, 99) with { OutlineWidth = 3 }));
    readonly Image icon = Kit.Icon(null, 30);
    readonly Label nameText = new("", Styles.Fine);
    readonly Label earing = new("", Styles.Fine with { Color = Palette.Good });

    static FactoryInterface Factory => FactoryInterface.Instance;

    protected override Node Layout() => new("", root.Holding(icon, nameText, earing));

    protected override void OnCreate()
    {
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => Redraw());
        Listen(MsgType.BUY_LINE, Redraw);
    }

    protected override void OnEnable()
    {
        Redraw();
        Every(RefreshSeconds, ShowEarnings);
    }

    void Redraw()
    {
        root.Active = FactoryModel.Instance.IsLineUnlock(Factory.CurFactoryId, Factory.CurLineId);
        if (!root.Active)
            return;
        var productId = LineProduct.FinalOf(Factory.CurLineId);
        nameText.Text = ProductTable.Instance[productId].Name;
        icon.Show(LineProduct.PictureOf(productId));
        ShowEarnings();
    }

    // The main task that asks for an income per minute takes the best of these figures: one taken at the moment of a sale, when the
    // last minute holds that sale and not yet the loss of the oldest, would be more than the player is ever shown.
    void ShowEarnings()
    {
        var (factory, line) = (Factory.CurFactoryId, Factory.CurLineId);
        var pace = Factory.GetLineEarn(line);
        earing.Text = $"收益：{DataTool.BigNumberConvert(pace)}/分";
        if (TaskInterface.Instance.IsCurTaskType(TaskType.BoardRecord) && pace > RecordModel.Instance.GetBoardRecord(factory, line))
            CommandManager.Instance.Execute(
                new RecordBoardRecordCmd(), new(factory, line, pace), () => MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO));
    }
}
