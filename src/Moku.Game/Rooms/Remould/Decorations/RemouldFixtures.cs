namespace MokuWorks.Rooms;

/// <summary>Puts the decorations that stand by themselves into a main line, clear of the HUD's columns.</summary>
public static class RemouldFixtures
{
    // The last corner of an area only closes it: no animal heads for it.
    static readonly Vector2[] DuckArea = [new(-2.25f, -7.35f), new(-1, -7.4f), new(-1, -6.75f), new(-1.7f, -7), new(-2.25f, -7)];
    static readonly Vector2[] DogArea = [new(1.9f, -7.95f), new(0.3f, -7.9f), new(0.9f, -7.35f), new(2.15f, -7.6f), new(2.15f, -7.9f)];
    static readonly Vector2[] CatArea = [new(-0.9f, -7.85f), new(0.2f, -7.7f), new(-0.6f, -7.45f), new(-0.9f, -7.5f)];

    public static void Furnish(LineSite line)
    {
        if (line.IsExtra)
            return;
        line.Head.Add(new RemouldDuckObj(DuckArea).At(DuckArea[0]));
        line.Yard.Add(
            new RemouldSoundBoxObj().At(-1.02f, -6.85f).Sorted(Layers.Product),
            new RemouldDanceMokuObj().At(-0.08f, -6.85f).Sorted(Layers.Product),
            new RemouldFanObj().At(2.3f, -7).Sorted(Layers.Product),
            new RemouldCatObj(CatArea).At(CatArea[0]),
            new RemouldDogObj(DogArea).At(DogArea[0]));
    }
}
