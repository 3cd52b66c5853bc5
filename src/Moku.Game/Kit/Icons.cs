namespace MokuWorks.Ui;

/// <summary>The paths of the pictures that many screens use.</summary>
public static class Icons
{
    public const string Coin = "Texture/UI/Coin";
    public const string Diamond = "Texture/UI/Coin2";
    public const string Glow = "Texture/UI/glow";
    public const string Rays = "Texture/UI/rays";

    /// <summary>The turn after which <see cref="Rays"/> looks the same again: it has twelve rays.</summary>
    public const float RaysTurn = 30;
    public const string Ad = Folder + "ad";
    public const string Arrow = Folder + "arrow";
    public const string Back = Folder + "back";
    public const string Check = Folder + "check";
    public const string Clock = Folder + "clock";
    public const string Close = Folder + "close";
    public const string Gear = Folder + "gear";
    public const string Gift = Folder + "gift";
    public const string Hand = Folder + "hand";
    public const string Info = Folder + "info";
    public const string Lock = Folder + "lock";
    public const string Music = Folder + "music";
    public const string Plus = Folder + "plus";
    public const string Pointer = Folder + "pointer";
    public const string Question = Folder + "question";
    public const string Sound = Folder + "sound";
    public const string Sparkle = Folder + "sparkle";
    public const string Star = Folder + "star";
    public const string Up = Folder + "up";

    const string Folder = "Texture/UI/icon/";

    /// <summary>The icon of a HUD entry.</summary>
    public static string Entry(string name) => "Texture/UI/entry/" + name;
}
