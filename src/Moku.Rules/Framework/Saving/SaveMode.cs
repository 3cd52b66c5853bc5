namespace MokuWorks.Framework;

/// <summary>Whether the game is saved as one text or as a file per model.</summary>
public enum SaveMode
{
    SingleFile,
    MultiFile,
}
