/*
 * Gives one emitter two possible targets. The first press also starts it, while a later one only
 * changes the target, so coins already in flight turn towards the other figure, a tenth of the
 * remaining way each frame.
 */
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Coins stream from a chest to either of two widgets.</summary>
[Scene(nameof(TestParMove))]
public sealed class TestParMoveScene() : Workbench("粒子跟随", "金币从宝箱流向选中的目标", 1025)
{
    protected override void Build()
    {
        var coins = new TestParMove(new ParticleEmitter(Icons.Coin) { PlayOnEnable = false, Rate = 24, Area = new(120), Size = (44, 60) });
        var (left, right) = (Kit.Figure("Rigs/Moku", 170, skin: "farmer"), Kit.Figure("Rigs/Moku", 170, skin: "chef"));
        Overlay.Add(Kit.Icon(Icons.Entry("goldbox"), 170).At(0, -240), coins.At(0, -220), left.At(-200, 60), right.At(200, 60));
        Offer("飞向左边", () => coins.Play(left), Key.A);
        Offer("飞向右边", () => coins.Play(right), Key.D);
    }
}
