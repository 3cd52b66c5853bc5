/*
 * Maps a line's id to the egg hidden there, builds the egg at its fixed place and adds it to the
 * line's head. A line without an egg is left untouched.
 */
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Economy;

/// <summary>Which line hides which egg. The duck lives in the pen, and the black pig with the pig line's stations.</summary>
public static class SurpriseEggs
{
    public const int PigBoxLine = 1016;
    public const int PitLine = 1002;
    public const int DoorsLine = 1017;
    public const int PictureLine = 1003;

    /// <summary>Whether a line's egg stands at the foot of its wall.</summary>
    public static bool StandsByWall(int lineId) => lineId is PigBoxLine or DoorsLine;

    public static void Hide(LineSite line)
    {
        if (EggOf(line.LineId) is { } egg)
            line.Head.Add(egg);
    }

    static Node? EggOf(int lineId) => lineId switch
    {
        PigBoxLine => new SurprisePigBox().At(-2.05f, LineSpots.WallFoot - 0.1f).Node,
        PitLine => new SurprisePit().At(LineSpots.Egg).Sorted(Layers.Floor).Node,
        DoorsLine => Doors().At(0.55f, LineSpots.WallFoot).Sorted(Layers.Floor),
        PictureLine => new SurprisePicture().At(1.2f, -2.75f).Scaled(0.8f).Sorted(Layers.Floor).Node,
        _ => null,
    };

    static Node Doors()
    {
        const float HandHeight = 0.6f;
        // The order follows the references: the key needs the left door it opens, and the right
        // door needs the key it reveals.
        var leftDoor = new SurpriseEgg1017LeftDoor();
        var key = new SurpriseEgg1017Key(leftDoor);
        var rightDoor = new SurpriseEgg1017RightDoor(key);
        // Read while both doors are at home, at -2.35 and 1.2, so that the doorways, the find and
        // the key line up with them.
        var (left, right) = (leftDoor.Node.LocalX, rightDoor.Node.LocalX);
        // The find and the key are siblings of the doors, not children, so they stay in place when
        // a door slides away.
        return new Node(
            "Doors",
            new Sprite(EggArt.Doorway).At(left, 0),
            new Sprite(EggArt.Doorway).At(right, 0),
            leftDoor,
            rightDoor,
            leftDoor.Diamond.At(left, HandHeight),
            key.At(right, HandHeight));
    }
}
