using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Dev;

/// <summary>Answers whatever stands between the player and the line: transitions, videos, the guide, mini-games and popups.</summary>
public sealed class Responder(Driver game, Hands hands, bool watchesAdverts)
{
    const double GlanceSeconds = 0.3;

    // A point that no popup's frame reaches.
    static readonly Vector2 Margin = new(5, 1200);
    static readonly string[] AdvertCaptions = ["倍领取", "免费领取"];

    readonly MiniGameMoves miniGames = new(game, hands);
    BaseUI? advertTried;

    /// <summary>Makes one move against the foremost thing in the way; false when there is none.</summary>
    public bool Respond()
    {
        if (AdManager.isShowAd || game.IsOpen(UINames.CutScreenPanel))
            game.Wait(GlanceSeconds);
        else if (Hands.InPanel<GuideNormalView>(UINames.GuideManager) is not null)
            hands.Tap(Margin);
        else if (Hands.InPanel<GuideMask>(UINames.GuideManager) is { } highlight)
            hands.Tap(Screen.FlipY(highlight.Hole.Center + Screen.Size / 2));
        else if (UIManager.Instance.TopPopup is MiniGamePanel miniGame)
            miniGames.Play(miniGame);
        else if (UIManager.Instance.TopPopup is { } popup)
            Answer(popup);
        else
        {
            advertTried = null;
            return false;
        }
        return true;
    }

    void Answer(BaseUI popup)
    {
        game.Wait(GlanceSeconds);
        if (popup != UIManager.Instance.TopPopup || WatchAdvert(popup))
            return;
        if (hands.Tap(PlainClaim(popup)) || hands.Tap(popup.Node.Find("Close")))
            return;
        if (Hands.Live<CloseUIBtn>(popup).Any() || !hands.Tap(Hands.Live<Button>(popup).FirstOrDefault()))
            hands.Tap(Margin);
    }

    static Label? PlainClaim(BaseUI popup) => Hands.Live<Label>(popup).FirstOrDefault(label => label.PlainText == "领取");

    // Once for each popup, since a video may be refused.
    bool WatchAdvert(BaseUI popup)
    {
        if (!watchesAdverts || advertTried == popup)
            return false;
        advertTried = popup;
        return AdvertCaptions.Any(hands.TapInPopup);
    }
}
