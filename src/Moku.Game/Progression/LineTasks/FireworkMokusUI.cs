using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Progression;

/// <summary>Two Mokus at the foot of a page who pull party poppers, one after the other.</summary>
public sealed class FireworkMokusUI : Component
{
    const float fireworkRightPlayInterval = 0.5f;
    const float Size = 1.3f;

    readonly SkeletonGraphicController fireworkLeft = new SkeletonGraphicController("Rigs/Firework").Scaled(Size).At(-270, -450).Hidden();
    readonly SkeletonGraphicController fireworkRight =
        new SkeletonGraphicController("Rigs/Firework").Scaled(-Size, Size).At(270, -450).Hidden();

    /// <summary>Starts afresh, and calls back as the second popper goes off.</summary>
    public void Play(Action? callback)
    {
        UIInit();
        PlayFirework(callback);
    }

    protected override Node Layout() => new("", fireworkLeft, fireworkRight);

    void UIInit()
    {
        StopAllRoutines();
        fireworkLeft.Active = fireworkRight.Active = false;
    }

    void PlayFirework(Action? callback)
    {
        Fire(fireworkLeft);
        After(fireworkRightPlayInterval, () =>
        {
            Fire(fireworkRight);
            callback?.Invoke();
        });
    }

    static void Fire(SkeletonGraphicController firework)
    {
        firework.Active = true;
        firework.PlayForce("idle");
        AudioManager.Instance.PlayFireworkAniSound();
    }
}
