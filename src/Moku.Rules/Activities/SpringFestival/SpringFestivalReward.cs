/*
 * Maps a collection id to the diamonds and the bonus that GlobalConfig sets for it;
 * SpringFestivalRewardCmd takes its diamond amount from here.
 */
using MokuWorks.Factory;

namespace MokuWorks.Activities;

/// <summary>What turning in a full collection brings: diamonds and a lasting bonus in percent.</summary>
public readonly record struct SpringFestivalReward(int Diamond, int AttrType, int AttrValue)
{
    /// <summary>
    /// An id other than Scroll or Fu gets the firecracker reward, the same fallback that the model
    /// uses for progress and flags, so the two must change together.
    /// </summary>
    public static SpringFestivalReward Of(int collectionId) => collectionId switch
    {
        SpringFestivalItemType.Scroll => new(
            GlobalConfig.SpringFestivalScrollRewardDiamond,
            GlobalConfig.SpringFestivalScrollRewardAttrType,
            GlobalConfig.SpringFestivalScrollRewardAttrValue),
        SpringFestivalItemType.Fu => new(
            GlobalConfig.SpringFestivalFuRewardDiamond,
            GlobalConfig.SpringFestivalFuRewardAttrType,
            GlobalConfig.SpringFestivalFuRewardAttrValue),
        _ => new(
            GlobalConfig.SpringFestivalFirecrackerRewardDiamond,
            GlobalConfig.SpringFestivalFirecrackerRewardAttrType,
            GlobalConfig.SpringFestivalFirecrackerRewardAttrValue),
    };
}
