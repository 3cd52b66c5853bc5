/*
 * Shows the diamond reward for allowing tracking, with the amount taken from GlobalConfig; its one
 * button only dismisses the popup, and AttRewardBtn decides whether it opens at all.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Invites the player to allow tracking in the system's settings.</summary>
public sealed class AttSetPanel : BaseUI
{
    public AttSetPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "授权有礼",
        null,
        Kit.Showcase(Kit.RewardCell(160).Show(Item.GetTexturePath(ItemType.AssetDiamond), $"x{GlobalConfig.IOSAttRewardDiamond}")),
        Kit.Body("在系统设置里允许跟踪，就能领取钻石奖励"),
        Kit.Button("知道了").OnClick(Dismiss));
}
