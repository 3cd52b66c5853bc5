/*
 * Gives the texture paths of the surprise eggs as compile-time constants built on one folder
 * prefix, so they can also be passed straight to base constructors.
 */
namespace MokuWorks.Economy;

/// <summary>The pictures of the surprise eggs.</summary>
public static class EggArt
{
    public const string BlackPig = Folder + "blackPig";
    public const string Box = Folder + "box";
    public const string Bubble = Folder + "bubble";
    public const string Circle = Folder + "circle";
    public const string CircleBlack = Folder + "circleBlack";
    public const string Dirt = Folder + "dirt";
    public const string Doorway = Folder + "doorway";
    public const string Duck = Folder + "duck";
    public const string Key = Folder + "key";
    public const string LeftDoor = Folder + "doorLeft";
    public const string Nugget = Folder + "jingbi";
    public const string PigBox = Folder + "pigBox";
    public const string Portrait = Folder + "picture";
    public const string RightDoor = Folder + "doorRight";
    public const string Shout = Folder + "shout";
    public const string Tap = Folder + "tap";

    /// <summary>
    /// Ends with a slash because the names are appended directly: Key becomes
    /// "Texture/UI/caidan/key".
    /// </summary>
    const string Folder = "Texture/UI/caidan/";
}
