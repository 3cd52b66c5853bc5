/*
 * Switches a station between its locked, unlockable and working states, and handles the two
 * purchases that move it on. InitButtons, called from Init, wires the clicks and two level
 * messages to RefreshLock, which derives the state afresh from Lv and UnmetCondition. Both click
 * handlers check the gold before they execute a command, and their callbacks refresh the texts and
 * call ShowMoku, relying on the model's level having been raised already.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

// Unlocking the station, and levelling it up.
public sealed partial class ProcessPathLineObj
{
    readonly Label conditionText = Kit.Small();
    readonly Node conditionSign = new(nameof(conditionSign));

    public ProcessUnlockButton unlockButton { get; } = new();
    public StationLvUpButton lvUpButton => desk.lvUpButton;

    /// <summary>The station and the level that must be reached before this one can be unlocked; nothing once they are.</summary>
    (string Name, int Lv)? UnmetCondition => Station switch
    {
        { PreMaterialStationLv: > 0 and var lv } => Model.GetMaterialStationLv(factoryId, lineId) < lv
            ? (MaterialStationTable.Instance[LineTable.Instance[lineId].MaterialStation].Name, lv)
            : null,
        { PreStation: [not 0 and var before, var lv] } when Model.GetProcessStationLv(factoryId, lineId, before) < lv =>
            (ProcessStationTable.Instance[before].Name, lv),
        _ => null,
    };

    Node[] ButtonsLayout()
    {
        var card = Kit.Card(Tone.Paper, Kit.TightRow(Kit.Icon(Icons.Lock, 30), Kit.Small(Station.Name)), conditionText);
        return [conditionSign.Add(card).InWorld(Layers.Default).At(plan.Condition), unlockButton.At(plan.Button), desk.At(plan.Button)];
    }

    void InitButtons()
    {
        lvUpButton.SetProcessId(processId);
        desk.Open(factoryId, $"ProcessStationLv{processId}", OnClickLvUp);
        StationDesk.OfferToTasks(this, $"UnlockProcessStation{processId}", unlockButton.button);
        unlockButton.SetProcessId(processId);
        unlockButton.SetCost(Station.UnlockCost, factoryId, lineId);
        unlockButton.AddClickListener(OnClickUnlock);
        // UnmetCondition may depend on the material station or on an earlier processing station,
        // so a level-up of either kind can lift the lock.
        Listen(MsgType.PROCESS_LV_UP, RefreshLock);
        Listen(MsgType.MATERYAL_LV_UP, RefreshLock);
        RefreshLock();
        SetTextContent();
    }

    void RefreshLock()
    {
        // A positive PreMaterialStationLv decides alone; PreStation is looked at only without one.
        // A working station skips the test. At level 0 the unlock button shows, with the sign
        // beside it while the condition is unmet; from level 1 the desk replaces both.
        var unmet = Lv == 0 ? UnmetCondition : null;
        (desk.Active, unlockButton.Active, conditionSign.Active) = (Lv != 0, Lv == 0, unmet is not null);
        if (unmet is var (name, lv))
        {
            conditionText.Text = $"{name}{lv}级\n后可解锁";
            unlockButton.SetCantUnlock();
        }
        else if (Lv == 0)
        {
            unlockButton.SetCanUnlock();
        }
    }

    void SetTextContent()
    {
        // A locked station has no level to show; OnUnlocked calls this again once it has one.
        if (Lv != 0)
            desk.ShowLevel(ProcessStationLvTable.Instance, Level);
    }

    void OnClickUnlock()
    {
        // The condition comes before the gold, so a player who lacks both is told about the level
        // first.
        if (UnmetCondition is var (name, lv))
        {
            TipPanel.Show(TextMapManager.Instance.GetText("ProcessStationUnlock", name, lv));
        }
        else if (Model.GetGold(factoryId, lineId) < Station.UnlockCost)
        {
            AudioManager.Instance.PlayCoinLakeSound();
            UIHelper.Instance.ShowMoneyLack(CurrencyType.Gold, [factoryId, lineId]);
        }
        else
        {
            CommandManager.Instance.Execute(new UnlockProcessCmd(), new(factoryId, lineId, processId), _ => OnUnlocked());
        }
    }

    void OnUnlocked()
    {
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        SDKManager.Instance.CustomReport("ProcessStationUnlock", ("processid", processId), ("lineid", lineId));
        // The desk must replace the unlock button before its text is set, and ShowMoku adds
        // nothing while Lv is 0, so these steps need the unlock command to have finished.
        RefreshLock();
        ShowMoku(isUpgradeShow: true);
        SetTextContent();
        line.OnUnlockProcessAddNextStation(processId);
    }

    void OnClickLvUp()
    {
        // The leader's perks are drawn once, into the order. The price check, the command and the
        // effects in OnLvUp share that order, so a free or double upgrade cannot be rolled
        // differently between them.
        var order = UpgradeProcessStationCmd.WithLeaderPerks(
            new(factoryId, lineId, processId), ManagerInterface.GetEffect(factoryId, lineId), PercentChance.Draw);
        if (Model.GetGold(factoryId, lineId) < UpgradeProcessStationCmd.Price(order))
            FloatPanel.Instance.FloatInfo("钱不够啊");
        else
            CommandManager.Instance.Execute(new UpgradeProcessStationCmd(), order, result => OnLvUp(order, result));
    }

    void OnLvUp(UpgradeProcessStationCmdData order, CmdResult result)
    {
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        desk.DropFestivalItems(Level, GlobalConfig.SpringFestivalProcessDropProb);
        SDKManager.Instance.CustomReport(
            "ProcessStationUpgrade", ("lineid", lineId), ("processid", processId), ("aflevel", Lv), ("beflevel", Lv - 1));
        SetTextContent();
        desk.PlayLvUpEffect();
        // Adds a block only if the new level calls for more than now stand.
        ShowMoku(isUpgradeShow: true);
        StationDesk.RefreshMainTask(TaskType.PrSLV);
        if (order.lvupTwice)
            UITool.Instance.ShowEffectWorld(desk.Node.Position, "upgrade_double");
        if (order.lvupFree)
            UITool.Instance.ShowEffectWorld(desk.Node.Position, "upgrade_free");
        desk.DropGift(result);
        if (Level.SlackingTokenValue != 0)
            line.SetRandomWorkMoyu(Level.SlackingTokenValue);
    }
}
