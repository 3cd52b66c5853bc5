/*
 * Builds a page-wide overlay, a tinted and outlined box with a sparkle emitter, and registers
 * itself in OnCreate so that Instance can find it.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Holds the golden glow and rising sparkles that cover the factory during a surprise boost.</summary>
public sealed class FactoryManagerSkillUI : Component
{
    public static FactoryManagerSkillUI Instance => InstanceSlot<FactoryManagerSkillUI>.Instance.Required;

    /// <summary>
    /// Starts hidden and is public, so showing and hiding the overlay is left to the code that
    /// reaches it through Instance.
    /// </summary>
    public Node effect { get; } = new Node("Effect").Fill().Hidden();

    protected override Node Layout()
    {
        var gold = Tone.Gold.Fill();
        var glow = new Box(new BoxStyle(gold.WithAlpha(0.12f)) { Outline = gold.WithAlpha(0.6f), OutlineWidth = 16 });
        var sparkles = new ParticleEmitter(Icons.Sparkle) { Rate = 40, Area = Screen.Size, Angle = (85, 95), Size = (24, 52) };
        return Kit.Page(effect.Add(glow.Fill(), sparkles));
    }

    protected override void OnCreate() => InstanceSlot<FactoryManagerSkillUI>.Instance.Hold(this);
}
