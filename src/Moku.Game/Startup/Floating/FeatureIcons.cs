/*
 * Makes the icon that flies when a feature unlocks. FloatPanel.FloatBusinessUnlock asks TemplateOf
 * for a template path and instantiates it; the template methods below build the image, taking
 * their picture from IconOf. A new feature needs an arm in both switches and a template method of
 * its own.
 */
using MokuWorks.Economy;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The icons that fly to the HUD when a feature opens.</summary>
static class FeatureIcons
{
    /// <summary>
    /// Shared by TemplateOf and the Template attributes, so that the path looked up equals the one
    /// registered, as in "Prefabs/BusinessLv/FitnessFly". It has to stay const to be usable in an
    /// attribute.
    /// </summary>
    const string Folder = "Prefabs/BusinessLv/";

    /// <summary>
    /// Null means that nothing flies, and the caller then runs its callback at once; IconOf throws
    /// for the same features.
    /// </summary>
    public static string? TemplateOf(BusinessLvUnlockType feature) => feature switch
    {
        BusinessLvUnlockType.FitnessRoom => Folder + nameof(FitnessFly),
        BusinessLvUnlockType.BathRoom => Folder + nameof(BathRoomFly),
        BusinessLvUnlockType.Remould => Folder + nameof(RemouldFly),
        BusinessLvUnlockType.Treasure => Folder + nameof(TreasureFly),
        BusinessLvUnlockType.SheepCard => Folder + nameof(SheepCard),
        _ => null,
    };

    /// <summary>The icon of a feature that opens at a business level or with the card game.</summary>
    public static string IconOf(BusinessLvUnlockType feature) => Icons.Entry(feature switch
    {
        BusinessLvUnlockType.FitnessRoom => "fitness",
        BusinessLvUnlockType.BathRoom => "bath",
        BusinessLvUnlockType.Remould => "remould",
        BusinessLvUnlockType.Treasure => "treasure",
        BusinessLvUnlockType.SheepCard => "cardgame",
        _ => throw new ArgumentOutOfRangeException(nameof(feature), feature, "no feature opens so"),
    });

    [Template(Folder + nameof(FitnessFly))]
    static Image FitnessFly() => new(IconOf(BusinessLvUnlockType.FitnessRoom));

    [Template(Folder + nameof(BathRoomFly))]
    static Image BathRoomFly() => new(IconOf(BusinessLvUnlockType.BathRoom));

    [Template(Folder + nameof(RemouldFly))]
    static Image RemouldFly() => new(IconOf(BusinessLvUnlockType.Remould));

    [Template(Folder + nameof(TreasureFly))]
    static Image TreasureFly() => new(IconOf(BusinessLvUnlockType.Treasure));

    /// <summary>
    /// The method's name ends the path, so renaming it changes the path here and in TemplateOf
    /// together.
    /// </summary>
    [Template(Folder + nameof(SheepCard))]
    static Image SheepCard() => new(IconOf(BusinessLvUnlockType.SheepCard));
}
