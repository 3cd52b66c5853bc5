/*
 * Opens with the number of a pit, builds a TreasureDig for it and shows one cell per reward. Both
 * buttons lead to Claim, one of them by way of a video whose reward callback carries the dig it
 * was offered for. Claim runs the command, closes the panel and floats what was granted.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Shows what lay in the winning pit, given as {pit}. Claiming ends the hunt and is the only way out.</summary>
public sealed class TreasureDigPanel : BaseUI<int[]>
{
    readonly Flow rewardItems = Kit.Row();
    readonly Button rewardBtn = Kit.Button("领取", Tone.Blue);
    readonly Button adRewardBtn = Kit.AdButton($"{GlobalConfig.AdTreasureRewardMultiple}倍领取");
    TreasureDig? dig;

    public TreasureDigPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] pit)
    {
        AudioManager.Instance.PlayUnlockSound();
        dig = new TreasureDig(pit[0]);
        // Cells of an earlier opening must go, because Claim pairs the cells with the granted
        // items by their order.
        rewardItems.Node.Clear();
        foreach (var reward in dig.Rewards)
            rewardItems.Holding(new TreasureRewardItem(reward));
    }

    protected override Node Layout() => Kit.Popup(
        "挖到宝藏",
        null,
        Kit.Showcase(new Image("Texture/UI/art/treasureDig")),
        rewardItems,
        Kit.Row(rewardBtn.OnClick(() => Claim(afterAd: false)), adRewardBtn.OnClick(WatchVideo)));

    void WatchVideo()
    {
        // Fails both when there is no dig and when it is already claimed; neither leaves anything
        // to offer, so no video is shown.
        if (dig is not { IsClaimed: false } offered)
        {
            Close();
            return;
        }
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = "宝藏",
            rewardAmount = 1,
            ad_position = "宝藏",
            ad_position_type = "宝藏",
            OnReward = (_, _) => ClaimAfterVideo(offered),
        });
    }

    // A video that was slow to load may end after its dig was claimed, with the next one open.
    void ClaimAfterVideo(TreasureDig offered)
    {
        if (!offered.IsClaimed && offered == dig)
            Claim(afterAd: true);
    }

    void Claim(bool afterAd)
    {
        // Without a dig the list is empty, so neither message is sent and the panel just closes.
        var granted = dig is null ? [] : CommandManager.Instance.Execute(new ClaimTreasureCmd(), new TreasureClaim(dig, afterAd)).rewardItems;
        if (granted.Count > 0)
        {
            MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_OBJ_COUONT_UI);
            MsgCenter.Instance.Send(MsgType.TREASURE_FINISH_DIG);
        }
        Close();
        // Zip stops at the shorter side: two items over three cells float from the first two.
        FloatPanel.Instance.FloatRewards(granted.Zip(rewardItems.Node.Children, (item, cell) => KeyValuePair.Create(item, cell.Position)));
    }
}
