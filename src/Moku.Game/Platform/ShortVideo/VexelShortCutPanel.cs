/*
 * Gives one button two jobs, chosen by the adapter's IsMiniApk. When that is true, a click pays
 * the gold and diamonds, records this and closes the panel. Otherwise it asks whether a shortcut
 * exists, then either tells the player to start from it or creates one; creating it pays nothing.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Makes a desktop shortcut, and pays once when the game was started from it.</summary>
public sealed class VexelShortCutPanel : BaseUI
{
    readonly RewardCell gold = Kit.RewardCell().Show(Item.GetTexturePath(ItemType.AssetGold), $"x{GlobalConfig.ShortCutGold}");
    readonly RewardCell diamond = Kit.RewardCell().Show(Item.GetTexturePath(ItemType.AssetDiamond), $"x{GlobalConfig.ShortCutDiamond}");
    internal readonly TextButton btn = Kit.Button("");

    public VexelShortCutPanel() => UIType = EUIType.Popup;

    static SDKAdapter Adapter => SDKManager.Instance.Adapter;

    /// <summary>
    /// Set on each entry, from the same test that OnClickBtn repeats, so label and action agree.
    /// </summary>
    public override void OnEnter() => btn.Text = Adapter.IsMiniApk() ? "领取" : "添加到桌面";

    protected override Node Layout() => Kit.Popup(
        "桌面有礼",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/promotion")),
        Kit.Body("把工坊添加到桌面，从桌面图标进入就能领取"),
        Kit.Row(gold, diamond),
        btn.OnClick(OnClickBtn));

    void OnClickBtn()
    {
        if (Adapter.IsMiniApk())
            Pay();
        else
            Adapter.IsShortcutExist(OnShortcutKnown);
    }

    void Pay()
    {
        GrantCurrencyCmd.Pay(new(GlobalConfig.ShortCutDiamond, GlobalConfig.ShortCutGold));
        // Saved before CheckMvBtn below, so the main panel is refreshed with the reward already
        // marked as taken.
        SetFlagCmd.Set(SavedFlag.ShortCutRewarded);
        // The rewards fly from the two cells, so their positions are read before the panel closes.
        FloatPanel.Instance.FloatRewards(
        [
            new(RewardItem.Gold(GlobalConfig.ShortCutGold), gold.Node.Position),
            new(RewardItem.Diamonds(GlobalConfig.ShortCutDiamond), diamond.Node.Position),
        ]);
        MainPanel.Shown?.CheckMvBtn();
        Close();
    }

    void OnShortcutKnown(bool exists)
    {
        Close();
        if (exists)
            FloatPanel.Instance.FloatInfo("请从桌面图标进入游戏领取奖励");
        else
            Adapter.CreateShortcut(created => Log.Info(created ? "Create ShortCut Success..." : "Create ShortCut Fail..."));
    }
}
