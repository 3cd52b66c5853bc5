/*
 * Shows the pieces from an advert, which were stored before the popup opened, and flies them to
 * the HUD one after another before it closes.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Shows the one or two pieces that a video has earned.</summary>
public sealed class SpringFestivalItemCollectAdPanel : BaseUI<List<SpringFestivalItem>>
{
    const float FlightSpacingSeconds = 0.2f;

    readonly SpringPieceView[] slots = [new(), new()];
    Routine? taking;

    public SpringFestivalItemCollectAdPanel() => UIType = EUIType.Popup;

    public override void OnEnter(List<SpringFestivalItem> pieces)
    {
        AudioManager.Instance.PlayGuideHuanhu();
        for (var i = 0; i < slots.Length; i++)
        {
            // With one piece the second slot is hidden; pieces beyond the second would not be
            // shown.
            slots[i].Active = i < pieces.Count;
            if (slots[i].Active)
                slots[i].Show(pieces[i]);
        }
    }

    protected override Node Layout() =>
        Kit.Popup("新春好礼", null, Kit.Showcase(Kit.TightRow(slots[0], slots[1])), Kit.Button("收下").OnClick(Take));

    void Take()
    {
        // A second tap during the flight is ignored, or the pieces would fly twice.
        if (taking is not { IsRunning: true })
            taking = StartRoutine(FlyAndClose());
    }

    IEnumerable<Wait> FlyAndClose()
    {
        foreach (var slot in slots.Where(slot => slot.Active))
        {
            slot.Fly();
            // The wait also follows the last piece, so two pieces close the popup after about 0.4
            // seconds.
            yield return Wait.Seconds(FlightSpacingSeconds);
        }
        Close();
    }
}
