using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The bubble in which a leader calls out the skill that was just fired.</summary>
public sealed class ManagerSkillTip : Component
{
    const float PopSeconds = 0.5f;
    const float LingerSeconds = 0.5f;

    readonly SkeletonGraphicController ani = new("Rigs/SkillBubble");
    readonly Label infoText = Kit.Text();
    readonly Image managerIcon = Kit.Icon(null, 84);

    public void ShowTip()
    {
        if (LineLeader.RunningEffect is not { } effect)
            return;
        Active = true;
        StopAllRoutines();
        infoText.Text = effect;
        managerIcon.Show(LineLeader.Portrait);
        ani.PlayForce("make");
        this.Scaled(0.5f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override Node Layout()
    {
        ani.OnAnimationComplete = _ => After(LingerSeconds, () => Active = false);
        // It takes the bubble's size, so that what is piled up with it stays clear of it.
        return Kit.TightColumn(ani.Scaled(1.3f).At(0, 0), Kit.Bubble(Kit.TightRow(managerIcon, infoText))).Hidden();
    }

    // Its last wait ends with the HUD, and must not leave the bubble standing.
    protected override void OnDisable() => Active = false;
}
