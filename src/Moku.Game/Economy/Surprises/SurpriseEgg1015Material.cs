using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Economy;

/// <summary>The pig line's sty as the black pig's goal. Once the pig is in, its marking and its Moku change for good.</summary>
public sealed class SurpriseEgg1015Material(Moku moku) : Behaviour
{
    public const string AreaName = "EggArea";

    readonly Sprite circle = new Sprite().Scaled(2.1f).At(0, -0.4f).Sorted(Layers.Floor);

    protected override Node Layout() => new("", circle, DraggedEgg.Target(AreaName, 2.2f, 1.6f));

    protected override void OnStart()
    {
        Listen(MsgType.Egg1015, Draw);
        Draw();
    }

    void Draw()
    {
        var isReceived = RecordModel.Instance.IsReceivedEgg1015;
        circle.Show(isReceived ? EggArt.CircleBlack : EggArt.Circle);
        moku.SetSkin(isReceived ? "sk2" : "sk1");
    }
}
