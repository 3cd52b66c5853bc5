/*
 * Popup that shows one running festival on top and, below it, the coming festivals and then the
 * past ones. OnEnter sorts the table rows by asking FestivalActivityInterface, which reads the
 * clock, so the groups are right as of opening and don't move while the panel stays open.
 * ShowRunning fills or hides the top part and introduces a festival at its first showing.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The running festival with its goods, above a list of the coming and the past ones.</summary>
public sealed class FestivalActivityPanel : BaseUI
{
    readonly OnRunningFestivalActivity running = new();
    readonly Flow list = Flow.Column(12);

    public FestivalActivityPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        var rows = FestivalActivityTable.Instance.GetTB();
        // The first match in table order wins. IsInDate also demands goods, so a festival without
        // exchange items is not shown here even within its dates.
        ShowRunning(rows.FirstOrDefault(row => FestivalActivityInterface.IsInDate(row.Id)));

        list.Node.Clear();
        var coming = rows.Where(row => FestivalActivityInterface.IsInFuture(row.Id)).ToList();
        // The heading is added only when something follows it.
        if (coming.Count > 0)
            list.Holding([Kit.Text("即将开启"), .. coming.Select(FutureFestivalActivityUI)]);
        foreach (var row in rows.Where(row => FestivalActivityInterface.IsPast(row.Id)))
            list.Holding(PastFestivalActivityUI(row));
    }

    protected override Node Layout() =>
        Kit.Popup("节日活动", Kit.CloseButton().OnClick(Close), running, Kit.List(list, 400, ActivityArt.ListWidth));

    static Node FutureFestivalActivityUI(FestivalActivityTableItem row) =>
        new Image(ActivityArt.Folder + row.Bg2).Sized(Kit.ContentWidth, 131).Holding(Kit.Title(row.Name).Dock(Side.Left, 28));

    static Node PastFestivalActivityUI(FestivalActivityTableItem row)
    {
        var (wallet, shelf) = (new TokenWallet(), new ExchangeShelf(celebrates: false));
        wallet.Show(row.Token);
        shelf.Show(row, UINames.FestivalActivityPanel);
        var heading = Kit.TightRow(Kit.Caption(row.Name), Kit.Badge(Kit.Tiny("往期"), Tone.Disabled));
        return Kit.Card(Tone.Wood, Kit.Line(heading, wallet), shelf).Wide(Kit.ContentWidth);
    }

    /// <summary>
    /// Hides the running part when there is no such festival. Otherwise the guide dialog appears
    /// only if the record does not yet list the festival as shown.
    /// </summary>
    void ShowRunning(FestivalActivityTableItem? row)
    {
        running.Active = row is not null;
        if (row is null)
            return;

        running.Init(row.Id);
        if (RecordModel.Instance.GetActivityShow(row.Id))
            return;
        GuideManager.Instance.ShowDialog(row.GuideInfo);
        MarkEnteredCmd.Mark(EnteredKind.Festival, row.Id);
    }
}
