/*
 * Popup that lists one cell for each entry of BranchLine.All and ends with an empty cell. OnEnter
 * builds the cells anew each time, clearing the old ones first because the panel keeps its content
 * node between visits. Each cell is handed the panel itself.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The list of the extra factories and theme lines.</summary>
public sealed class FbFactoryListPanel : BaseUI
{
    readonly Label progressText = Kit.Amount();
    readonly Flow content = Flow.Column(12);

    public FbFactoryListPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        UpdateProgress();
        content.Node.Clear();
        foreach (var line in BranchLine.All)
            content.Holding(new FbFactoryListCeil(line, this));
        content.Holding(FbFactoryListCeil.Empty());
    }

    /// <summary>
    /// Adds the counts of two separate models: 2 unlocked factories and 1 line out of 10 entries
    /// read "3 / 10".
    /// </summary>
    public void UpdateProgress() => progressText.Text =
        $"{FbFactoryModel.Instance.GetUnlockedFactoryCount() + IpLineModel.Instance.GetLines().Count} / {BranchLine.All.Count()}";

    protected override Node Layout() => Kit.Popup(
        "支线车间",
        Kit.CloseButton().OnClick(Close),
        Kit.TightRow(Kit.Icon(Icons.Entry("extra")), Kit.Text("已解锁"), progressText),
        Kit.List(content, 860, ActivityArt.ListWidth));
}
