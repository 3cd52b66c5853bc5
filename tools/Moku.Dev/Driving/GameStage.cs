namespace MokuWorks.Dev;

/// <summary>How far a prepared save has come.</summary>
public enum GameStage
{
    /// <summary>No save at all.</summary>
    New,

    /// <summary>The first line as it starts, with the comic and the guide behind it.</summary>
    Early,

    /// <summary>Three lines finished and the fourth under way, with money, leaders and devices.</summary>
    Middle,

    /// <summary>Every main line finished at its top levels.</summary>
    Finished,
}
