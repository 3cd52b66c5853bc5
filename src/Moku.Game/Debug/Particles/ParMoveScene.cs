/*
 * Puts the star emitter and the figure on the same spot, because ParMove pulls towards its own
 * origin and needs the target only to be set.
 */
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Stars stream into a figure from all round.</summary>
[Scene(nameof(ParMove))]
public sealed class ParMoveScene() : Workbench("粒子聚拢", "一秒后，星星从四周聚向发射器", 1007)
{
    protected override void Build()
    {
        var figure = Kit.Figure("Rigs/Moku", 220, "happy");
        var stars = new ParticleEmitter(Icons.Star) { PlayOnEnable = false, Rate = 70, Area = new Vector2(1100), Size = (44, 72) };
        Overlay.Add(new ParMove(stars) { target = figure }.At(0, -60), figure.At(0, -60));
    }
}
