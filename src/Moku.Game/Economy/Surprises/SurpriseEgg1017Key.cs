namespace MokuWorks.Economy;

/// <summary>The key, which opens the locked door when it is dragged there.</summary>
public sealed class SurpriseEgg1017Key(SurpriseEgg1017LeftDoor leftDoor) : DraggedEgg(EggArt.Key, SurpriseEgg1017LeftDoor.TriggerName)
{
    Vector2 defaultPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultPos = Node.LocalPosition;
    }

    protected override void OnDropped(bool isOverTarget)
    {
        Node.LocalPosition = defaultPos;
        if (!isOverTarget)
            return;
        leftDoor.OpenDoor();
        Active = false;
    }
}
