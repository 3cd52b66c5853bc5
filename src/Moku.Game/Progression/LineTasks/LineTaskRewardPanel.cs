/*
 * Offers the mission reward of one cleared line, to be claimed once or doubled after a video.
 * OnEnter takes the line and the callback from its data, fills the reward cells and starts the
 * fireworks, whose second popper calls CanClose on the close button. Both claim buttons end in
 * Claim, which runs the command and hands the paid rewards on; the panel is then dismissed, the
 * rewards are shown and the callback runs.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Celebrates a cleared board and pays its mission reward, doubled after a video.</summary>
public sealed class LineTaskRewardPanel : BaseUI<LineTaskRewardPanelData>
{
    const string AdPosition = "钻石天赋";
    const string AdPositionType = "货币天赋";
    /// <summary>
    /// Goes both to the ad as its reward amount and to the claim command as its multiple, so the
    /// two agree.
    /// </summary>
    const int AdMultiple = 2;

    readonly Label descText = Kit.Body();
    readonly RewardCell diamondImg = Kit.RewardCell();
    readonly RewardCell talentImg = Kit.RewardCell();
    readonly RewardCell fitnessTokenImg = Kit.RewardCell();
    internal readonly Button rewardBtn = Kit.Button("领取", Tone.Blue);
    internal readonly Button adRewardBtn = Kit.AdButton("双倍领取");
    readonly FireworkMokusUI _fireworkMokusUI = new();
    // A tap beside the claim buttons still closes it, keeping the reward for later; saying so beside them only worried players.
    readonly CloseUIBtn _closeUIBtn = new(UINames.LineTaskRewardPanel, saysHint: false);
    int _lineId;
    Action? _onCloseCallback;

    public LineTaskRewardPanel() => UIType = EUIType.Popup;

    public override void OnEnter(LineTaskRewardPanelData data)
    {
        (_lineId, _onCloseCallback) = data;
        var line = LineTable.Instance[_lineId];
        descText.Text = TextMapManager.Instance.GetText("LineMissionComplete", line.Name);
        diamondImg.Show(Item.GetTexturePath(ItemType.AssetDiamond), $"{line.MissionRewardDiamond}");
        talentImg.Show(Item.GetTexturePath(ItemType.AssetTalentPoint), $"{line.MissionRewardTalent}");
        fitnessTokenImg.Show(Item.GetTexturePath(ItemType.AssetFitnessToken), $"{line.MissionRewardFitnessToken}");
        // Lines without fitness tokens hide this cell, while the diamond and talent cells stay
        // even when they read 0.
        fitnessTokenImg.Active = line.MissionRewardFitnessToken != 0;
        // Comes before Play, whose callback reaches CanClose half a second later, so that each
        // opening waits for its own second popper.
        _closeUIBtn.Reset();
        _fireworkMokusUI.Play(_closeUIBtn.CanClose);
        SDKManager.Instance.ReportAdOffer(AdPosition, AdPositionType);
    }

    protected override Node Layout()
    {
        _closeUIBtn.SetCustomClose();
        var frame = Kit.Frame(
            Kit.Title("任务全部完成"),
            null,
            Kit.Showcase(new Image("Texture/UI/art/levelup")),
            descText,
            Kit.Row(diamondImg, talentImg, fitnessTokenImg),
            Kit.Row(rewardBtn.OnClick(OnClickReward), adRewardBtn.OnClick(OnClickAdReward)));
        return Kit.Page(_closeUIBtn.Named("CloseUIButton"), frame.At(0, 70), _fireworkMokusUI);
    }

    void OnClickReward() => Claim(_lineId, 1, rewards =>
    {
        // The flights start from the cells, so their positions are read while the panel still
        // stands. Select is lazy: without ToList the positions would be read only after Dismiss.
        var flights = rewards.Select(reward => KeyValuePair.Create(reward, PictureOf(reward).Node.Position)).ToList();
        Dismiss();
        FloatPanel.Instance.FloatRewards(flights);
        _onCloseCallback?.Invoke();
    });

    void OnClickAdReward()
    {
        // The video may end long after this offer, when the panel already stands for another line.
        var lineId = _lineId;
        // The claim hangs on OnReward alone, so nothing is paid from here until the ad reports its
        // reward.
        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = AdPosition,
            rewardAmount = AdMultiple,
            ad_position = AdPosition,
            ad_position_type = AdPositionType,
            OnReward = (_, _) => Claim(lineId, AdMultiple, ShowDoubled),
        });
    }

    void ShowDoubled(List<RewardItem> rewards)
    {
        Dismiss();
        _onCloseCallback?.Invoke();
        UITool.Instance.ShowRewards(rewards);
    }

    /// <summary>
    /// What is shown afterwards is the list in the command's result, not the figures on the panel,
    /// so a doubled claim shows the amounts that the command returned.
    /// </summary>
    static void Claim(int lineId, int multiple, Action<List<RewardItem>> onPaid) => CommandManager.Instance.Execute(
        new ReceiveLineMissionCompleteRewardCmd(), new(lineId, multiple), result => onPaid(result.rewardItems));

    /// <summary>
    /// An item that is neither diamonds nor talent points flies from the fitness token cell, so a
    /// new kind of reward needs its own case here.
    /// </summary>
    RewardCell PictureOf(RewardItem reward) => reward.itemId switch
    {
        ItemType.AssetDiamond => diamondImg,
        ItemType.AssetTalentPoint => talentImg,
        _ => fitnessTokenImg,
    };
}

/// <summary>The line whose mission reward is offered, and what to do once it is claimed.</summary>
public sealed record LineTaskRewardPanelData(int curLine, Action? onCloseCallback = null);
