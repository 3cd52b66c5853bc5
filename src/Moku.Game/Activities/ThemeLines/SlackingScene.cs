namespace MokuWorks.Activities;

/// <summary>The slackers' beach, where the lounger and the angler react to what is built beside them.</summary>
public sealed class SlackingScene() : IpLineSceneBase(IpLineInterface.SlackingLineId)
{
    /// <summary>A Moku, then the items that it reacts to; the last of them starts the act.</summary>
    static readonly int[][] Acts = [[9, 10], [9, 10, 12], [13, 15]];

    HalloweenSceneItem[][] casts = [];

    protected override void OnBeforeUpdateItems()
    {
        Log.Info("赋值");
        casts = [.. Acts.Select(act => Array.ConvertAll(act, Item))];
    }

    protected override void HandleUpdateItem(HalloweenSceneItem item) => LoopWaterAt(item);

    protected override void HandleUnlockItem(HalloweenSceneItem item) => PlayLinked(item.ItemId);

    protected override void OnUpdateItems() => PlayLinked(AnyItem);

    void PlayLinked(int newItem)
    {
        foreach (var cast in casts.Where(cast => cast.All(item => item.Active) && (newItem == AnyItem || newItem == cast[^1].ItemId)))
            foreach (var item in cast)
                item.Animate(item == cast[0] ? "idle1" : "idle");
    }
}
