/*
 * Offers the ways on from a lost game and passes the choice to the open SheepCardPanel. OnEnter
 * shows either the revive or the replay button, depending on whether this game's revive is spent.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The box is full: give up, or revive once in a game, and after that play again.</summary>
public sealed class SheepCardFailPanel : BaseUI
{
    readonly Button cancelBtn = Kit.Button("放弃", Tone.Blue);
    readonly Button replayBtn = Kit.Button("再来一局", Tone.Go, SheepCard.Art + "ticket");
    readonly Button relifeBtn = Kit.AdButton("复活");
    readonly Label relifeText = Kit.Body("看一段视频，移出3张牌继续挑战");

    public SheepCardFailPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        AudioManager.Instance.PlayStoryNoReward();
        // With no card panel open the pattern is false, and the revive button shows.
        replayBtn.Active = SheepCardPanel.Shown is { haveRelife: true };
        relifeBtn.Active = relifeText.Active = !replayBtn.Active;
    }

    protected override Node Layout() => Kit.Popup(
        "牌盒满啦",
        null,
        Kit.Well(new Image(SheepCard.Art + "artFail")),
        relifeText,
        Kit.Row(cancelBtn.OnClick(Cancel), replayBtn.OnClick(Replay), relifeBtn.OnClick(Revive)));

    /// <summary>
    /// Leaves the popup open; ReLife closes it when its callback runs.
    /// </summary>
    static void Revive()
    {
        Log.Info("点击重生");
        SheepCardPanel.Shown?.ReLife();
    }

    void Cancel()
    {
        Close();
        SheepCardPanel.Shown?.ReturnLevelList();
    }

    void Replay()
    {
        // Checked before closing, so that a player without tickets keeps this popup and can replay
        // after getting some.
        if (SheepCardModel.Instance.Ticket == 0)
        {
            UIManager.Instance.ShowUI(UINames.SheepCardTicketPanel);
            return;
        }
        Close();
        SheepCardPanel.Shown?.Replay();
    }
}
