/*
 * Draws a playing video as a full page and passes the player's input back to it: a tap on the
 * blocker counts as a click, and the skip button calls Skip. The bar's fill runs on its own tween,
 * while its text changes only when AdvertOverlay calls ShowCountdown.
 */
using MokuWorks.Factory;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The video: a commercial for what one line makes, under a countdown. It covers the game and takes every tap.</summary>
public sealed class AdvertScreen(CVAbsRewardVideoAd video, LineTableItem line) : Component
{
    public const string SkipButtonName = "Skip";

    readonly PointerTarget blocker = Kit.Blocker();
    readonly Bar progress = Kit.Bar(Kit.ContentWidth, Tone.Gold, 48);

    public void ShowCountdown() => progress.Text = video.SecondsLeft > 0 ? $"{video.SecondsLeft}秒后获得奖励" : "奖励已到手";

    protected override Node Layout() => Kit.Page(
        blocker,
        new Commercial(line),
        Kit.Badge(Kit.Caption("广告"), Tone.Blue).Dock(Side.TopLeft, 24, -34),
        Kit.SmallButton("跳过", Tone.Red).OnClick(video.Skip).Named(SkipButtonName).Dock(Side.TopRight, -24, -24),
        Kit.TightColumn(progress, Kit.Caption("跳过就拿不到奖励了哦")).Dock(Side.Bottom, 0, 50));

    protected override void OnCreate()
    {
        blocker.Pressed += video.Click;
        // Linear and in real time, so the fill keeps step with the seconds even when the game's
        // time scale changes.
        this.TweenValue(0, 1, video.Duration, share => progress.Value = share).Eased(Ease.Linear).InRealTime();
    }
}
