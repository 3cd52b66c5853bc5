/*
 * Arranges the cards of all sign-in days and links them to the button that opened the panel. The
 * cards are created once and reused; each opening calls SetData on them, which also redraws their
 * state.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The seven days of the sign-in.</summary>
public sealed class TotalSigninPanel : BaseUI<TotalSigninPanelData>
{
    const int Columns = 3;

    /// <summary>
    /// Days count from 1, because the card uses its number as the key of the check-in table.
    /// </summary>
    readonly List<TotalSigninCeilPrefab> days =
        [.. Enumerable.Range(1, TotalSigninModel.Days).Select(day => new TotalSigninCeilPrefab(day))];

    public TotalSigninPanel() => UIType = EUIType.Popup;

    public override void OnEnter(TotalSigninPanelData data) => days.ForEach(cell => cell.SetData(data.OnRefreshRed));

    /// <summary>
    /// The grid takes all days but the last, whose wide card gets a line of its own: 7 days give
    /// two rows of 3 and one wide card.
    /// </summary>
    protected override Node Layout() => Kit.Popup(
        "七日签到",
        Kit.CloseButton().OnClick(Close),
        new Image("Texture/UI/art/signin").Sized(Kit.ContentWidth, 190),
        Flow.Column(12, Kit.Grid(Columns, [.. days[..^1].Select(cell => cell.Node)]), days[^1]),
        Kit.Note("每天可以领取一份，漏签也不会中断"));
}
