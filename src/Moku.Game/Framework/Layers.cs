/*
 * Orders what overlaps in the scene, a higher number in front; Worker lies between the two box
 * layers, so the box encloses it.
 */
namespace MokuWorks.Framework;

/// <summary>The scene's sorting layers, from back to front.</summary>
public static class Layers
{
    public const int Backdrop = -2;
    public const int Floor = -1;
    public const int Default = 0;
    public const int Line = 1;
    public const int Product = 2;
    public const int WorkerBoxBack = 3;
    public const int Worker = 4;
    public const int WorkerBoxFront = 5;
    public const int WorldUi = 6;
    public const int Effect = 7;
}
