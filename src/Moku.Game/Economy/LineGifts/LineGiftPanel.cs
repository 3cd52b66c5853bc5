/*
 * Shows one dropped gift box as a popup and claims it, plainly or after a rewarded video. OnEnter
 * stores the box in unclaimed and fills the labels; both buttons lead to Receive, which runs the
 * claim command and, on success, passes to OnReceived. The field unclaimed guards the whole path:
 * a successful claim clears it, so a later tap or a late video finds nothing to take.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Opens a gift box, for its amount or, after a video, a multiple of it.</summary>
public sealed class LineGiftPanel : BaseUI<LineGiftPanelParams>
{
    readonly Image iconImg = Kit.Icon(null, 190);
    readonly Label nameText = Kit.Heading();
    readonly Label countText = Kit.BigAmount();
    readonly Button btn = Kit.Button("领取", Tone.Blue);
    readonly TextButton adBtn = Kit.AdButton("");
    /// <summary>
    /// Null before the first entry and after a successful claim. The close button leaves it set
    /// until the next OnEnter replaces it.
    /// </summary>
    LineGiftPanelParams? unclaimed;

    public LineGiftPanel() => UIType = EUIType.Popup;

    public override void OnEnter(LineGiftPanelParams gift)
    {
        unclaimed = gift;
        var box = LineGiftBox.Of(gift.lineId, gift.dropItemType);
        if (LineGiftBox.Kinds.Contains(gift.dropItemType))
            iconImg.Show(Item.GetTexturePath(gift.dropItemType));
        nameText.Text = NameOf(gift.dropItemType);
        countText.Text = $"x{box.Amount}";
        adBtn.Text = $"{box.AdMultiple}倍领取";
        // The text is filled in with the multiple and then split at its commas, so each comma in
        // the stored text begins a new entry of the dialog.
        if (IntroductionOf(gift.dropItemType) is { } key)
            GuideManager.Instance.ShowDialog(TextMapManager.Instance.GetText(key, box.AdMultiple).Split(','));
    }

    protected override Node Layout() => Kit.Popup(
        "惊喜礼盒",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(iconImg),
        Kit.Row(nameText, countText),
        Kit.Row(btn.OnClick(ReceivePlain), adBtn.With(new GuideButton { normalClick = WatchVideo })));

    /// <summary>The key of the dialog that explains a currency which the player has never had.</summary>
    static string? IntroductionOf(int kind) => kind switch
    {
        ItemType.AssetRemouldTicket when !RemouldModel.Instance.IsUnlockBtn => "LineGiftGuideDialog",
        ItemType.AssetFitnessToken when FitnessRoomModel.Instance.NoToken => "LineGiftFitnessTokenGuideDialog",
        _ => null,
    };

    static string NameOf(int kind) => kind switch
    {
        ItemType.AssetDiamond => "钻石",
        ItemType.AssetTalentPoint => "天赋点",
        ItemType.AssetRemouldTicket => "改造券",
        ItemType.AssetFitnessToken => "健身币",
        _ => "",
    };

    void WatchVideo()
    {
        if (unclaimed is not { } gift)
        {
            Close();
            return;
        }
        // The callback captures this gift, which lets Receive compare it with whatever box is open
        // when the video ends.
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = NameOf(gift.dropItemType),
            rewardAmount = LineGiftBox.Of(gift.lineId, gift.dropItemType).Amount,
            ad_position = NameOf(gift.dropItemType),
            ad_position_type = "礼盒",
            OnReward = (_, _) => Receive(gift, isAd: true),
        });
    }

    void ReceivePlain()
    {
        if (unclaimed is { } gift)
            Receive(gift, isAd: false);
        else
            Close();
    }

    /// <summary>
    /// Records compare by value, so the gift passes only if its line, position, kind and callback
    /// all equal those of the open box. After a failed command unclaimed stays set and the popup
    /// stays open.
    /// </summary>
    void Receive(LineGiftPanelParams gift, bool isAd)
    {
        // A video that was slow to load may end after its box was claimed, with the next box open.
        if (gift != unclaimed)
            return;
        var claim = new ReceiveLineGiftCmdParams(gift.dropPos, gift.dropItemType, gift.lineId, isAd);
        var result = CommandManager.Instance.Execute(new ReceiveLineGiftCmd(), claim);
        if (result.success)
            OnReceived(gift, result.rewardItem);
        else if (result.code == CmdCode.NoDropLineGift)
            FloatPanel.Instance.FloatInfo("掉落礼包不正确");
    }

    void OnReceived(LineGiftPanelParams gift, RewardItem? reward)
    {
        // Cleared before the popup closes and the callback runs, so that nothing started from here
        // can claim the box twice.
        unclaimed = null;
        if (reward is not null)
            FloatPanel.Instance.FloatReward(iconImg.Node.Position + Vector2.UnitY, reward);
        Close();
        gift.onReceive();
    }
}
