namespace MokuWorks.Scene;

/// <summary>Where things have their feet in the head of a line, measured from the middle of the wall's top edge.</summary>
public static class LineSpots
{
    public const float WallFoot = -4.4f;

    /// <summary>Where the material station's segment ends and the first processing area begins.</summary>
    public const float HeadEnd = -7.5f;

    /// <summary>How far from the belt the station buttons stand: clear of it, and of the HUD's columns.</summary>
    public const float ButtonX = 1.66f;

    /// <summary>How far from the belt the strips lie that the HUD's columns may cover; only scenery stands there.</summary>
    public const float VergeX = 3.22f;

    public static readonly Vector2 MaterialMoku = new(0, -4.2f);
    public static readonly Vector2 MaterialButton = new(ButtonX, -5.5f);
    public static readonly Vector2 MaterialManager = new(-2.15f, -5.95f);
    public static readonly Vector2 ProcessMaster = new(2.15f, -7.28f);
    public static readonly Vector2 Dropper = new(0.98f, -7.5f);
    public static readonly Vector2 CheerLeft = new(-2.2f, -7.25f);
    public static readonly Vector2 CheerRight = new(-1.15f, -7.25f);
    public static readonly Vector2 Verge = new(-VergeX, -10.6f);
    public static readonly Vector2 Egg = new(-1.08f, -6.35f);
    public static readonly IReadOnlyList<Vector2> Pits = [new(-1.08f, -5.15f), new(1.05f, -7.35f), new(1.08f, -10.4f)];

    /// <summary>In the market, so measured from the end of the belt.</summary>
    public static readonly IReadOnlyList<Vector2> SpringFigures = [new(-2, -15.25f), new(0, -15.25f), new(2, -15.25f)];

    /// <summary>On the loading yard, so measured from the end of the belt.</summary>
    public static readonly Vector2 SoundBox = new(-1.02f, -6.75f);

    public static readonly Vector2 Fan = new(-2.1f, -4.45f);
    public static readonly Vector2 Dancer = new(2.05f, -4.45f);
}
