/*
 * Plays a two-part swing as soon as it is created: the shovel turns and moves to the node's
 * origin, and the end of that move starts Lever, which throws the clods and tilts the shovel
 * further.
 */
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>One swing of a shovel: it strikes halfway through, throws earth, and is gone.</summary>
public sealed class ShovelEffect : Component
{
    public const float StrikeSeconds = 0.43f;

    readonly Sprite shovel = new Sprite("Texture/UI/hunt/shovel").At(0.3f, 0.5f).Rotated(-10);
    readonly ParticleEmitter clods = new("Texture/UI/hunt/clod")
    {
        Angle = (40, 140),
        Speed = (160, 300),
        Size = (12, 24),
        Lifetime = (0.3f, 0.4f),
        Gravity = 900,
    };

    protected override Node Layout() => new Node("", shovel, clods).Sorted(Layers.Effect);

    protected override void OnCreate()
    {
        // Both halves last StrikeSeconds, so the node goes after 0.86 s, as the lever movement
        // ends.
        Node.Destroy(2 * StrikeSeconds);
        shovel.RotateTo(-30, StrikeSeconds);
        shovel.LocalMoveTo(Vector2.Zero, StrikeSeconds).Eased(Ease.InQuart).Then(Lever);
    }

    void Lever()
    {
        clods.Emit(8);
        shovel.RotateTo(-75, StrikeSeconds);
        shovel.LocalMoveYTo(0.3f, StrikeSeconds);
    }
}
