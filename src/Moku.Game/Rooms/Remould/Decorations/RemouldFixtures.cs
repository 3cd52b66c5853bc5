using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Rooms;

/// <summary>Puts the decorations that stand by themselves into a main line, clear of the HUD's columns.</summary>
public static class RemouldFixtures
{
    // The last corner of an area only closes it: no animal heads for it.
    static readonly Vector2[] CatArea = [new(-0.95f, -7.95f), new(-0.3f, -7.6f), new(-0.45f, -8), new(-0.8f, -8)];
    static readonly Vector2[] DuckArea = [new(0.4f, -7), new(1.05f, -7.3f), new(0.9f, -8), new(0.45f, -7.8f), new(0.4f, -7.4f)];
    static readonly Vector2[] DogArea = [new(1.75f, -7.9f), new(1.8f, -7.1f), new(2.3f, -7.2f), new(2.3f, -8), new(2, -8)];

    public static void Furnish(LineSite line)
    {
        if (line.IsExtra)
            return;

        var (fan, dancer, words) = SurpriseEggs.StandsByWall(line.LineId)
            ? (LineSpots.Verge, LineSpots.Egg, RemouldDanceMokuObj.BesideStand)
            : (LineSpots.Fan, LineSpots.Dancer, RemouldDanceMokuObj.OverHead);
        line.Head.Add(new RemouldFanObj().At(fan), new RemouldDanceMokuObj(words).At(dancer));
        line.Yard.Add(
            new RemouldSoundBoxObj().At(LineSpots.SoundBox).Sorted(Layers.Product),
            new RemouldDuckObj(DuckArea).At(DuckArea[0]),
            new RemouldCatObj(CatArea).At(CatArea[0]),
            new RemouldDogObj(DogArea).At(DogArea[0]));
    }
}
