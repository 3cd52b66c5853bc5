namespace MokuWorks.Economy;

/// <summary>A door that slides from one local x to another, and back by itself.</summary>
public abstract class SlidingDoor(string picture, float homeX, float moveToX) : Component
{
    const float moveTime = 0.2f;
    const float stopTime = 3;

    /// <summary>Holds the door where it is.</summary>
    public void PauseClose()
    {
        StopAllRoutines();
        this.StopTweens();
    }

    public void CloseDoor() => this.LocalMoveXTo(homeX, moveTime);

    protected override Node Layout() => new Sprite(picture).At(homeX, 0);

    protected void OpenForAWhile()
    {
        StopAllRoutines();
        this.LocalMoveXTo(moveToX, moveTime);
        After(stopTime, CloseDoor);
    }
}
