using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A tool's button with its uses left. Without one, it offers a video for another.</summary>
public sealed class SheepCardOperBtn(string picture, string text, string rewardName, string rewardedText) : Button
{
    readonly Image ad = Kit.Icon(Icons.Ad, 44);
    readonly Label countText = Kit.Caption();
    readonly Box countBadge = new(Styles.Flat(Tone.Red, 99));

    public int Count { get; private set; }

    /// <summary>Asks for the video of a tool or of the revive.</summary>
    public static void WatchVideo(string rewardName, Action reward) => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = rewardName,
        rewardAmount = 1,
        ad_position = rewardName,
        ad_position_type = "三消道具",
        OnReward = (_, _) => reward(),
    });

    public void UpdateCount(int count)
    {
        Count = count;
        (ad.Active, countBadge.Active) = (count <= 0, count > 0);
        countText.Text = $"{count}";
    }

    /// <summary>Spends a use on the tool's work, or offers a video when there is none.</summary>
    public void Use(Action work)
    {
        if (Count <= 0)
        {
            UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData("使用次数不足,是否观看广告获取1次使用次数?", Refill, isAd: true));
            return;
        }
        work();
        UpdateCount(Count - 1);
    }

    protected override Node Layout() => Kit
        .Stack(184, 96, Kit.TightRow(Kit.Icon(SheepCard.Art + picture, 66), Kit.Caption(text)).At(0, 4))
        .Add(countBadge.Sized(42, 42).Holding(countText).Pin(Side.TopRight, -10, -8), ad.Pin(Side.TopRight, -10, -8))
        .With(new Box(Styles.Raised(Tone.Blue)), new ButtonScale());

    void Refill() => WatchVideo(rewardName, () =>
    {
        UpdateCount(Count + 1);
        FloatPanel.Instance.FloatInfo(rewardedText);
    });
}
