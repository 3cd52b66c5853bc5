/*
 * Answers a tap with a short swell and a puff, and lets the pen play the puff alone through
 * PlayEffect.
 */
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The duck pen's chimney, which swells and puffs when it is tapped.</summary>
public sealed class YancongObject : Button
{
    const float SwellSeconds = 0.1f;

    readonly OneShotEffect effect = new("Rigs/PuffEffect", "animation");

    public void PlayEffect() => effect.Play();

    protected override Node Layout() =>
        new Node("", new Sprite("Texture/Res/chimney"), effect.At(0, 1.04f))
            .With(new Collider(new Vector2(0.8f, 1.2f), new Vector2(0, 0.55f)));

    protected override void OnClicked()
    {
        base.OnClicked();
        // Quick taps would otherwise leave an earlier tween running against the new one. Each tap
        // starts from size 1 and takes 0.2 seconds in all.
        this.StopTweens();
        this.Scaled(1).ScaleTo(1.2f, SwellSeconds).Then(() => this.ScaleTo(1, SwellSeconds));
        PlayEffect();
    }
}
