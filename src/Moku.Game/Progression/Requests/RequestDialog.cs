using System.Globalization;

namespace MokuWorks.Progression;

/// <summary>The large merchant, who slides in to make his offer and later to hand over the reward.</summary>
public sealed class RequestDialog : Component
{
    const float Seconds = 0.2f;
    const float OpenScale = 1.2f;
    const float TextWidth = 372;

    // From the wall under the task board down to just above the bottom bar.
    static readonly Vector2 dialogShowPos = new(0, -660);
    static readonly Vector2 dialogDefaultPos = dialogShowPos with { X = -Screen.Width };

    readonly SkeletonGraphicController bigNpc = Kit.Figure(RequesterIcon.RigPath, 195);
    readonly Label infoText = Kit.Small().Wide(TextWidth).Aligned(Side.Left);
    readonly Label rewardText = Kit.Small();
    readonly Image rewardIcon = Kit.Icon(null, 44);
    readonly Node dialogImg;

    public RequestDialog() => dialogImg = Kit
        .Card(Tone.Paper, infoText, Kit.TightRow(rewardIcon, rewardText), Kit.Row(elseBtn, acceptBtn, rewardBtn))
        .Padded(new Edges(20, 18, 20, 26));

    public TextButton acceptBtn { get; } = Kit.SmallButton("接受");

    public TextButton elseBtn { get; } = Kit.SmallButton("", Tone.Blue);

    public TextButton rewardBtn { get; } = Kit.SmallButton("领取", Tone.Gold);

    public void Show(TaskDelegateTableItem request, int lineId, bool isFulfilled)
    {
        var (offer, thanks) = TextsOf(request);
        infoText.Text = isFulfilled ? thanks : offer;
        ShowReward(request, lineId);
        elseBtn.Text = request.ElseButtonType == TaskDelegateTable.RefuseButton ? "拒绝" : "暂缓";
        acceptBtn.Active = elseBtn.Active = !isFulfilled;
        rewardBtn.Active = isFulfilled;

        Active = true;
        dialogImg.StopTweens();
        dialogImg.Scaled(0);
        AudioManager.Instance.PlayUIClick();
        this.LocalMoveTo(dialogShowPos, Seconds).Then(() =>
        {
            bigNpc.PlayForce("speak");
            dialogImg.ScaleTo(OpenScale, Seconds);
        });
    }

    public void Hide()
    {
        this.StopTweens();
        this.At(dialogDefaultPos).Hidden();
    }

    protected override Node Layout()
    {
        bigNpc.OnAnimationComplete = _ => bigNpc.Play("idle", isLoop: true);
        rewardText.Color = Palette.Good;
        return new Node("", dialogImg.With(new PointerTarget()).At(110, 0), bigNpc.At(-250, -36)).At(dialogDefaultPos);
    }

    static (string Offer, string Thanks) TextsOf(TaskDelegateTableItem request)
    {
        if (request.Type == TaskDelegateType.PRODUCT)
        {
            var order = DelegateProductTable.Instance[request.SubId];
            return (string.Format(CultureInfo.InvariantCulture, order.Info, order.LimitTime), order.FinishInfo);
        }

        MiniGameTableItem game = request.Type switch
        {
            TaskDelegateType.MING_GAME1 => MiniGame1Table.Instance[request.SubId],
            TaskDelegateType.MING_GAME2 => MiniGame2Table.Instance[request.SubId],
            TaskDelegateType.MING_GAME3 => MiniGame3Table.Instance[request.SubId],
            _ => MiniGame4Table.Instance[request.SubId],
        };
        return (game.Info, game.FinishInfo);
    }

    void ShowReward(TaskDelegateTableItem request, int lineId)
    {
        var item = TaskDelegateInterface.GetRewardItem(request, lineId);
        rewardIcon.Show(item is null ? Icons.Entry("hire") : Item.GetTexturePath(item.itemId));
        rewardText.Text = item is null
            ? $"奖励：{ProcessStationTable.Instance[request.RewardValue].Name}工人x1"
            : $"奖励：{ItemTable.Instance[item.itemId].Name} x{item.itemCount}";
    }
}
