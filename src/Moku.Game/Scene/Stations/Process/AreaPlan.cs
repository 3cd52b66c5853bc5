using MokuWorks.Factory;

namespace MokuWorks.Scene;

/// <summary>
/// The floor plan of a station's area. Its first two Mokus stand on its home side of the belt, facing the button and the manager; further
/// ones stand on both sides in turn. Neighbouring stations have opposite home sides.
/// </summary>
public readonly record struct AreaPlan(int LineId, int ProcessId)
{
    public const float MinLength = 3.5f;

    /// <summary>How far a Moku stands from the middle of the belt.</summary>
    public const float MokuX = 1.78f;

    const float FirstBlockY = -1.2f;
    const float RowHeight = 1.75f;

    /// <summary>How much lower than its partner across the belt a Moku stands.</summary>
    const float Stagger = 0.3f;

    /// <summary>The station's number on its line, from 1.</summary>
    public int Number => Array.IndexOf(LineTable.Instance[LineId].ProcessStation, ProcessId) + 1;

    /// <summary>-1 for the left of the belt, 1 for the right.</summary>
    public int Home => Number % 2 == 1 ? -1 : 1;

    public LineArt Art => new(LineId);
    /// <summary>Where the station's card stands. One on the left of the belt stands higher, above its manager: the second station's then
    /// stands whole over the main task and the bottom bar at the line's top rest, where it is the player's next target; one on the right
    /// keeps its height, under the process master's label.</summary>
    public Vector2 Button => new(-Home * LineSpots.ButtonX, Home > 0 ? -0.9f + LeftCardRise : -0.9f);

    /// <summary>How much higher a card on the left of the belt stands than one on the right.</summary>
    const float LeftCardRise = 0.5f;

    /// <summary>The sign of what a locked station waits for: higher than its button, so that it stands whole above the bottom bar
    /// when it is the last of a short line at its top rest.</summary>
    public Vector2 Condition => Button + new Vector2(0, 0.45f);

    public Vector2 Manager => new(-Home * 2.05f, -3.0f);

    public int SideOf(int block) => FacesPartner(block) ? -Home : Home;

    /// <summary>The height of a block's Moku, from the top of the area.</summary>
    public static float YOf(int block) =>
        FirstBlockY - (block < 2 ? block : block / 2 + 1) * RowHeight - (FacesPartner(block) ? Stagger : 0);

    static bool FacesPartner(int block) => block > 2 && block % 2 == 1;
}
