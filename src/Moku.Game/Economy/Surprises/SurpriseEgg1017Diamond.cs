/*
 * Offers the diamond, or the nugget once turned to gold, in the reward panel when tapped. The left
 * door activates it, and it in turn holds that door open during the offer and closes it after the
 * claim.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>What lies behind the locked door, which stays open until the find is claimed.</summary>
public sealed class SurpriseEgg1017Diamond(SlidingDoor leftDoor) : Button
{
    readonly Image picture = Kit.Icon(Item.GetTexturePath(ItemType.AssetDiamond), 76);
    /// <summary>
    /// Nothing sets this back: the door asks for gold only once the diamond's claim is saved.
    /// </summary>
    bool isGold;

    public void TurnToGold()
    {
        isGold = true;
        picture.Show(EggArt.Nugget);
    }

    protected override Node Layout() => picture.Sorted(Layers.WorldUi);

    protected override void OnClicked()
    {
        // Cancels the door's timed closing, so OnClaimed has to close it.
        leftDoor.PauseClose();
        var texts = TextMapManager.Instance;
        var nuggetWorth = ProgressionLine.GoldFor(GlobalConfig.Egg1017Gold);
        SurpriseRewardPanel.Show(isGold
            ? new(texts.GetText("Egg1017RewardInfo2"), SurpriseRewardType.Egg1017Gold, nuggetWorth, 0, OnClaimed)
            : new(texts.GetText("Egg1017RewardInfo"), SurpriseRewardType.Egg1017, 0, GlobalConfig.Egg1017Diamond, OnClaimed));
    }

    void OnClaimed()
    {
        SetFlagCmd.Set(SavedFlag.Egg1017Received);
        leftDoor.CloseDoor();
        Active = false;
    }
}
