using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>The pumpkin manor, whose figures act together around the table and in the field.</summary>
public sealed class HalloweenScene() : IpLineSceneBase(IpLineInterface.HalloweenLineId)
{
    const int Mummy = 8;
    const int Witch = 11;

    /// <summary>The table's and the field's items, each in the order in which they join in.</summary>
    static readonly int[][] Groups = [[1, 7, Mummy, 9], [2, 10, Witch, 12]];

    /// <summary>What a group plays with one to four of its items built.</summary>
    static readonly string[] Acts = ["idle1", "idle1", "idle2", "idle3"];

    protected override void OnBeforeUpdateItems()
    {
        SoundOnCue(Mummy, "ken");
        SoundOnCue(Witch, "daoshui");
    }

    protected override void HandleUpdateItem(HalloweenSceneItem item) => LoopWaterAt(item);

    protected override void HandleUnlockItem(HalloweenSceneItem item)
    {
        LoopWaterAt(item);
        PlayLinked(item.ItemId);
    }

    protected override void OnUpdateItems() => PlayLinked(AnyItem);

    void SoundOnCue(int itemId, string sound) => Item(itemId).Rig?.EventFired += name =>
    {
        if (name == "play")
            AudioManager.Instance.PlaySound(AudioManager.SoundFolder + sound);
    };

    void PlayLinked(int newItem)
    {
        foreach (var group in Groups)
        {
            var cast = group.Select(Item).TakeWhile(item => item.Active).ToList();
            if (cast.Count > 0 && (newItem == AnyItem || newItem == cast[^1].ItemId))
                cast.ForEach(item => item.Animate(Acts[cast.Count - 1]));
        }
    }
}
