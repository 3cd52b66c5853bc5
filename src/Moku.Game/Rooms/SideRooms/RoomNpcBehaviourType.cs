namespace MokuWorks.Rooms;

/// <summary>What a customer is doing.</summary>
public enum RoomNpcBehaviourType
{
    Idle,
    Walk,
    WalkIdle,
    GoToDevice,
    Action,
    EnterDoor,
    EnterDoorUnder,
    ExitDoor,
    ExitDoor2,
    GoHome,
}
