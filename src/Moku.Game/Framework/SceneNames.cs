/*
 * Gives the names used for loading scenes; nameof ties each constant's text to its identifier, so
 * renaming one changes the scene it asks for.
 */
namespace MokuWorks.Framework;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string LoadingScene = nameof(LoadingScene);
    public const string GuideStoryScene = nameof(GuideStoryScene);
    public const string GameScene = nameof(GameScene);
    public const string BedRoom = nameof(BedRoom);
    public const string WorldMap = nameof(WorldMap);
    public const string FitnessRoom = nameof(FitnessRoom);
    public const string FbFactory = nameof(FbFactory);
    public const string SheepCardScene = nameof(SheepCardScene);

    public static string Factory(int factoryId) => $"Factory{factoryId}";

    public static string IpLine(int lineId) => $"IpLine{lineId}Scene";
}
