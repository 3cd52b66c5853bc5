/*
 * Offers one kind of token for watching a video. Offer looks up the count in the token table and
 * shows the panel; OnEnter keeps the id and count and fills the labels from them. The button then
 * starts the video, and only its reward callback, Pay, grants the tokens, so closing the popup
 * early grants nothing.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Offers tokens for a video. Its parameter is the token id and the count.</summary>
public sealed class AddExchangeTokenPanel : BaseUI<int[]>
{
    readonly Label infoText = Kit.Body();
    readonly Image tokenIcon = Kit.Icon(null, 150);
    readonly Label countText = Kit.BigAmount();
    int tokenType;
    int tokenCount;

    public AddExchangeTokenPanel() => UIType = EUIType.Popup;

    public static void Offer(int tokenType) =>
        UIManager.Instance.ShowUI(UINames.AddExchangeTokenPanel, new[] { tokenType, ExchangeTokenTable.Instance[tokenType].AdCount });

    public override void OnEnter(int[] offer)
    {
        (tokenType, tokenCount) = (offer[0], offer[1]);
        infoText.Text = $"<color=#A35923>您可以观看广告来获取</color><color=#029002>【{ExchangeToken.GetName(tokenType)}】</color>";
        tokenIcon.Show(ExchangeToken.GetTokenIconPath(tokenType));
        countText.Text = $"{tokenCount}";
    }

    protected override Node Layout() => Kit.Popup(
        "免费补给",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(Kit.TightColumn(tokenIcon, countText)),
        infoText,
        Kit.AdButton("免费领取").OnClick(() => TokenVideo.WatchVideo(tokenType, tokenCount, Pay)));

    /// <summary>
    /// The grant comes before the message because a TokenWallet reads the balance again when it
    /// hears it; sent earlier, it would draw the old count.
    /// </summary>
    void Pay()
    {
        CommandManager.Instance.Execute(new GrantExchangeTokenCmd(), new(tokenType, tokenCount));
        FloatPanel.Instance.FloatInfo($"恭喜获得【{ExchangeToken.GetName(tokenType)}】x {tokenCount}");
        MsgCenter.Instance.Send(MsgType.UPDATE_EXCHANGE_TOKEN);
        Close();
    }
}
