/*
 * Keeps a queue of HUD errands that is refilled at intervals and worked off through RunNext, which
 * the Autoplayer calls when it has time to spare. Each errand checks the models first, then taps
 * its way through panels, and returns whether it did something. Chains of && stop at the first tap
 * that fails.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Dev;

/// <summary>Goes round the HUD's entries every little while. An errand that is interrupted waits for the next round.</summary>
public sealed class Errands(Driver game, Hands hands, bool watchesAdverts)
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(90);

    static readonly (int Type, string Caption)[] DeviceSlots =
        [(FactoryDeviceType.Material, "原料"), (FactoryDeviceType.Pack, "包装"), (FactoryDeviceType.Trans, "运输")];

    readonly Queue<Func<bool>> round = [];
    /// <summary>
    /// The first round is due one interval after construction, not at once.
    /// </summary>
    DateTime nextRound = game.Now + Interval;

    /// <summary>Whether a story is answered for its diamonds rather than its gold.</summary>
    public bool SavesDiamonds { get; set; }

    /// <summary>
    /// Read afresh on each use, because the player moves between lines while errands are still
    /// queued.
    /// </summary>
    static int FactoryId => FactoryInterface.Instance.CurFactoryId;
    static int LineId => FactoryInterface.Instance.CurLineId;

    /// <summary>Runs the next errand that is due and worth running; false when there is none.</summary>
    public bool RunNext()
    {
        // A new round waits until the old one is used up. If that takes longer than the interval,
        // the next begins on the following call.
        if (round.Count == 0 && game.Now >= nextRound)
            BeginRound();
        // Errands that return false are dropped until the next round; the first that returns true
        // ends this call, and the rest stay queued.
        while (round.TryDequeue(out var errand))
            if (errand())
                return true;
        return false;
    }

    void BeginRound()
    {
        nextRound = game.Now + Interval;
        Func<bool>[] errands = [SignIn, AnswerStory, LearnTalents, PostLeader, InstallDevices, Remould, VisitRooms, OpenTreasureMap];
        foreach (var errand in watchesAdverts ? [.. errands, OpenChest, HireMoku] : errands)
            round.Enqueue(errand);
    }

    bool SignIn()
    {
        var model = TotalSigninModel.Instance;
        var days = Enumerable.Range(1, TotalSigninModel.Days);
        // Days count from 1, so the 0 that FirstOrDefault gives for no match means there is
        // nothing to collect, and no panel is opened.
        return model.CanReceiveToday() && days.FirstOrDefault(model.CanReceive) is > 0 and var day
            && hands.Open<Signin7DayBtn>(UINames.TotalSigninPanel) && hands.TapInPopup($"第{day}天");
    }

    bool AnswerStory()
    {
        if (!hands.Open<StoryButton>(UINames.StoryPanel))
            return false;
        hands.Tap(UIManager.Instance.TopPopup?.Node.Find(SavesDiamonds ? "Btn2" : "Btn1"));
        return true;
    }

    // The lowest talent first, so that all of them grow.
    bool LearnTalents()
    {
        var talents = TalentModel.Instance;
        TalentTableItem? Next() =>
            TalentTable.Instance.GetTB().Where(each => talents.CanUpgradeTalent(each.Id)).MinBy(each => talents.GetTalentLv(each.Id));

        if (!talents.IsUnlocked() || Next() is null || !hands.Open<TalentBtn>(UINames.TalentPanel))
            return false;
        // Next is evaluated again after each upgrade: with levels 3, 1 and 2 the second talent is
        // raised first, and then it ties with the third. A failed tap ends the loop.
        while (Next() is { } talent && hands.TapInPopup(talent.Name) && hands.TapInPopup("升级"))
            game.Step();
        return true;
    }

    bool PostLeader()
    {
        var model = FactoryModel.Instance;
        // A leader is free when posted nowhere, when already on this line, or when the line it
        // would leave is not using its skill.
        bool IsFree(int leader) => ManagerModel.Instance.GetLocation(leader) is not [var factory, var line]
            || line == LineId || !model.IsUsingManagerSkill(factory, line);

        // The sort is stable, so among leaders of equal quality the last listed wins each time,
        // and the choice does not flip between rounds.
        var best = ManagerModel.Instance.GetLeaderIds().Where(IsFree).OrderBy(QualityOfLeader).LastOrDefault();
        return best != model.GetManager(FactoryId, LineId) && model.IsProcessStationAllUnlock(FactoryId, LineId)
            && !model.IsUsingManagerSkill(FactoryId, LineId) && hands.Open<ManagerBtn>(UINames.SelectManagerPanel) && Post(best, "上任");
    }

    static int QualityOfLeader(int leader) => ItemTable.Instance[LeaderTable.Instance[leader].ItemId].Quality;

    bool InstallDevices()
    {
        var devices = DeviceModel.Instance;
        foreach (var (type, slot) in DeviceSlots)
        {
            var best = devices.GetDevicecIds(type).OrderBy(guid => devices.GetKind(guid).Quality).LastOrDefault();
            // Only the first slot that needs a change opens the panel; later slots reuse it if it
            // is still open.
            if (best != FactoryModel.Instance.GetDevice(FactoryId, LineId, type)
                && (game.IsOpen(UINames.CurDevicePanel) || hands.Open<CurDeviceBtn>(UINames.CurDevicePanel)) && hands.TapInPopup(slot))
                Post(best, "安装");
        }
        // Counts as done if the panel is open at the end, even when a device could not be posted.
        return game.IsOpen(UINames.CurDevicePanel);
    }

    // Takes it from a finished line if need be.
    bool Post(int id, string verb) => hands.Tap(Hands.InPopup<PostingCard>().FirstOrDefault(card => card.Id == id))
        && hands.TapInPopup(verb) && (!game.IsOpen(UINames.ConfirmPanel) || hands.TapInPopup("确定"));

    bool Remould() => RemouldModel.Instance.CanAffordNext && hands.Open<RemouldBtn>(UINames.RemouldPanel) && hands.TapInPopup("改造");

    /// <summary>
    /// Only taps the entry; on later moves the Autoplayer asks its RoomVisit before it comes back
    /// to errands.
    /// </summary>
    bool VisitRooms() => RoomVisit.AffordableRoom is not null && hands.Tap(Hands.OnHud<FitnessBtn>());

    bool OpenTreasureMap() => TreasureModel.Instance.MapCount > 0 && hands.Open<TreasureBtn>(UINames.TreasurePicturePanel)
        && hands.TapInPopup("打开藏宝图") && hands.TapInPopup("去挖宝");

    bool OpenChest() => hands.Open<GoldBox>(UINames.GoldBoxPanel);

    bool HireMoku() => hands.Open<EmployBtn>(UINames.EmployPanel) && hands.TapInPopup("雇佣");
}
