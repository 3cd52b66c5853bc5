using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>The developer's cheat sheet, which slides in from below the screen. This part has the layout and the motion.</summary>
public sealed partial class DebugPanel : BaseUI
{
    const float moveTime = 0.2f;
    const float MarkGrowSeconds = 0.2f;
    const float MarkStaySeconds = 1;

    /// <summary>The sheet keeps to the right of the HUD's left column, where its button is.</summary>
    const float SheetX = 42;

    // The grant buttons' names, one beside each amount's field.
    internal const string AddGoldBtn = "addGoldBtn";
    internal const string AddDiamondBtn = "addDiamondBtn";
    internal const string PointBtn = "pointBtn";
    internal const string RemouldTicketBtn = "remouldTicketBtn";
    internal const string FitnessTokenBtn = "fitnessTokenBtn";
    internal const string TreasureTokenBtn = "treasureTokenBtn";

    readonly Node root = new("Root");
    readonly Node upIdx = new Node("UpIdx").At(SheetX, -30);
    readonly Node bottomIdx = new Node("BottomIdx").At(SheetX, -Screen.Height);
    readonly Label success = Kit.Amount("成功").Hidden();
    readonly Button closeBtn = Kit.CloseButton();
    internal readonly TextField gold = AmountField("金币");
    internal readonly TextField diamond = AmountField("钻石");
    internal readonly TextField pointInput = AmountField("天赋点");
    internal readonly TextField remouldTicketInput = AmountField("改造券");
    internal readonly TextField fitnessTokenInput = AmountField("健身币");
    internal readonly TextField treasureToken = AmountField("藏宝图");
    Routine? hideMark;
    BaseUI? popupSeen;

    public DebugPanel() => UIType = EUIType.FrontNormal;

    public static DebugPanel Instance => InstanceSlot<DebugPanel>.Instance.Required;

    public bool isShow { get; private set; }

    /// <summary>The sheet while it is in, or is sliding in.</summary>
    public static DebugPanel? Showing => InstanceSlot<DebugPanel>.Instance.Value is { isShow: true, IsLive: true } sheet ? sheet : null;

    /// <summary>Presses the sheet's close button, as a tap would.</summary>
    public void PressClose() => closeBtn.Click();

    /// <summary>Slides the sheet in, or out again.</summary>
    public void Show()
    {
        root.StopTweens();
        root.LocalMoveTo((isShow ? bottomIdx : upIdx).LocalPosition, moveTime).Eased(Ease.InSine);
        isShow = !isShow;
    }

    public void ShowSuccess()
    {
        hideMark?.Stop();
        success.StopTweens();
        success.Scaled(1).Active = true;
        success.ScaleTo(2, MarkGrowSeconds).Then(() => hideMark = After(MarkStaySeconds, () => success.Active = false));
    }

    // A closed panel runs no routine, so a mark that was showing would stay.
    public override void OnEnter() => success.Active = false;

    protected override Node Layout()
    {
        var sheet = Kit.Frame(Kit.Title("调试面板"), closeBtn.OnClick(Show), Grants(), Actions());
        // The mark rides with the sheet, so that it never floats over the HUD once the sheet has gone.
        root.Add(sheet.With(new PointerTarget()).Scaled(0.94f), success.At(176, -422)).At(bottomIdx.LocalPosition);
        return Kit.Page(upIdx, bottomIdx, root);
    }

    protected override void OnCreate()
    {
        InstanceSlot<DebugPanel>.Instance.Hold(this);
        App.Current.Scenes.Changed += SlideAway;
    }

    protected override void OnDestroy() => App.Current.Scenes.Changed -= SlideAway;

    // A popup that opens while the sheet shows would lie under it, so the sheet makes way.
    protected override void OnUpdate()
    {
        if (UIManager.Instance.TopPopup is { } popup && popup != popupSeen)
            SlideAway();
        popupSeen = UIManager.Instance.TopPopup;
    }

    static TextField AmountField(string name) => Kit.Field($"{name}数量", 290).Tall(60);

    static Node Grant(string icon, TextField field, string name, Action add) =>
        Kit.Row(Kit.Icon(icon), field, Kit.SmallButton("增加").Sized(140, 60).OnClick(add).Named(name));

    static Node Act(string text, Tone tone, Action action) => Kit.SmallButton(text, tone).Wide(178).OnClick(action);

    Node Grants() => Kit.Well(
        Grant(Icons.Coin, gold, AddGoldBtn, OnAddGold),
        Grant(Icons.Diamond, diamond, AddDiamondBtn, OnAddDiamond),
        Grant(Item.GetTexturePath(ItemType.AssetTalentPoint), pointInput, PointBtn, OnAddPoint),
        Grant(Item.GetTexturePath(ItemType.AssetRemouldTicket), remouldTicketInput, RemouldTicketBtn, OnAddRemouldTacket),
        Grant(Item.GetTexturePath(ItemType.AssetFitnessToken), fitnessTokenInput, FitnessTokenBtn, OnAddFitnessToken),
        Grant(Icons.Entry("treasure"), treasureToken, TreasureTokenBtn, OnAddTreasureToken));

    Node Actions() => Kit.Grid(
        3,
        Act("活动代币", Tone.Gold, AddActivityToklen),
        Act("卡牌门票", Tone.Gold, Add1SheepCardTicket),
        Act("产线通关", Tone.Gold, CompleteLineTask),
        Act("礼品跨天", Tone.Pink, Activity1OnDay),
        Act("增加礼品", Tone.Pink, AddActivity1Product),
        Act("春节掉落", Tone.Pink, SpringFestivalDrop),
        Act("春节福字", Tone.Pink, SpringFestivalAddFu),
        Act("春节对联", Tone.Pink, SpringFestivalAddScroll),
        Act("春节鞭炮", Tone.Pink, SpringFestivalAddFirecracker),
        Act("运输设备", Tone.Blue, TransDevice),
        Act("打包设备", Tone.Blue, PackDevice),
        Act("主管升级", Tone.Blue, ManagerLvUp),
        Act("收益看板", Tone.Teal, MaterialDevice),
        Act("离线估算", Tone.Teal, Test),
        Act("通关导流", Tone.Teal, OnTest),
        Act("解密存档", Tone.Wood, ExportedSave.TestCopy),
        Act("清除存档", Tone.Red, OnClearSave));

    void SlideAway()
    {
        if (isShow)
            Show();
        hideMark?.Stop();
        success.Active = false;
    }
}
