using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>What the decorations of all lines share during a run.</summary>
public sealed class RemouldInterface : Singleton<RemouldInterface>
{
    const float BurstSeconds = 1.2f;

    // When each animal's cool-down began, in Unix seconds; 0 until it starts. They are not saved.
    public long duckCDTime;
    public long dogCDTime;
    public long catCDTime;

    /// <summary>The look of a decoration, or nothing while the player does not own it.</summary>
    public static string? OwnedLook(int id) =>
        RemouldModel.Instance.GetRemouldItemLv(id) is > 0 and var lv && RemouldTable.Instance.GetSkin(id, lv) is not "" and var look
            ? look
            : null;

    /// <summary>Whether a decoration has not been raised yet.</summary>
    public static bool IsNew(int id) => RemouldModel.Instance.GetRemouldItemLv(id) <= 1;

    public bool IsActivateEffect(int effectId) => RemouldModel.Instance.IsActivateEffect(effectId);

    /// <summary>Plays the burst in which something new appears, at a local position under a parent.</summary>
    public void ShowRemouldEffect(Node parent, Vector2 offset = default)
    {
        var burst = new Rig("Rigs/AppearEffect").Named("RemouldEffect").At(offset).Sorted(Layers.Effect);
        parent.Add(burst);
        burst.Play("show1");
        burst.Node.Destroy(BurstSeconds);
    }

    /// <summary>Jumps to the height of something new, and plays the burst on it.</summary>
    public void PointAt(Node thing, Vector2 offset = default)
    {
        CameraController.Main.MoveToY(thing.Y, isAni: false);
        ShowRemouldEffect(thing, offset);
    }

    /// <summary>The same for something in the loading yard, which is seen from the bottom of the line.</summary>
    public void PointAtYard(Node thing, Vector2 offset = default)
    {
        CameraController.Main.MoveToBottomWhitoutAni();
        ShowRemouldEffect(thing, offset);
    }
}
