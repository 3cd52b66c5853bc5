/*
 * Draws the merchant's small figure on a gold card, with a question sign at its corner and a
 * speech bubble at its foot. Show sets whether the sign pulses and clears the bubble, while Say
 * and Rejoice play a one-off animation, after which the figure returns to idling.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The small merchant who stands on the HUD while his request is open.</summary>
public sealed class RequesterIcon : Button
{
    public const string RigPath = "Rigs/Requester";

    readonly SkeletonGraphicController uiIcon = Kit.Figure(RigPath, 80);
    readonly Image uiIconSign = Kit.Icon(Icons.Question, 44);
    readonly Label uiIconDialogText = Kit.Small();
    readonly Node uiIconDialog;

    public RequesterIcon() => uiIconDialog = Kit.Badge(uiIconDialogText, Tone.Paper);

    /// <summary>Appears; with a pulsing sign when he waits for a tap.</summary>
    public void Show(bool isWaiting)
    {
        Active = true;
        uiIconDialog.Active = false;
        uiIconSign.Active = isWaiting;
        // A pulse from an earlier call is stopped first, and the scale goes back to 1 because it
        // may have halted anywhere down to 0.8.
        uiIconSign.StopTweens();
        if (isWaiting)
            uiIconSign.Scaled(1).ScaleTo(0.8f, 0.5f).Yoyo();
    }

    public void Say(string line)
    {
        uiIcon.PlayForce("speak");
        uiIconDialogText.Text = line;
        uiIconDialog.Active = true;
        // Ends the previous line's countdown, which would otherwise hide this new line early.
        uiIconDialog.StopTweens();
        uiIconDialog.Scaled(0).ScaleTo(1, 0.2f).Then(() => uiIconDialog.Delay(1).Then(() => uiIconDialog.Active = false));
    }

    public void Rejoice() => uiIcon.PlayForce("happy");

    protected override Node Layout()
    {
        uiIcon.OnAnimationComplete = _ => uiIcon.Play("idle", isLoop: true);
        return Kit.Stack(104, 104, uiIcon, uiIconSign.Pin(Side.TopRight, -4, -18), uiIconDialog.Pin(Side.Bottom, 0, -12))
            .With(new Box(Styles.Card(Tone.Gold, 104)), new ButtonScale());
    }
}
