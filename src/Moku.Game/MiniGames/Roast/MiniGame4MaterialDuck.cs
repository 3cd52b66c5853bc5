/*
 * Uses one component for the endless supply of raw ducks: a drop on an empty oven starts that
 * oven, and BringIn then puts this same duck back at its start to slide in again. The hint appears
 * after a slide, until the first pick-up sets its flag.
 */
using MokuWorks.Factory;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The raw duck on the chopping table. An empty oven that it is dropped on takes it, and a new one slides in.</summary>
public sealed class MiniGame4MaterialDuck(MiniGame4Box[] boxes, Node dragParent) : Draggable(dragParent, m_isPrecision: true)
{
    const float SlideSeconds = 0.2f;

    static readonly Vector2 defaultPos = new(-390, -240);
    static readonly Vector2 deskPos = new(-196, -240);

    public GestureHint tip { get; } = new GestureHint(new Vector2(0, 245)).At(deskPos);

    public void BringIn() => this.At(defaultPos).LocalMoveTo(deskPos, SlideSeconds)
        .Then(() => tip.Active = !TaskDelegateModel.Instance.IsShowMiniGame4Guide_1);

    protected override Node Layout() => Kit.Stack(180, 150, new Image(MiniGame4.DuckPicture(1))).At(deskPos);

    protected override void OnPickedUp()
    {
        SetFlagCmd.Set(SavedFlag.MiniGame4GuideShown);
        tip.Active = false;
    }

    protected override void OnDropped(Vector2 position)
    {
        if (Array.Find(boxes, box => box.isEmpty && box.Node.WorldRect.Contains(position)) is not { } oven)
            return;
        oven.StartBBQ();
        // StartBBQ refuses once the score is full; the oven then stays empty and no further duck
        // is brought in.
        if (!oven.isEmpty)
            BringIn();
    }
}
