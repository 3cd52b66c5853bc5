/*
 * Builds the landscape as one node, which WorldMap zooms as a whole and to which it adds the
 * factories. Swaying starts endless to-and-fro tweens; the sails, ships and plane bring their own
 * behaviours.
 */
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The world map's landscape, and all that drifts, turns and bobs in it.</summary>
static class WorldMapScenery
{
    public const string Art = "Texture/WorldMap/";

    static readonly Vector2[] Stars = [new(4.3f, 5.6f), new(5.5f, 4.7f), new(6.4f, 6), new(7.3f, 4.6f), new(8.5f, 4.9f)];

    /// <summary>
    /// Each star takes 0.17 seconds longer than the one before, from 0.8 to 1.48, so that they
    /// don't twinkle in step.
    /// </summary>
    public static Node Build() => new(
        "bg",
        [
            Picture("landscape"),
            .. Stars.Select((place, i) => Swaying("twinkle", place, star => star.ScaleTo(0.45f, 0.8f + 0.17f * i))),
            Swaying("cloud1", new(-5.6f, 5.3f), cloud => cloud.LocalMoveXTo(-3.4f, 17)),
            Swaying("cloud2", new(-0.6f, 4.4f), cloud => cloud.LocalMoveXTo(1.6f, 13)),
            Swaying("cloud1", new(1.4f, 5.7f), cloud => cloud.LocalMoveXTo(-1.2f, 23)),
            Swaying("balloon", new(-2.7f, 4.5f), balloon => balloon.LocalMoveYTo(4.9f, 3)),
            Picture("sails").With(new LightRotate()).At(-7.7f, 2.9f),
            Picture("ship").With(new ShipAI()).At(0.6f, 2.4f).Scaled(0.45f),
            Picture("ship").With(new ShipAI()).At(1.7f, -6.3f),
            new PlaneAIController(new Vector2(-10.2f, 4.3f), new Vector2(10.2f, 5.6f)),
        ]);

    static Sprite Picture(string name) => new(Art + name);

    /// <summary>
    /// Places the picture before the motion starts, because the tween swings between that place and
    /// its target: the first cloud goes from x = -5.6 to -3.4 and back.
    /// </summary>
    static Node Swaying(string name, Vector2 place, Func<Node, Tween> motion)
    {
        Node node = Picture(name).At(place);
        motion(node).Eased(Ease.InOutSine).Yoyo();
        return node;
    }
}
