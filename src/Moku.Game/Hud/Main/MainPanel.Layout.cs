using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

// Where everything stands. The middle of the screen is left to the line.
public sealed partial class MainPanel
{
    const float TopBarHeight = 100;
    const float HeaderHeight = 215;
    const float BottomBarHeight = 115;
    const float BannerHeight = 79;
    /// <summary>How far below the top of the header the middle of the line's name banner hangs.</summary>
    const float LineBannerDrop = 290;

    /// <summary>How far under the tasks the running skill's tip hangs, below the reach of the hand that points at a task.</summary>
    const float NoticeDrop = 60;

    /// <summary>Where the line's notices hang in the header: in the row of the line's progress, which makes way for them, since
    /// the wall under the header holds the head of the belt and the line's ornaments on every line.</summary>
    const float NoticeY = HeaderHeight + 12 - NoticeUI.NoticeHeight;

    /// <summary>The band over the bottom bar, between the product box and the rush, where the main task hangs.</summary>
    const float MainTaskBand = 70;

    /// <summary>How far right of the middle the main task hangs, so that it leaves the signs on the left of the line to a tap (the pack
    /// machine's stands there at the foot of a short line) and keeps clear of the rush.</summary>
    const float MainTaskShift = 90;

    /// <summary>The room at the foot of each column for the product box and the rush.</summary>
    const float CornerHeight = 124;

    /// <summary>All that the banner pushes down.</summary>
    readonly Node belowBanner = new Node("BelowBanner").Fill();

    /// <summary>Where the middle of the main task's ribbon goes.</summary>
    public readonly Node mainTaskPlace = new("MainTaskPlace");

    readonly FactoryManagerSkillUI skillOverlay = new();
    readonly ManagerSkillTip skillTip = new();
    readonly TaskDelegateUI request = new();

    protected override Node Layout() => Kit.Page(
        skillOverlay,
        BottomBar().Dock(Side.Bottom),
        new ProductBoxUI().Pin(Side.BottomLeft, EntryColumn.Width / 2, BottomBarHeight + 56),
        new GlobalSkillUI().Pin(Side.BottomRight, -EntryColumn.Width / 2, BottomBarHeight + 56),

        mainTaskPlace.Dock(Side.Bottom, MainTaskShift, BottomBarHeight + 20 + MainTaskBand / 2),

        // Over the main task and under the request's dialog, which may come down this far.
        Messages().Dock(Side.Bottom, 0, BottomBarHeight + 30 + MainTaskBand),
        belowBanner.Add(
            new HeaderBackdrop().Sized(Screen.Width, HeaderHeight + 12).Dock(Side.Top),
            new EntryColumn(LeftEntries()).Fill(ColumnMargin(0, Screen.Width - EntryColumn.Width)),
            new EntryColumn(RightEntries()).Fill(ColumnMargin(Screen.Width - EntryColumn.Width, 0)),
            Wall().Dock(Side.Top, 0, -HeaderHeight),

            // High on the wall, between the columns, where no station's sign stands while the line is at its top rest.
            new ManagerSkillTipUI().Dock(Side.Top, 0, -HeaderHeight - NoticeDrop),
            new LineTaskUI().Dock(Side.Top, 0, -TopBarHeight),
            new NoticeUI().Dock(Side.Top, 0, -NoticeY),
            TopBar().Dock(Side.Top),

            // Over the wall, between the columns, which holds no sign of a station; its picture hangs over the head of the belt.
            new LineInfoTip().Pin(Side.Top, 0, -LineBannerDrop)),
        bannerStrip.Holding(bannerBtn.Scaled(0.8f).Pin(Side.Left, 56)).Dock(Side.Top));

    static Edges ColumnMargin(float left, float right) => new(left, HeaderHeight + 18, right, BottomBarHeight + CornerHeight);

    // The counters come last, so that the coins that fly to them pass in front of the rest.
    static Node TopBar() => Kit.Stack(
        Screen.Width,
        TopBarHeight,
        new UserLvUI().Dock(Side.Left, 4),
        new EarningsValueInfo().Sized(212, 48).Dock(Side.Right, -74, 6),
        new SettingBtn().Dock(Side.Right, -8, 6),
        new CurrencyUI().Dock(Side.Left, 108, 6));

    /// <summary>The wall under the tasks, between the columns. The material station stands in its middle.</summary>
    Node Wall() => Kit.Stack(Screen.Width - 2 * EntryColumn.Width, 130, request.Fill(4));

    /// <summary>Passing texts, piled up over the bottom bar; the leader's call-out stands on top of them rather than over them.</summary>
    Node Messages() => Kit.TightColumn(skillTip, new TreasureObjCountUI());

    // The entries are shared out so that the columns are about as long as each other, early and late, on every channel.
    Node[] LeftEntries() =>
    [
        new Signin7DayBtn(),
        new GoldBoxObject(),
        treasureBtn,
        new BuffInfo(),
        new FestivalActivityBtn(),
        yutuActivity,
        springFestivalActivityBtn,
        slackingBtn,
        redBookBtn,
        diversionBtn,
        attRewardBtn,
        debugBtn,
    ];

    Node[] RightEntries() =>
    [
        new HandbookBtn(),
        new TalentBtn(),
        new StoryButton(),
        employBtn,
        fitnessBtn,
        remouldBtn,
        sheepCardBtn,
        fbFactoryBtn,
        gift100Btn,
        mvRecord,
        mvShortBtn,
        mvGuanzhuBtn,
    ];

    Node BottomBar() => Kit.Stack(
        Screen.Width,
        BottomBarHeight,
        new Box(Styles.Flat(Tone.Wood, 36)).Fill(new Edges(-8, 0, -8, -40)).With(new PointerTarget()),
        new LineQuickBtn(this).At(0, -11),
        new EarningsInfo().At(0, 52),
        Flow.Row(12, worldMapBtn, fbReturnBtn, new CurDeviceBtn()).Dock(Side.Left, 12, -4),
        Flow.Row(12, new ManagerListBtn(), new ManagerBtn(skillTip)).Dock(Side.Right, -12, -4));
}
