/*
 * Shows what an egg holds, and pays it when the button is tapped. Show passes the data through the
 * UI manager to OnEnter, which keeps it as unclaimed and fills in the text, picture and amounts.
 * Claim then pays, closes the panel and runs the egg's callback, in that order. The egg itself
 * saves its claimed flag in that callback.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Pays a surprise egg. Claiming is the only way out, because the egg waits for it.</summary>
public sealed class SurpriseRewardPanel : BaseUI<SurpriseRewardPanelData>
{
    const float PictureSize = 200;

    readonly Node picture = Kit.Stack(PictureSize, PictureSize);
    readonly Label infoText = Kit.Body();
    readonly PriceTag goldReward = Kit.BigPrice();
    readonly PriceTag diamondReward = Kit.BigPrice(Icons.Diamond);
    internal readonly Button btn = Kit.Button("领取");
    /// <summary>
    /// The egg still to be paid, or null once it has been claimed.
    /// </summary>
    SurpriseRewardPanelData? unclaimed;

    public SurpriseRewardPanel() => UIType = EUIType.Popup;

    public static void Show(SurpriseRewardPanelData egg) => UIManager.Instance.ShowUI(UINames.SurpriseRewardPanel, egg);

    public override void OnEnter(SurpriseRewardPanelData egg)
    {
        AudioManager.Instance.PlayLvupSuccess();
        unclaimed = egg;
        infoText.Text = egg.info;
        ShowAmount(goldReward, egg.goldCount);
        ShowAmount(diamondReward, egg.diamondCount);
        // Removes the picture of the egg shown before, since Add would put the new one beside it.
        picture.Clear();
        picture.Add(PictureOf(egg.type));
    }

    protected override Node Layout() =>
        Kit.Popup("发现彩蛋", null, Kit.Showcase(picture), infoText, Kit.Row(diamondReward, goldReward), btn.OnClick(Claim));

    /// <summary>
    /// A zero amount hides its tag, so an egg with one currency shows a single price.
    /// </summary>
    static void ShowAmount(PriceTag cell, int count) => (cell.Active, cell.Text) = (count != 0, $"x{count}");

    static Node PictureOf(SurpriseRewardType type) => type switch
    {
        SurpriseRewardType.Manager =>
            Kit.Figure("Rigs/Manager", PictureSize, "happy", ManagerTable.Instance[GlobalConfig.SurprisedManagerId].Skin),
        SurpriseRewardType.Duck => Kit.Icon(EggArt.Duck, PictureSize),
        SurpriseRewardType.Egg1017 => Kit.Icon(Item.GetTexturePath(ItemType.AssetDiamond), PictureSize),
        SurpriseRewardType.Egg1017Gold => Kit.Icon(EggArt.Nugget, PictureSize),
        SurpriseRewardType.Egg1015 => Kit.Icon(EggArt.BlackPig, PictureSize),
        _ => Kit.Icon(EggArt.Box, PictureSize),
    };

    /// <summary>
    /// Used only when diamonds are reported, so a gold-only egg such as Egg1017Gold needs no name
    /// of its own.
    /// </summary>
    static string ReasonOf(SurpriseRewardType type) => type switch
    {
        SurpriseRewardType.Duck => "鸭子彩蛋",
        SurpriseRewardType.Box => "宝箱彩蛋",
        SurpriseRewardType.Manager => "鼓励师彩蛋",
        SurpriseRewardType.Egg1017 => "奶茶彩蛋",
        SurpriseRewardType.Egg1015 => "烤猪彩蛋",
        _ => "彩蛋",
    };

    void Claim()
    {
        var egg = unclaimed;
        // Cleared before paying, so that a second tap on the button finds null and cannot pay the
        // egg twice.
        unclaimed = null;
        if (egg is not null)
            Pay(egg);
        Close();
        // Runs last, when the reward is paid and the panel closed, because callbacks destroy or
        // hide the egg and may close its door.
        egg?.closeCb?.Invoke();
    }

    void Pay(SurpriseRewardPanelData egg)
    {
        // Maps each reward to the place of its price tag, where its floating starts, with diamonds
        // entered ahead of gold.
        OrderedDictionary<RewardItem, Vector2> paid = [];
        // Takes diamonds first, while the panel data lists gold first. Swapping two plain counts
        // would still compile.
        GrantCurrencyCmd.Pay(new(egg.diamondCount, egg.goldCount));
        if (egg.diamondCount != 0)
        {
            SDKManager.Instance.ReportDiamondsGained(egg.diamondCount, ReasonOf(egg.type));
            paid[RewardItem.Diamonds(egg.diamondCount)] = diamondReward.Node.Position;
        }
        if (egg.goldCount != 0)
            paid[RewardItem.Gold(egg.goldCount)] = goldReward.Node.Position;
        FloatPanel.Instance.FloatRewards(paid);
    }
}
