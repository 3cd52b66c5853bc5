/*
 * Fills in the amount each time it opens, from the first entry of the array that
 * SheepCardRewards.Settle passes; the array must therefore not be empty.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>Shows the gold for winning a level again.</summary>
public sealed class SheepCardGoldRewardPanel : BaseUI<int[]>
{
    readonly PriceTag goldText = Kit.BigPrice();

    public SheepCardGoldRewardPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] gold)
    {
        AudioManager.Instance.PlayCheer();
        goldText.Text = $"x{gold[0]}";
    }

    protected override Node Layout() => Kit.Popup(
        "挑战成功",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image(SheepCard.Art + "artGold")),
        goldText,
        Kit.Button("收下").OnClick(Close));
}
