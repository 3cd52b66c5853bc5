/*
 * Builds a doorway of slots, one for each piece, and shows which of them the player holds. Layout
 * creates the slots and enters them in a dictionary under their piece; OnEnter then walks that
 * dictionary and compares each piece with the model. Below the door, a row for each collection
 * handles turning in, and a button offers an advert for more pieces.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The three collections, hung up like a doorway at New Year, with their progress and the video for more pieces.</summary>
public sealed class SpringFestivalPanel : BaseUI
{
    const string AdPosition = "贴春联";
    /// <summary>
    /// The couplet hangs in two halves of equal length, so the scroll count must be even, or its
    /// last piece would get no slot.
    /// </summary>
    const int ScrollLength = GlobalConfig.SpringFestivalScrollCount / 2;
    const int CrackersInRow = 11;

    readonly Label dateText = Kit.Small();
    readonly Label ruleText = Kit.Note().Aligned(Side.Left);
    internal readonly Button adBtn =
        new TextButton($"随机获取\n{GlobalConfig.SpringFestivalAdDropCount}件活动物品", Tone.Go, Icons.Ad, Styles.Caption).Sized(280, 104);

    /// <summary>
    /// Filled by Slots during Layout; a slot missing here would never be updated by OnEnter.
    /// </summary>
    readonly Dictionary<SpringFestivalItem, SpringSlot> slots = [];

    public SpringFestivalPanel() => UIType = EUIType.Popup;

    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    public override void OnEnter()
    {
        // With nothing left to collect, an advert could earn no piece, so the button is hidden.
        adBtn.Active = !SpringFestivalActivityInterface.IsAllCollectionFull();
        dateText.Text = "活动时间：" + Model.GetWindow().Text;
        ruleText.Text = TextMapManager.Instance.GetText("SpringFestivalRule");
        foreach (var (piece, slot) in slots)
            slot.SetCollected(IsHeld(piece));
    }

    protected override Node Layout()
    {
        var door = Kit.Column(
            new Image(SpringCollection.Art + "banner").Sized(400, 100),
            Flow.Row(0, Slots(SpringFestivalItemType.Fu, 1, GlobalConfig.SpringFestivalFuCount, FuSlot)),
            Kit.Grid(CrackersInRow, Slots(
                SpringFestivalItemType.Firecracker, 1, GlobalConfig.SpringFestivalFirecrackerCount, _ => new FirecrackerUI())));
        return Kit.Popup(
            "贴春联",
            Kit.CloseButton().OnClick(Close),
            Kit.TightColumn(dateText, ruleText),
            Kit.TightRow(Scroll(1), door, Scroll(1 + ScrollLength)),
            Kit.Well([.. SpringFestivalActivityModel.Collections.Select(id => new SpringFestivalCollectionUI(id).Node)]),
            adBtn.OnClick(WatchVideo));
    }

    /// <summary>
    /// Scrolls and Fu are held one by one, so each is looked up by its value. Firecrackers are only
    /// counted: with 5 of them, slots 1 to 5 light up and slot 6 stays faint.
    /// </summary>
    static bool IsHeld(SpringFestivalItem piece) => piece.type switch
    {
        SpringFestivalItemType.Scroll => Model.Scrolls.Contains(piece.value),
        SpringFestivalItemType.Fu => Model.Fu.Contains(piece.value),
        _ => Model.FirecrackerCount >= piece.value,
    };

    static SpringSlot FuSlot(string font) => new("fu", new Vector2(80), Kit.Amount(font));

    static SpringSlot ScrollSlot(string font) => new("slot", new Vector2(44), Kit.Text(Palette.Bad.Mark(font)));

    /// <summary>
    /// The value of the first piece decides which half this is: pieces first to first +
    /// ScrollLength - 1 hang from top to bottom.
    /// </summary>
    Node Scroll(int first) => new Image(SpringCollection.Art + "scroll")
        .Holding(Flow.Column(0, Slots(SpringFestivalItemType.Scroll, first, ScrollLength, ScrollSlot)));

    Node[] Slots(int type, int first, int count, Func<string, SpringSlot> slotFor) =>
    [
        .. Enumerable.Range(first, count).Select(value =>
        {
            // Values start at 1, as GetCollectionItemFont subtracts 1 to find the character.
            var slot = slots[new(type, value)] = slotFor(SpringFestivalActivityInterface.GetCollectionItemFont(type, value));
            return slot.Node;
        }),
    ];

    void WatchVideo() => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = "春联物品",
        rewardAmount = 1,
        ad_position = AdPosition,
        ad_position_type = AdPosition,
        OnReward = (_, _) =>
        {
            // The panel closes before the pieces are granted, since granting opens a popup of its
            // own; the slots are compared afresh at the next entry.
            Close();
            SpringFestivalActivityInterface.GrantAdPieces();
        },
    });
}
