/*
 * Sets up the economy's panels and factory scenes one by one, each in a method marked Gallery.
 * Some open a panel directly with sample data, while others play through the Driver with taps,
 * waits and the wheel. The Prepare methods at the end write the needed state straight into the
 * models, and some entries call another entry first to build on its screen.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>The rewards, bonuses and surprises.</summary>
static class EconomyGallery
{
    /// <summary>How long a line's name covers it after arriving.</summary>
    const float TitleSeconds = 4;

    [Gallery]
    static void RewardPanel() => UITool.Instance.ShowRewards(RewardItem.Gold(2_000_000));

    /// <summary>
    /// Five rewards at once, to show the panel with a full row rather than a single item.
    /// </summary>
    [Gallery]
    static void RewardPanel_Many() =>
        UITool.Instance.ShowRewards([RewardItem.Diamonds(15), new(5009, 1), new(6011, 8), new(3104, 1), new(3, 2)]);

    /// <summary>
    /// The empty callback stands in for whatever would follow the gift, so closing the panel here
    /// leads nowhere.
    /// </summary>
    [Gallery]
    static void LineGiftPanel() =>
        Show(UINames.LineGiftPanel, new LineGiftPanelParams(() => { }, ProgressionLine.LineId, LineGiftPos.M, ItemType.AssetDiamond));

    [Gallery(GameStage.Early, Prepare = nameof(DropABox), Settle = TitleSeconds)]
    static void Factory1001_GiftBox(Driver game) => game.Find<LineGiftUIObj>();

    /// <summary>Gifts thrown by each working station of the first line, beside its hired managers counting down to their skills.</summary>
    [Gallery(GameStage.Early, Prepare = nameof(HireOnThreeStations), Settle = 2)]
    static void Factory1001_GiftsByManagers(Driver game)
    {
        // Waits until the line's name, which covers the scene on arrival, is gone.
        game.Wait(TitleSeconds);
        // Listed before the camera moves: a lazy query would check IsRunning only in the loop
        // below, after the move.
        var desks = game.All<StationDesk>().Where(desk => desk.Node.IsRunning).ToList();
        // Goes at once to the running manager stand with the smallest Y. Min throws on an empty
        // sequence, so at least one stand must be running, and HireOnThreeStations hires the
        // managers for that.
        CameraController.Main.MoveToY(game.All<ManagerObject>().Where(stand => stand.Node.IsRunning).Min(stand => stand.Node.Y), isAni: false);
        // Three gifts for each running desk, so three desks throw nine.
        foreach (var desk in desks)
            for (var drop = 0; drop < 3; drop++)
                LineGiftThrow.DropGift(ProgressionLine.LineId, desk.Node.Position, desk.lvUpButton.GetLineGiftDropPosition(), desk.Node,
                    ItemType.AssetDiamond, LineGiftPos.M, isInit: false);
    }

    [Gallery]
    static void OfflinePanel(Driver game) => game.Away(8100);

    [Gallery]
    static void BusinessLvUpPanel() => Show(UINames.BusinessLvUpPanel, BusinessLvUpPanelParam.For(3));

    /// <summary>
    /// The level comes from the config, so the entry keeps showing a feature if the fitness room
    /// moves to another level.
    /// </summary>
    [Gallery]
    static void BusinessLvUpPanel_Feature() =>
        Show(UINames.BusinessLvUpPanel, BusinessLvUpPanelParam.For(GlobalConfig.FitnessRoomUnlockLv));

    [Gallery(Prepare = nameof(CollectTreasures))]
    static void BusinessLvPanel(Driver game) => game.Tap(nameof(UserLvUI));

    [Gallery(Prepare = nameof(CollectTreasures))]
    static void BusinessLvPanel_Speaking(Driver game)
    {
        BusinessLvPanel(game);
        // Only an owned treasure speaks; a buried one would float a hint. CollectTreasures
        // therefore has to run first.
        game.Tap(nameof(BusinessLvPanelTreasureItem));
    }

    /// <summary>
    /// The same steps at an early stage, where the business level leaves features locked.
    /// </summary>
    [Gallery(GameStage.Early, Prepare = nameof(CollectTreasures))]
    static void BusinessLvPanel_Locked(Driver game) => BusinessLvPanel(game);

    [Gallery(Prepare = nameof(SignInYesterday))]
    static void TotalSigninPanel(Driver game) => game.Tap(nameof(Signin7DayBtn));

    [Gallery]
    static void GoldBoxPanel() => Show(UINames.GoldBoxPanel, new GoldBoxPanelData(GoldBox.TYPE_GOLD, _ => { }, () => { }));

    [Gallery]
    static void GoldBoxPanel_Diamonds() => Show(UINames.GoldBoxPanel, new GoldBoxPanelData(GoldBox.TYPE_DIAMOND, _ => { }, () => { }));

    [Gallery]
    static void CDKeyPanel() => UIManager.Instance.ShowUI(UINames.CDKeyPanel);

    [Gallery]
    static void SkinManagePanel()
    {
        // Gives the player a skin first, so that the panel has one to show as owned.
        SkinModel.Instance.Exchange(SkinId.LINE_THJ);
        UIManager.Instance.ShowUI(UINames.SkinManagePanel);
    }

    [Gallery]
    static void SkinManagePanel_ForSale(Driver game)
    {
        SkinManagePanel();
        // The panel needs a moment to open before the wheel can reach its list. The turn of two
        // screen heights, made at the middle of the screen, brings up the skins further down.
        game.Wait(0.3);
        game.Wheel(Screen.Size / 2, 2 * Screen.Height);
    }

    [Gallery]
    static void DiamondBuySkinPanel() => Show(UINames.DiamondBuySkinPanel, new DiamondBuySkinPanelData(SkinId.CHEER_MOKU_TUYU));

    [Gallery]
    static void BuffListPanel(Driver game)
    {
        // Goes straight to the model, past the HUD, with one buff of each row in the table.
        foreach (var buff in BuffTable.Instance.GetTB())
            FactoryModel.Instance.AddBuff(FactoryInterface.Instance.CurFactoryId, 0, buff.Id);
        // BuffInfo refreshes once a second, so just over a second is enough for its slot to appear
        // and be tapped.
        game.Wait(1.1);
        game.Tap(nameof(BuffObject));
    }

    [Gallery(GameStage.Early, Line = SurpriseEggs.PigBoxLine)]
    static void Gift100Panel(Driver game) => game.Tap(nameof(Gift100Btn));

    [Gallery]
    static void TreasurePicturePanel() => UIManager.Instance.ShowUI(UINames.TreasurePicturePanel);

    [Gallery]
    static void TreasurePicturePanel_NoMaps()
    {
        // Adding the negative of the current count brings it to exactly zero: with 3 tokens, 3 - 3
        // = 0.
        TreasureModel.Instance.AddToken(-TreasureModel.Instance.TreasureToken);
        TreasurePicturePanel();
    }

    [Gallery(Prepare = nameof(StartHunt))]
    static void TreasureFindPanel() => UIManager.Instance.ShowUI(UINames.TreasureFindPanel);

    [Gallery(Prepare = nameof(StartHunt), Settle = TitleSeconds)]
    static void Factory1001_Pits(Driver game)
    {
        // Goes through the panel's own button, found by its caption, so a change to that text must
        // be made here as well.
        TreasureFindPanel();
        game.Wait(0.3);
        game.Tap("去挖宝");
    }

    [Gallery(Prepare = nameof(StartHunt))]
    static void TreasureEmptyPanel() => UIManager.Instance.ShowUI(UINames.TreasureEmptyPanel);

    [Gallery(Prepare = nameof(StartHunt))]
    static void TreasureDigPanel() => Show(UINames.TreasureDigPanel, new[] { 1 });

    [Gallery]
    static void SurpriseRewardPanel() =>
        Show(UINames.SurpriseRewardPanel, new SurpriseRewardPanelData("箱子里亮晶晶的，是谁藏的私房钱？", SurpriseRewardType.Box, 99999, 5));

    [Gallery]
    static void SurpriseRewardPanel_Manager() =>
        Show(UINames.SurpriseRewardPanel, new SurpriseRewardPanelData("被你发现啦！", SurpriseRewardType.Manager, 0, 5));

    [Gallery(GameStage.Early, Line = SurpriseEggs.PigBoxLine)]
    static void Factory1001_PigBox(Driver game)
    {
        // The number of taps follows the config, so the box is opened however many it asks for.
        for (var tap = 0; tap < GlobalConfig.SurprisedDigPigCount; tap++)
            game.Tap(nameof(SurprisePigBox));
    }

    [Gallery(GameStage.Early, Line = SurpriseEggs.PitLine, Settle = 0.3f)]
    static void Factory1001_DirtPit(Driver game)
    {
        // The tap waits for the line's name to clear, and the short Settle then catches the pit
        // soon after it.
        game.Wait(TitleSeconds);
        game.Tap(nameof(SurprisePit));
    }

    [Gallery]
    static void Factory1001_PigCall(Driver game) => game.WaitUntil(() => game.Sees("嘿嘿嘿!"));

    [Gallery]
    static void Factory1001_BlackPig(Driver game)
    {
        Factory1001_PigCall(game);
        game.Wait(0.3);
        // Taps for as long as the caption is in sight, so the entry needs no fixed count.
        while (game.Sees("嘿!"))
            game.Tap("嘿!");
    }

    [Gallery(GameStage.Early, Line = SurpriseEggs.DoorsLine, Settle = 0.3f)]
    static void Factory1002_Doors(Driver game)
    {
        game.Wait(TitleSeconds);
        game.Tap(nameof(SurpriseEgg1017RightDoor));
    }

    [Gallery(GameStage.Early, Line = SurpriseEggs.PictureLine, Settle = TitleSeconds)]
    static void Factory1002_Picture(Driver game) => game.Find<SurprisePicture>();

    /// <summary>
    /// Opens the first three stations of the first main line at level data 5 and hires the line's
    /// managers. It writes to the models directly, so nothing is paid for.
    /// </summary>
    static void HireOnThreeStations()
    {
        var (factory, line) = Saves.MainLines.First();
        var data = FactoryModel.Instance.GetLineData(factory, line)!;
        foreach (var station in LineTable.Instance[line].ProcessStation.Take(3))
        {
            data.Unlock(station);
            data.processStation[station] = 5;
        }
        // A line without managers gives null, which counts as an empty list here.
        foreach (var manager in LineManagerTable.Instance.GetLineManagers(line) ?? [])
        {
            // The manager must be added before its info is read, as the next line relies on it not
            // being null.
            ManagerModel.Instance.AddManager(manager.ManagerId);
            ManagerModel.Instance.GetManagerInfo(manager.ManagerId)!.SkillResidueCdTime = 30;
        }
    }

    static void DropABox() => LineGiftModel.Instance.DropItem(ProgressionLine.LineId, LineGiftPos.M);

    static void CollectTreasures()
    {
        // Marks the panel as already visited, or the guide's first-time dialogue would come up
        // over it.
        RecordModel.Instance.IsOpenedBusinessLvPanel = true;
        // Owns only a few treasures, so that the shelves show both pictures and silhouettes.
        TreasureModel.Instance.data.treasureItems.AddRange([1, 3, 6, 12]);
    }

    /// <summary>
    /// Puts yesterday among the signed dates, so the panel opens on a run already begun with today
    /// still to sign.
    /// </summary>
    static void SignInYesterday() =>
        TotalSigninModel.Instance.data.receiveDateSTList.Add(DateTimeTool.ConvertToTimestamp(Clock.Now.AddDays(-1)));

    /// <summary>
    /// Spends a map token to begin the hunt that the treasure entries above need.
    /// </summary>
    static void StartHunt() => TreasureModel.Instance.UseToken();

    static void Show<T>(string panel, T data) => UIManager.Instance.ShowUI(panel, data);
}
