/*
 * Builds the bench that its subclasses share; they choose only the title, icon, count and burst
 * mode. Each press of the button hands the target icon to ParMove2.
 */
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A chest whose burst of particles flies to a counter's icon.</summary>
public abstract class ParticleFlightScene(string title, string icon, int count, bool oncePar)
    : Workbench(title, "粒子先散开，一秒后加速飞向目标", 1023)
{
    protected override void Build()
    {
        // Of the eight seconds that a particle lives, the pause in ParMove2 takes about one.
        var particles = new ParticleEmitter(icon)
        {
            PlayOnEnable = false,
            WorldSpace = true,
            Lifetime = (8, 8),
            Speed = (30, 110),
            Size = (44, 60),
        };
        var (parMove2, target) = (new ParMove2(particles, oncePar), Kit.Icon(icon, 96));
        Overlay.Add(Kit.Icon(Icons.Entry("goldbox"), 170).At(0, -190), target.At(0, 340), parMove2.At(0, -160));
        Offer("发射", () => parMove2.Play(target, count), Key.A);
    }
}
