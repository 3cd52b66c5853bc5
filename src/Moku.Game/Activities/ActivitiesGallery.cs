/*
 * Puts the game into the states that the gallery shows. An entry opens a panel through Show, moves
 * to a scene, or drives the game by taps and waits. Those that need progress name Collect or
 * BuildThemes in Prepare, and these write straight into the shared model instances. Entries marked
 * Empty leave Prepare out.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Scene;

namespace MokuWorks.Activities;

/// <summary>The panels and scenes of the activities.</summary>
static class ActivitiesGallery
{
    const int Bell = 3;
    const int TeaShop = 1018;

    [Gallery(Prepare = nameof(Collect))]
    static void FestivalActivityPanel() => Show(UINames.FestivalActivityPanel);

    [Gallery(Prepare = nameof(Collect))]
    static void FestivalActivityPanel_Past() => ShowEndOf(UINames.FestivalActivityPanel);

    /// <summary>
    /// Takes the player's way to a purchase. The first text is the badge that
    /// FestivalActivityExchangeItemUI shows only while a good can be exchanged, and the second is
    /// the confirm button of ExchangeItemRewardPanel.
    /// </summary>
    [Gallery(Prepare = nameof(Collect), Settle = 0.3f)]
    static void FestivalActivityPanel_Purchase(Driver game)
    {
        game.Tap(nameof(FestivalActivityBtn));
        game.Tap("可兑换");
        game.Tap("确认兑换");
    }

    [Gallery(Settle = 0.8f)]
    static void ExchangeTokenUIObj(Driver game)
    {
        game.WaitUntil(() => game.All<TestProduct>().Exists(item => item.ProductType == ProductType.ExchangeToken), 120);
        // Takes the first desk whose node is running; First throws if there is none.
        var desk = game.All<StationDesk>().First(each => each.Node.IsRunning);
        FestivalActivityInterface.DropToken(desk.Node.Position, desk.lvUpButton.GetLineGiftDropPosition(), desk, Bell, 2);
    }

    [Gallery]
    static void ExchangeItemRewardPanel() => Show(UINames.ExchangeItemRewardPanel, new ExchangeItemRewardPanelData(4));

    [Gallery]
    static void TokenGiftPanel() => Show(UINames.TokenGiftPanel, new TokenGiftPanelParams(null, Bell, 3));

    /// <summary>
    /// The namespace is written out because the bare name would mean this method and not the panel.
    /// </summary>
    [Gallery]
    static void AddExchangeTokenPanel() => Activities.AddExchangeTokenPanel.Offer(Bell);

    [Gallery(Prepare = nameof(Collect))]
    static void SlackingPanel() => Show(UINames.SlackingPanel);

    [Gallery(Prepare = nameof(Collect))]
    static void FbFactoryListPanel() => Show(UINames.FbFactoryListPanel);

    /// <summary>
    /// BranchLine.All puts the theme lines after the extra factories, so the end of the list is
    /// where they are.
    /// </summary>
    [Gallery(Prepare = nameof(Collect))]
    static void FbFactoryListPanel_Themes() => ShowEndOf(UINames.FbFactoryListPanel);

    [Gallery(Prepare = nameof(Collect), Settle = 8)]
    static void FbFactory()
    {
        // The line is static state, set before the scene change just as FbFactoryListCeil.Enter
        // does it.
        FbFactoryScene.lineId = TeaShop;
        MainPanel.LeaveFor(SceneNames.FbFactory);
    }

    [Gallery(Prepare = nameof(BuildThemes))]
    static void IpLine1Scene(Driver game) => Visit(game, IpLineInterface.HalloweenLineId);

    [Gallery(Prepare = nameof(BuildThemes))]
    static void IpLine2Scene(Driver game) => Visit(game, IpLineInterface.ChristmasLineId);

    [Gallery(Prepare = nameof(BuildThemes))]
    static void IpLine3Scene(Driver game) => Visit(game, IpLineInterface.SpringFestivalLineId);

    [Gallery(Prepare = nameof(BuildThemes))]
    static void IpLine4Scene(Driver game) => Visit(game, IpLineInterface.SlackingLineId);

    /// <summary>
    /// Without BuildThemes the line has none of the items that would otherwise be unlocked here.
    /// </summary>
    [Gallery]
    static void IpLine2Scene_Empty(Driver game) => Visit(game, IpLineInterface.ChristmasLineId);

    [Gallery(Prepare = nameof(BuildThemes))]
    static void IpLine3Scene_Finished(Driver game)
    {
        // BuildThemes stops one item short, so this single unlock completes the line.
        IpLineModel.Instance.UnlockItem(IpLineInterface.SpringFestivalLineId);
        Visit(game, IpLineInterface.SpringFestivalLineId);
    }

    [Gallery(Prepare = nameof(BuildThemes), Settle = 0.5f)]
    static void HalloweenLinePanel_Building(Driver game)
    {
        // The tokens are added before the visit, so the panel finds them when it opens.
        // BuildThemes has left one item for the tap to unlock.
        UserModel.Instance.AddToken(Bell, 100);
        Visit(game, IpLineInterface.ChristmasLineId);
        game.Tap(Control.Of<HalloweenLinePanel>(nameof(HalloweenLinePanel.unlockBtn)));
    }

    [Gallery(Prepare = nameof(BuildThemes))]
    static void HalloweenSceneAddPanel() => Show(UINames.HalloweenSceneAddPanel, new[] { IpLineInterface.HalloweenLineId });

    [Gallery(Prepare = nameof(Collect))]
    static void Activity1Panel() => Show(UINames.Activity1Panel);

    [Gallery(Prepare = nameof(Collect), Settle = 0.2f)]
    static void Activity1Panel_TicketLack(Driver game)
    {
        Activity1Model.Instance.DebugAddAllProduct(GlobalConfig.Activity1SaleProductCount);
        game.Tap(nameof(Activity1Btn));
        // The item is looked up again for the second tap, after the wait has let the first one
        // play out.
        game.Tap(game.Find<Activity1UIItem>());
        game.Wait(2);
        game.Tap(game.Find<Activity1UIItem>());
    }

    [Gallery]
    static void CheerMokuRewardPanel() => Show(UINames.CheerMokuRewardPanel);

    [Gallery(Settle = 5)]
    static void CheerMokus()
    {
        // The skin is put on before the message goes out, so listeners already find it in use.
        SkinModel.Instance.ExchangeAndUse(Activity1Model.Instance.GetActivitySkinId());
        MsgCenter.Instance.Send(MsgType.UNLOCK_CHEER_MOKU);
    }

    /// <summary>
    /// Waits for a second product of this type, since the count must exceed 1.
    /// </summary>
    [Gallery(Settle = 0.3f)]
    static void Activity1Moku(Driver game) =>
        game.WaitUntil(() => game.All<TestProduct>().Count(item => item.ProductType == ProductType.Activity1) > 1);

    [Gallery(Prepare = nameof(Collect))]
    static void SpringFestivalPanel() => Show(UINames.SpringFestivalPanel);

    [Gallery]
    static void SpringFestivalPanel_Empty() => Show(UINames.SpringFestivalPanel);

    [Gallery]
    static void SpringFestivalItemCollectPanel() => SpringFestivalActivityInterface.Show(new(new(SpringFestivalItemType.Fu, 5), SpringFestivalPieces.PayGold()));

    [Gallery]
    static void SpringFestivalItemCollectAdPanel() => SpringFestivalActivityInterface.GrantAdPieces();

    [Gallery]
    static void SpringFestivalCollectRewardPanel() => Show(UINames.SpringFestivalCollectRewardPanel, new[] { SpringFestivalItemType.Fu });

    [Gallery(Settle = 7)]
    static void SpringFestivalLineMoku()
    {
        // Each reward is recorded before it is announced, so a listener that asks the model finds
        // it there.
        foreach (var collection in SpringFestivalActivityModel.Collections)
        {
            SpringFestivalActivityModel.Instance.RecordReward(collection);
            MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_REWARD, collection);
        }
    }

    /// <summary>A player who is well into every activity.</summary>
    static void Collect()
    {
        // Marks every festival in the table as shown, and then the slacking activity, which is
        // kept under a separate record.
        foreach (var festival in FestivalActivityTable.Instance.GetTB())
            RecordModel.Instance.SetActivityShow(festival.Id, true);
        RecordModel.Instance.SetSepcialActivityShow(SpecialActivityInterface.SlackingActivityId, true);
        foreach (var token in ExchangeTokenTable.Instance.GetTB())
            UserModel.Instance.AddToken(token.Id, 42);
        // Opens one theme line and one extra factory, so that the list has both kinds of
        // BranchLine to enter.
        IpLineModel.Instance.Exchange(IpLineInterface.HalloweenLineId);
        FbFactoryModel.Instance.Unlock(TeaShop);

        Activity1Model.Instance.SaleCount = 7;
        // Adds one fewer than the sale count. Activity1Panel_TicketLack adds the full count on top
        // of this.
        Activity1Model.Instance.DebugAddAllProduct(GlobalConfig.Activity1SaleProductCount - 1);
        Activity1Model.Instance.CollectProduct(Activity1Model.Instance.GetActivityGifts()[0]);
        // Each piece is picked only after the one before it has been added, so GetDropItem sees
        // the collection as it grows.
        for (var i = 0; i < 26; i++)
            SpringFestivalActivityModel.Instance.AddDropItem(SpringFestivalActivityModel.Instance.GetDropItem());
    }

    /// <summary>Every theme line lacks only its last item.</summary>
    static void BuildThemes()
    {
        // Counting from 1 leaves one item out: a line of 10 items gets 9 unlocks, and a line of
        // one gets none. UnlockItem is given only the line, so the number of calls decides how far
        // it is built.
        foreach (var line in IpLineTable.Instance.GetTB())
            for (var i = 1; i < IpLineInterface.GetAllItemCount(line.Id); i++)
                IpLineModel.Instance.UnlockItem(line.Id);
    }

    /// <summary>
    /// Marks the line as entered, which is what BranchLine.IsUnvisited checks, then moves to its
    /// scene. It waits for that scene, so that a caller can tap in it straight after.
    /// </summary>
    static void Visit(Driver game, int lineId)
    {
        RecordModel.Instance.SetIpFbEnter(lineId, true);
        MainPanel.LeaveFor(SceneNames.IpLine(lineId));
        game.WaitForScene(SceneNames.IpLine(lineId));
    }

    static void ShowEndOf(string panel)
    {
        Show(panel);
        // ScrollView clamps the offset to its Range, so the largest float means the very end, or 0
        // when the content fits. The panel must be shown first, since it is reached as the top
        // popup; with no popup nothing happens.
        UIManager.Instance.TopPopup?.Node.Require<ScrollView>().Offset = float.MaxValue;
    }

    static void Show(string panel) => UIManager.Instance.ShowUI(panel);

    static void Show<T>(string panel, T data) => UIManager.Instance.ShowUI(panel, data);
}
