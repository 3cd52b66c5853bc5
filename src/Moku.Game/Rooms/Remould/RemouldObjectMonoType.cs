namespace MokuWorks.Rooms;

/// <summary>How a scene object shows its decoration.</summary>
public enum RemouldObjectMonoType
{
    ChangeSprite,
    ShowAnimation,
}
