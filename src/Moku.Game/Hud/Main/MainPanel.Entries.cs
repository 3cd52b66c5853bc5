/*
 * Holds the entries whose visibility the HUD decides, mostly by asking EntryRules. OnEnter runs
 * CheckEntries at each show, while OnStart runs StartEntries once to subscribe to messages and
 * settle the entries that CheckEntries leaves out. An unlock during play goes through FlyUnlock
 * instead, which sends a picture to the button's future place and updates the button on arrival.
 */
using MokuWorks.Activities;
using MokuWorks.Debugging;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Platform;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

// The entries that the HUD itself shows and hides.
public sealed partial class MainPanel
{
    readonly Button worldMapBtn = Kit.Entry(Icons.Entry("map"), "地图");
    internal readonly Button fbReturnBtn = Kit.Entry(Icons.Entry("return"), "返回");
    readonly Gift100Btn gift100Btn = new();
    /// <summary>
    /// Starts hidden, as does the remould entry, because StartEntries decides on them only after
    /// the first CheckEntries.
    /// </summary>
    readonly TreasureBtn treasureBtn = new TreasureBtn().Hidden();
    readonly FitnessBtn fitnessBtn = new();
    readonly RemouldBtn remouldBtn = new RemouldBtn().Hidden();
    readonly Activity1Btn yutuActivity = new();
    readonly SpringFestivalBtn springFestivalActivityBtn = new();
    readonly SlackingBtn slackingBtn = new();
    readonly FbFactoryBtn fbFactoryBtn = new();
    readonly SheepCardBtn sheepCardBtn = new();
    readonly RedBookBtn redBookBtn = new();
    readonly DiversionBtn diversionBtn = new();
    readonly VexelRecordUI mvRecord = new VexelRecordUI().Hidden();
    readonly VexelShortCutUI mvShortBtn = new();
    readonly GuanzhuMvBtn mvGuanzhuBtn = new();
    readonly AttRewardBtn attRewardBtn = new();
    readonly EmployBtn employBtn = new();
    readonly DebugButton debugBtn = new DebugButton().Hidden();

    /// <summary>Shows the short-video channel's entries that are due.</summary>
    public void CheckMvBtn()
    {
        mvRecord.Active = EntryRules.ScreenRecord;
        mvShortBtn.Active = EntryRules.Shortcut;
        mvGuanzhuBtn.Active = EntryRules.Follow;
    }

    /// <summary>Runs once, after the first show.</summary>
    void StartEntries()
    {
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => employBtn.UpdateStatus());
        Listen<ProcessHire>(MsgType.EMPLOY_PROCESS, _ => employBtn.UpdateStatus());
        Listen<int>(MsgType.FINISH_LINE_TASK, _ => employBtn.UpdateStatus());
        // Buying a line can make this entry due and redeeming the code can end it, so both
        // messages repeat the same check.
        Listen(MsgType.BUY_LINE, CheckRedBook);
        Listen(MsgType.RED_BOOK_CDKEY, CheckRedBook);
        Listen<BusinessUnlockFlyData>(MsgType.BUSINESS_LV_UNLOCK, FlyUnlock);
        Listen(MsgType.TOLVEKTOLVEK, EnterDebugMode);

        // The scene has turned to its saved line since the first show.
        employBtn.UpdateStatus();
        CheckRemould();
        treasureBtn.Active = EntryRules.Treasure;
        diversionBtn.Active = GameManager.Instance.CanShowDiversionActive;
    }

    /// <summary>Runs at every show.</summary>
    void CheckEntries()
    {
        // The rule for the map demands a normal factory, so the map and return buttons, which
        // share a row, never show together.
        worldMapBtn.Active = EntryRules.WorldMap;
        fbReturnBtn.Active = EntryRules.IsInExtraFactory;
        fbFactoryBtn.Active = !EntryRules.IsInExtraFactory;
        springFestivalActivityBtn.Active = SpringFestivalActivityModel.Instance.IsInDate();
        slackingBtn.Active = SpecialActivityInterface.IsInDate(SpecialActivityInterface.SlackingActivityId);
        attRewardBtn.Active = AttRewardBtn.CanAsk;

        gift100Btn.UpdateView();
        employBtn.UpdateStatus();
        CheckSideRooms();
        CheckGiftSale();
        CheckSheepCard();
        CheckMvBtn();
        CheckRedBook();
    }

    void CheckGiftSale()
    {
        var saleId = Activity1Model.Instance.GetRunningActivityId();
        // The sale is handed over before the button shows; id 0 means that none is running, and
        // Init is then skipped.
        if (saleId != 0)
            yutuActivity.Init(saleId);
        yutuActivity.Active = saleId != 0;
    }

    /// <summary>
    /// One button serves both the fitness room and the bathroom, so either unlock brings it up.
    /// </summary>
    void CheckSideRooms()
    {
        fitnessBtn.Active = EntryRules.SideRooms;
        fitnessBtn.CheckRed();
    }

    void CheckRemould() => remouldBtn.Active = RemouldModel.Instance.IsUnlocked();

    void CheckSheepCard() => sheepCardBtn.Active = EntryRules.CardGame;

    void CheckRedBook() => redBookBtn.Active = EntryRules.RedBook;

    /// <summary>
    /// Pairs the unlocked feature with its button and with what happens on arrival. Joined actions
    /// run from left to right: for FitnessRoom, CheckSideRooms makes the button visible before
    /// ShowTips runs. The cast is needed because bare method names cannot be added.
    /// </summary>
    void FlyUnlock(BusinessUnlockFlyData data)
    {
        (Node Button, Action OnArrival)? goal = data.UnlockType switch
        {
            BusinessLvUnlockType.FitnessRoom => (fitnessBtn, (Action)CheckSideRooms + fitnessBtn.ShowTips),
            BusinessLvUnlockType.BathRoom => (fitnessBtn, CheckSideRooms),
            BusinessLvUnlockType.Remould => (remouldBtn, (Action)CheckRemould + remouldBtn.ShowTips),
            BusinessLvUnlockType.Treasure => (treasureBtn, treasureBtn.Unlock),
            BusinessLvUnlockType.SheepCard => (sheepCardBtn, CheckSheepCard),
            _ => null,
        };
        // The pattern fails on null, so other unlock types start no flight. LandingOf must come
        // before the arrival action, as it works out the place of a button that is still hidden.
        if (goal is var (button, onArrival))
            FloatPanel.Instance.FloatBusinessUnlock(data.pos, data.UnlockType, EntryColumn.LandingOf(button), onArrival);
    }

    void EnterDebugMode()
    {
        // The slacking entry appears here whatever the date; the next CheckEntries goes by the
        // date again.
        debugBtn.Active = slackingBtn.Active = true;
        UIManager.Instance.ShowUI(UINames.DebugPanel);
    }
}
