/*
 * Plays a one-off level-up burst with its sound at a given position: PlayAt puts a new instance on
 * the stage and starts it, and the end of the animation schedules its removal.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The burst that plays where something was levelled up, and then removes itself.</summary>
public sealed class LvUpEffect : Behaviour
{
    const float LingerSeconds = 0.5f;

    readonly SkeletonAnimationController controller = new("Rigs/LevelUpEffect");

    public static void PlayAt(Vector2 position) => App.Current.Stage.Add(new LvUpEffect().At(position)).Play();

    public void Play()
    {
        controller.Play("animation");
        // The node goes half a second after the animation completes.
        controller.OnAnimationComplete = _ => Node.Destroy(LingerSeconds);
        AudioManager.Instance.PlayLvUpSound();
    }

    protected override Node Layout() => controller.Named(nameof(LvUpEffect)).Sorted(Layers.Effect);
}
