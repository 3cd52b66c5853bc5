/*
 * Carries out the debug panel's commands: grants, activity steps, finishing tasks, clearing the
 * save and opening popups. Typed amounts go through AddTyped, which parses a field, hands the
 * number to a model's method and reports success. Commands that notify others change the models
 * first and send the message afterwards, so that listeners read the new values. Popups go through
 * OpenPopup, which slides the panel away before showing them.
 */
using System.Globalization;
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.MiniGames;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;

namespace MokuWorks.Debugging;

// What the buttons do.
public sealed partial class DebugPanel
{
    const int ExchangeTokenGrant = 100;
    const int GiftGrant = 10;
    const int SampleSale = 20;
    const int SampleLeader = 5001;

    /// <summary>Stands for the finished task when the whole board is finished at once.</summary>
    const int NoTask = -1;

    static void MaterialDevice() => MsgCenter.Instance.Send(MsgType.UPDATE_BOARD, SampleSale);

    // Logs what the absence so far would pay, by the rule that pays it, and banks nothing.
    static void Test() => Log.Info($"离线收益 {OfflineCtl.EarnFor(OfflineCtl.GetOfflineDuration())}");

    static void OnTest() => SDKManager.Instance.Adapter.PassShowDiversion();

    static void OnClearSave()
    {
        GameManager.Instance.ClearSave();
        App.Current.RequestQuit();
    }

    /// <summary>
    /// Pays the extra line alone when its id is not 0, using that id as both factory and line.
    /// Otherwise each active line of each factory gets the full amount, not a share: with three
    /// active lines, 1000 is added three times.
    /// </summary>
    static void AddGold(long amount)
    {
        var factories = FactoryModel.Instance;
        if (FactoryInterface.Instance.GetFbLineId() is not 0 and var extraLine)
        {
            Log.Info($"{extraLine} 增加金币 {amount}");
            factories.AddGold(extraLine, extraLine, amount);
            return;
        }

        // The latest line is looked up only for the log; the loop below does not depend on it.
        factories.GetLatestLine(out var latestFactory, out var latestLine);
        Log.Info($"{latestFactory} {latestLine}");
        foreach (var factoryId in factories.GetAllFactoryIds())
            foreach (var lineId in factories.GetActiveLines(factoryId))
                factories.AddGold(factoryId, lineId, amount);
    }

    void OnAddGold() => AddTyped<long>(gold, AddGold);

    void OnAddDiamond() => AddTyped<int>(diamond, UserModel.Instance.AddDiamond);

    void OnAddPoint() => AddTyped<int>(pointInput, TalentModel.Instance.AddPoint);

    void OnAddRemouldTacket() => AddTyped<int>(remouldTicketInput, RemouldModel.Instance.AddTicket);

    void OnAddFitnessToken() => AddTyped<int>(fitnessTokenInput, FitnessRoomModel.Instance.AddToken);

    void OnAddTreasureToken() => AddTyped<int>(treasureToken, TreasureModel.Instance.AddToken);

    /// <summary>Grants the amount in a field, if it is a whole number that fits the type.</summary>
    void AddTyped<T>(TextField field, Action<T> add) where T : struct, IBinaryInteger<T>
    {
        // Accepts surrounding spaces and a leading sign, but no decimals or group separators,
        // whatever the system's culture. Empty, malformed or overflowing text returns with no
        // grant and no success notice. For example, 3000000000 is fine for gold, which is parsed
        // as a long, but is too large for the int fields.
        if (!T.TryParse(field.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return;
        add(amount);
        ShowSuccess();
    }

    void AddActivityToklen()
    {
        foreach (var token in ExchangeTokenTable.Instance.GetTB())
            UserModel.Instance.AddToken(token.Id, ExchangeTokenGrant);
        // Sent once after the loop, so a wallet redraws once and not for each token in the table.
        MsgCenter.Instance.Send(MsgType.UPDATE_EXCHANGE_TOKEN);
        ShowSuccess();
    }

    void Activity1OnDay()
    {
        Activity1Model.Instance.OnDay();
        ShowSuccess();
    }

    void AddActivity1Product()
    {
        // Outside the activity's dates nothing is added, and the missing success notice is the
        // only sign of it.
        if (!Activity1Model.Instance.IsInDate())
            return;
        Activity1Model.Instance.DebugAddAllProduct(GiftGrant);
        ShowSuccess();
    }

    void Add1SheepCardTicket()
    {
        SheepCardModel.Instance.AddTicket(1);
        ShowSuccess();
    }

    void CompleteLineTask()
    {
        // On an extra line the command stops here with a notice, before any progress is touched.
        if (FactoryInterface.Instance.GetFbLineId() != 0)
        {
            FloatPanel.Instance.FloatInfo("副本通关暂未开放!");
            return;
        }

        // Read before the line is completed and kept, so the scene loaded at the end belongs to
        // the factory whose line was finished, even if ProgressionLine has moved on by then.
        var factoryId = ProgressionLine.FactoryId;
        FactoryModel.Instance.SetLineComplete(factoryId, ProgressionLine.LineId);
        LineTaskModel.Instance.DebugFinishTask();
        // Both models are already updated here, so listeners to this message and the next find the
        // line complete and the tasks finished.
        MsgCenter.Instance.Send(MsgType.FINISH_LINE_TASK, NoTask);
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        ShowSuccess();
        MainPanel.LeaveFor(SceneNames.Factory(factoryId));
    }

    void SpringFestivalDrop()
    {
        var piece = SpringFestivalActivityModel.Instance.GetDropItem();
        // Logged before the check for an empty drop, so a draw that yields nothing still leaves a
        // line in the log. Types other than the three named ones fall to the last case, which
        // prints no value.
        Log.Info(piece.type switch
        {
            SpringFestivalItemType.Null => "没有掉落",
            SpringFestivalItemType.Fu => $"掉落福:{piece.value}",
            SpringFestivalItemType.Scroll => $"掉落对联:{piece.value}",
            _ => "掉落鞭炮:",
        });
        // An empty drop ends here, with nothing added, announced or saved.
        if (piece.type == SpringFestivalItemType.Null)
            return;

        SpringFestivalActivityModel.Instance.AddDropItem(piece);
        MsgCenter.Instance.Send(MsgType.SPRING_FESTIVAL_COLLECT);
        ShowSuccess();
        // Saving comes last so that the file includes the piece added above.
        SingleFileModel.Instance.Save();
    }

    void SpringFestivalAddFu() => ShowSuccess();

    void SpringFestivalAddScroll() => ShowSuccess();

    void SpringFestivalAddFirecracker() => ShowSuccess();

    void TransDevice() => OpenPopup(UINames.SelectDevicePanel, new SekectDevicePanelData(FactoryDeviceType.Trans));

    void PackDevice() => OpenPopup(UINames.SelectDevicePanel, new SekectDevicePanelData(FactoryDeviceType.Pack));

    /// <summary>
    /// The type argument is spelled out because a bare collection expression gives the compiler no
    /// type to infer.
    /// </summary>
    void ManagerLvUp() => OpenPopup<int[]>(UINames.ManagerUpgradeResultPanel, [SampleLeader]);

    // The sheet lies over the popups, so it makes way.
    void OpenPopup<T>(string name, T data)
    {
        SlideAway();
        UIManager.Instance.ShowUI(name, data);
    }
}
