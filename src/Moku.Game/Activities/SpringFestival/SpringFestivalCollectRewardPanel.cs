/*
 * Celebrates a collection that was just turned in, showing its diamonds and its lasting bonus. It
 * only displays the reward, since the command has already run when the popup opens. Closing it
 * announces the collection's id, which the HUD button and the figures on the lines wait for.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Shows what turning in a collection has brought. Its parameter holds the collection's id.</summary>
public sealed class SpringFestivalCollectRewardPanel : BaseUI<int[]>
{
    const int PriceBonus = 1;
    const int SpeedBonus = 2;

    readonly Image icon = Kit.Icon(null, 220);
    readonly PriceTag diamonds = Kit.BigPrice(Icons.Diamond);
    readonly Label attrText = Kit.Heading();
    int collectionId;

    public SpringFestivalCollectRewardPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] collection)
    {
        collectionId = collection[0];
        var reward = SpringFestivalReward.Of(collectionId);
        AudioManager.Instance.PlayGuideHuanhu();
        icon.Show(SpringCollection.IconOf(collectionId));
        diamonds.Text = $"x{reward.Diamond}";
        // A bonus type other than these two leaves the line blank.
        attrText.Text = reward.AttrType switch
        {
            PriceBonus => $"货物价格+{reward.AttrValue}%",
            SpeedBonus => $"传送速度+{reward.AttrValue}%",
            _ => "",
        };
    }

    /// <summary>
    /// Sent on closing and not on entering, so that the figure appears when the popup no longer
    /// covers the scene.
    /// </summary>
    public override void OnClose() => MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_REWARD, collectionId);

    protected override Node Layout() => Kit.Popup("集齐啦", null, Kit.Showcase(icon), diamonds, attrText, Kit.Button("太好了").OnClick(Close));
}
