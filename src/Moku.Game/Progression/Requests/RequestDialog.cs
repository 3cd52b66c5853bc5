using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.MiniGames;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The large merchant, who slides in to make his offer and later to hand over the reward.</summary>
public sealed class RequestDialog : Component
{
    const float Seconds = 0.2f;
    const float OpenScale = 1.2f;
    const float TextWidth = 265;
    const float ButtonWidth = 122;
    const float CardPadding = 20;
    const float NpcHeight = 170;

    /// <summary>The merchant stands over the card's left margin.</summary>
    const float NpcOverlap = CardPadding * OpenScale;

    /// <summary>The dialog keeps between the HUD's columns, so that their entries stay in reach while he speaks.</summary>
    static float Room => Screen.Width - 2 * EntryColumn.Width;

    // From the wall under the task board down to above the main task and the messages over it, even when the banner has pushed
    // the wall down.
    static readonly Vector2 dialogShowPos = new(0, -510);
    static Vector2 dialogDefaultPos => dialogShowPos with { X = -Screen.Width };

    readonly SkeletonGraphicController bigNpc = Kit.Figure(RequesterIcon.RigPath, NpcHeight);
    readonly Label infoText = Kit.Small().Wide(TextWidth).Aligned(Side.Left);
    readonly Label rewardText = Kit.Small();
    readonly Image rewardIcon = Kit.Icon(null, 44);
    readonly Node dialogImg;

    public RequestDialog() => dialogImg = Kit
        .Card(Tone.Paper, infoText, Kit.TightRow(rewardIcon, rewardText), Kit.Row(elseBtn, acceptBtn, rewardBtn))
        .Padded(new Edges(CardPadding, 18, CardPadding, 26));

    public TextButton acceptBtn { get; } = Narrow(Kit.SmallButton("接受"));

    public TextButton elseBtn { get; } = Narrow(Kit.SmallButton("", Tone.Blue));

    public TextButton rewardBtn { get; } = Narrow(Kit.SmallButton("领取", Tone.Gold));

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
        // The card opens about its centre, so its place is worked out at its open size, with two of its buttons showing.
        var cardWidth = (Math.Max(TextWidth, 2 * ButtonWidth + Kit.Gap) + 2 * CardPadding) * OpenScale;
        var npcWidth = bigNpc.Node.Width;
        var left = -Room / 2;
        var npcX = left + npcWidth / 2;
        var cardX = left + npcWidth - NpcOverlap + cardWidth / 2;
        return new Node("", dialogImg.With(new PointerTarget()).At(cardX, 0), bigNpc.At(npcX, -36)).At(dialogDefaultPos);
    }

    static TextButton Narrow(TextButton button) => button.Wide(ButtonWidth);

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
