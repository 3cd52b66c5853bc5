/*
 * Shows the two bonus percentages from GlobalConfig on a card that pops in and shrinks away again.
 * ShowFloatTips starts the cycle, and the callback that OnCreate sets on the effect ends it.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Pops up what a new device has added.</summary>
public sealed class FitnessRoomFloatTip : Component
{
    const float LingerSeconds = 0.3f;

    readonly Label floatTipPriceText = Kit.Amount($"{GlobalConfig.FitnessRoomPriceAdd}%");
    readonly Label floatTipSpeedText = Kit.Amount($"{GlobalConfig.FitnessRoomLineSpeedAdd}%");
    readonly SkeletonGraphicController effect = new("Rigs/SkillBubble");

    public void ShowFloatTips()
    {
        // Drops the closing of an earlier showing, which could otherwise hide the tip just as it
        // reappears.
        StopAllRoutines();
        this.StopTweens();
        Active = true;
        this.Scaled(0.5f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        effect.PlayForce("make");
    }

    protected override Node Layout() => new(
        "",
        effect.Scaled(1.5f),
        Kit.Card(Tone.Paper, Kit.Small("永久提升"), RoomBonus.Price(floatTipPriceText), RoomBonus.LineSpeed(floatTipSpeedText)));

    protected override void OnCreate() =>
        effect.OnAnimationComplete = _ => After(LingerSeconds, () => this.ScaleTo(0, 0.2f).Then(() => Active = false));
}
