using MokuWorks.Economy;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The icons that fly to the HUD when a feature opens.</summary>
static class FeatureIcons
{
    const string Folder = "Prefabs/BusinessLv/";

    public static string? TemplateOf(BusinessLvUnlockType feature) => feature switch
    {
        BusinessLvUnlockType.FitnessRoom => Folder + nameof(FitnessFly),
        BusinessLvUnlockType.BathRoom => Folder + nameof(BathRoomFly),
        BusinessLvUnlockType.Remould => Folder + nameof(RemouldFly),
        BusinessLvUnlockType.Treasure => Folder + nameof(TreasureFly),
        BusinessLvUnlockType.SheepCard => Folder + nameof(SheepCard),
        _ => null,
    };

    [Template(Folder + nameof(FitnessFly))]
    static Image FitnessFly() => new(Icons.Entry("fitness"));

    [Template(Folder + nameof(BathRoomFly))]
    static Image BathRoomFly() => new(Icons.Entry("bath"));

    [Template(Folder + nameof(RemouldFly))]
    static Image RemouldFly() => new(Icons.Entry("remould"));

    [Template(Folder + nameof(TreasureFly))]
    static Image TreasureFly() => new(Icons.Entry("treasure"));

    [Template(Folder + nameof(SheepCard))]
    static Image SheepCard() => new(Icons.Entry("cardgame"));
}
