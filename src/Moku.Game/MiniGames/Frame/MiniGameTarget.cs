/*
 * Stacks a to-do picture, a done picture and a check mark; Complete swaps the pictures and stamps
 * the mark down from 2.5 times its size. IsComplete reads the mark's visibility, so it is true as
 * soon as the stamp starts, while the sound and the stars wait for the tween's end.
 */
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The icon of one duck to do, which gets a tick when it is done.</summary>
public sealed class MiniGameTarget : Component
{
    const float Size = 64;
    const float StampScale = 2.5f;
    const float StampSeconds = 0.3f;
    const float StarSeconds = 1.5f;

    readonly Image normalImg = Kit.Icon(MiniGamePanel.Art + "targetTodo", Size);
    readonly Image completeImg = Kit.Icon(MiniGamePanel.Art + "targetDone", Size).Hidden();
    readonly Image sign = Kit.Icon(Icons.Check, 36).Hidden();

    public bool IsComplete => sign.Active;

    public void Complete()
    {
        (normalImg.Active, completeImg.Active, sign.Active) = (false, true, true);
        sign.Scaled(StampScale).ScaleTo(1, StampSeconds).Then(() =>
        {
            AudioManager.Instance.PlayOpenBoxSound();
            Templates.Instantiate("Prefabs/Particle/UIStarParticle", Node).Destroy(StarSeconds);
        });
    }

    protected override Node Layout() => Kit.Stack(Size, Size, normalImg, completeImg, sign.Dock(Side.BottomRight, 6, -4));
}
