namespace MokuWorks.Rooms;

/// <summary>What an animal is doing.</summary>
public enum RemouldAnimalState
{
    Idle,
    Run,
    Clicked,
}
