using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>The picture of a truck with its driver: plain, in the colour of its place, or in the player's truck skin.</summary>
public sealed class TruckLook(int truckIndex) : Component
{
    const string DecoratedTag = "sk1";

    readonly SkeletonAnimationController bikeMoku = new("Rigs/Truck", "idle", $"sk{truckIndex}");
    readonly SkeletonAnimationController activityTruck = new SkeletonAnimationController("Rigs/EventTruck", "idle").Hidden();
    bool hasWornEventSkin;

    public void UpdateSkin() => SetSkinByTag(SkinModel.Instance.GetUsedLook(SkinType.TRUCK) ?? "");

    public void SetSkinByTag(string tag)
    {
        var isSkin = activityTruck.GetSkeleton().HasSkin(tag);
        (bikeMoku.Active, activityTruck.Active) = (!isSkin, isSkin);
        activityTruck.SetSkin(tag);
        hasWornEventSkin |= isSkin && tag != DecoratedTag;
    }

    public void Play(string animation)
    {
        if (isDefaultSkin())
            (bikeMoku.Active ? bikeMoku : activityTruck).Play(animation, isLoop: true);
    }

    /// <summary>Gives way on its springs.</summary>
    public void Bounce() => this.Scaled(1.05f, 0.96f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);

    protected override Node Layout() => new("", bikeMoku, activityTruck);

    // The driver only acts up once the truck has been dressed up.
    bool isDefaultSkin() => hasWornEventSkin || RemouldModel.Instance.IsRemouldItemUnlocked(GlobalConfig.RemouldTruckId);
}
