using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The duck in an oven. Lifting it ends the roasting, and dropping it on the serving desk serves it.</summary>
public sealed class MiniGame4Duck(MiniGame4Box box, Node lineDesk, Node dragParent) : Draggable(dragParent, m_isPrecision: true)
{
    readonly Image image = new(MiniGame4.DuckPicture(1));

    /// <summary>The doneness, from 1 for raw to 4 for burnt.</summary>
    public int lv
    {
        get;
        set
        {
            if (field != value)
                image.Show(MiniGame4.DuckPicture(field = value));
        }
    } = 1;

    protected override Node Layout() => Kit.Stack(180, 170, image);

    protected override void OnPickedUp() => box.StopBBQ();

    protected override void OnDropped(Vector2 position)
    {
        if (lineDesk.WorldRect.Contains(position))
            box.Serve();
    }
}
