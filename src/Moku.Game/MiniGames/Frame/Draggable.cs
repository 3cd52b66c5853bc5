namespace MokuWorks.MiniGames;

/// <summary>
/// A picture that is carried in front of the stage and goes back to its place when it is let go. With <paramref name="m_isPrecision"/>
/// it keeps its offset to the pointer.
/// </summary>
public abstract class Draggable(Node dragParent, bool m_isPrecision) : PointerTarget
{
    Node? restParent;
    Vector2 restPosition;
    Vector2 offset;
    bool isHeld;

    public bool CanDrag { get; set; } = true;

    /// <summary>Lets a drag that begins on something larger pick this up too.</summary>
    protected void FollowDragsOn(PointerTarget handle)
    {
        handle.DragStarted += PickUp;
        handle.Dragged += Follow;
        handle.DragEnded += Drop;
    }

    protected virtual void OnPickedUp() { }

    protected virtual void OnCarried(Vector2 pointer) { }

    /// <summary>It was let go at a world position, and is back in its place.</summary>
    protected virtual void OnDropped(Vector2 position) { }

    protected override void OnCreate()
    {
        (restParent, restPosition) = (Node.Parent, Node.LocalPosition);
        FollowDragsOn(this);
    }

    protected override void OnDisable()
    {
        if (isHeld)
            PutBack();
    }

    void PickUp(Vector2 pointer)
    {
        if (!CanDrag || !IsLive)
            return;
        isHeld = true;
        this.StopTweens(TweenProperty.Position);
        Node.SetParent(dragParent);
        offset = m_isPrecision ? Node.Position - pointer : Vector2.Zero;
        OnPickedUp();
        Follow(pointer);
    }

    void Follow(Vector2 pointer)
    {
        if (!isHeld)
            return;
        Node.Position = pointer + offset;
        OnCarried(pointer);
    }

    void Drop(Vector2 pointer)
    {
        if (!isHeld)
            return;
        Follow(pointer);
        PutBack();
        OnDropped(pointer + offset);
    }

    void PutBack()
    {
        isHeld = false;
        restParent?.Add(this.At(restPosition));
    }
}
