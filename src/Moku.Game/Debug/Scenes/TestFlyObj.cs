/*
 * Builds a few nested and free nodes, then logs their positions in different spaces. The pig walks
 * to and fro by chaining tweens, each of which calls TurnRound at its end. MarkOnCanvas converts
 * the pig's world position to the canvas once per call, so the arrow stays where the pig was until
 * the next press.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Logs the conversions between local, world, screen, viewport and canvas positions.</summary>
[Scene(nameof(TestFlyObj))]
public sealed class TestFlyObj() : Workbench("坐标转换", "小猪在场景里散步，画布上的箭头要找到它", 1015)
{
    readonly Node pig = new Rig("Rigs/Piglet", "run", "sk3").Scaled(1.5f).At(2.4f, -2.4f);
    readonly Image marker = Kit.Icon(Icons.Pointer, 64);

    protected override void Build()
    {
        var icon = Named("Icon", Icons.Star).At(1.2f, 0.4f);
        var parent = new Node("", icon).At(-1.2f, 0.6f);
        var (objectA, objectB) = (Named("Object_A", Icons.Coin).At(-2, -0.2f), Named("Object_B", Icons.Diamond).At(0, -0.6f));
        var oC = Named("oC", Icons.Gift).At(2, -0.2f);
        Node.Add(parent, objectA, objectB, oC, pig);
        Overlay.Add(marker);
        pig.MoveXTo(-2.4f, 5).Eased(Ease.Linear).Then(TurnRound);

        Log.Info($"世界坐标{icon.Position}");
        Log.Info($"本地坐标{icon.LocalPosition}");
        Log.Info($"通过本地坐标求世界坐标{parent.ToWorld(icon.LocalPosition)}");
        // Plain subtraction matches the local position only because the parent is neither turned
        // nor scaled.
        Log.Info($"通过世界坐标求本地坐标{icon.Position - parent.Position}");
        Log.Info("------------");
        // Both nodes share a parent and A has no turn or scale, so this is B minus A: (2, -0.4).
        Log.Info($"OB相对于OA的局部坐标{objectA.ToLocal(objectB.Position)}");
        Log.Info($"{oC.ScreenPosition}");
        // Dividing by the screen's size turns pixels into a share of the width and height.
        Log.Info($"世界坐标转视口坐标{oC.ScreenPosition / Screen.Size}");
        Offer("转换", MarkOnCanvas, Key.A);
        MarkOnCanvas();
    }

    static Node Named(string name, string picture) => new(name, Prop(picture, 96), Kit.Caption(name).InWorld(Layers.WorldUi).At(0, -0.7f));

    void TurnRound()
    {
        // Mirrors the picture, so that the pig faces the way it walks.
        pig.Scale *= new Vector2(-1, 1);
        // The tween has ended at one edge, so the negated x is the other: from -2.4 to 2.4.
        pig.MoveXTo(-pig.X, 5).Eased(Ease.Linear).Then(TurnRound);
    }

    void MarkOnCanvas()
    {
        const float AboveHead = 140;
        var point = TestScene.TransfromToCanvasLocalPosition(pig, Overlay);
        marker.At(point.X, point.Y + AboveHead);
        Log.Info($"画布坐标{point}");
    }
}
