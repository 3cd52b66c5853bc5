using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The scene with the fitness room and, a screen to its right, the bath room.</summary>
[Scene(SceneNames.FitnessRoom)]
public sealed class FitnessMainScene : Behaviour
{
    readonly Node top = new Node("Top").At(0, Camera.OrthographicSize);
    readonly Node bottom = new Node("Bottom").At(0, -Camera.OrthographicSize);
    readonly FitnessRoomScene fitnessRoom = new();

    // With both rooms open, customers come from beyond the other room, so that none appears out of thin air.
    readonly BathRoomScene bathRoom = new() { LeftSpawnX = -RoomPlan.StreetEnd - CameraController.moveOffset };

    protected override Node Layout() => new(
        "",
        top,
        bottom,
        new CameraController { top = top, bottom = bottom },
        fitnessRoom,
        bathRoom.At(CameraController.moveOffset, 0).Hidden());

    protected override void OnStart()
    {
        fitnessRoom.ShowUI();
        Listen<int>(MsgType.UNLOCK_FITNESS_DEVICE, _ => CheckBathRoom());
        CheckBathRoom();
    }

    void CheckBathRoom()
    {
        bathRoom.Active = BathRoomModel.Instance.IsUnlock;
        if (bathRoom.Active)
            fitnessRoom.RightSpawnX = RoomPlan.StreetEnd + CameraController.moveOffset;
    }
}
