namespace MokuWorks.Economy;

/// <summary>The skins that the game's rules name.</summary>
public static class SkinId
{
    /// <summary>The default look of any kind, which everyone owns.</summary>
    public const int DEFAULT = 0;

    public const int LINE_THJ = 1;
    public const int HAMAL_DUCK = 1002;
    public const int CHEER_MOKU_TUYU = 4001;
    public const int FLOOR_HALLOWEEN = 3002;
    public const int FLOOR_CHRISTMAS = 3003;
    public const int FLOOR_SPRINTFESTIVAL = 3004;
    public const int FLOOR_FOOLS = 3005;
    public const int FLOOR_SLACKING = 3006;
}
