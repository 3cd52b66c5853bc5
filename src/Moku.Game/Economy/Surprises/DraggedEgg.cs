using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Something that the player drags onto the trigger of a certain name. The camera holds still meanwhile.</summary>
public abstract class DraggedEgg(string picture, string targetName) : PointerTarget
{
    /// <summary>Keeps these colliders out of the rays that look for products.</summary>
    const string Layer = "Egg";

    readonly Collider body = new(0.9f, 0.8f, Layer);
    bool isOverTarget;

    /// <summary>Makes the trigger that a dragged egg is dropped on.</summary>
    public static Node Target(string name, float width, float height) => new Node(name).With(new Collider(width, height, Layer));

    protected override Node Layout() => new Sprite(picture).With(body).Sorted(Layers.Effect);

    protected override void OnCreate()
    {
        body.Entered += OnEntered;
        body.Exited += other => isOverTarget &= other.Node.Name != targetName;
        Pressed += () => CameraController.Main.PauseMove();
        Dragged += position => Node.Position = position;
        Released += () =>
        {
            CameraController.Main.ResumeMove();
            OnDropped(isOverTarget);
        };
    }

    protected abstract void OnDropped(bool isOverTarget);

    void OnEntered(Collider other)
    {
        Log.Info(other.Node.Name);
        isOverTarget |= other.Node.Name == targetName;
    }
}
