using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Opens a token gift, for its count or, after a video, a multiple of it.</summary>
public sealed class TokenGiftPanel : BaseUI<TokenGiftPanelParams>
{
    const int adMultiple = 3;

    readonly Image iconImg = Kit.Icon(null, 150);
    readonly Label countText = Kit.BigAmount();
    TokenGiftPanelParams? untaken;

    public TokenGiftPanel() => UIType = EUIType.Popup;

    public override void OnEnter(TokenGiftPanelParams gift)
    {
        untaken = gift;
        countText.Text = $"x{gift.tokenCount}";
        iconImg.Show(ExchangeToken.GetTokenIconPath(gift.tokenType));
    }

    protected override Node Layout() => Kit.Popup(
        "活动礼包",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(Kit.TightColumn(iconImg, countText)),
        Kit.Row(
            Kit.Button("领取", Tone.Blue).OnClick(() => Receive(1)),
            Kit.AdButton($"{adMultiple}倍领取").With(new GuideButton { normalClick = WatchVideo })));

    void WatchVideo()
    {
        if (untaken is { } gift)
            TokenVideo.WatchVideo(gift.tokenType, gift.tokenCount * adMultiple, () => Receive(adMultiple));
    }

    void Receive(int multiple)
    {
        // A gift that was taken just as another popup covered this one has left the popup open.
        if (untaken is not { } gift)
        {
            Close();
            return;
        }
        untaken = null;
        var count = gift.tokenCount * multiple;
        CommandManager.Instance.Execute(new GrantExchangeTokenCmd(), new(gift.tokenType, count));
        FloatPanel.Instance.FloatReward(iconImg.Node.Position + Vector2.UnitY, new(gift.tokenType, count, RewardItemType.ExchangeToken));
        Close();
        gift.onReceive?.Invoke();
    }
}

/// <summary>What a token gift holds, and what to do once it is taken.</summary>
public sealed record TokenGiftPanelParams(Action? onReceive, int tokenType, int tokenCount);
