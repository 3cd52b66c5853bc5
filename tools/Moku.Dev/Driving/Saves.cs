/*
 * Builds a save by starting an app on the options' data folder, changing the game's models
 * directly and saving them, so that a game launched later with the same options begins there.
 * Write runs the whole sequence: load, initialise the models, apply the stage, run the caller's
 * preparation, save. The models are shared instances, so ReachLine and RaiseToTop need them
 * initialised, which holds for a preparation passed to Write. Progress follows the order of
 * MainLines: ReachLine finishes the lines before its goal, and Advance adds levels, money and
 * items on top.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Dev;

/// <summary>Prepares saves by running the models without a scene.</summary>
public static class Saves
{
    /// <summary>
    /// Counts the line under way, so the middle stage stops on the fourth line, at index 3.
    /// </summary>
    const int MiddleLines = 4;
    const int MiddleLevel = 12;
    const int Funds = 50_000;

    /// <summary>The main lines, in the order in which they open.</summary>
    public static IEnumerable<(int Factory, int Line)> MainLines
    {
        get
        {
            // Follows the factories as a linked list; a next factory of 0 ends it.
            for (var id = GlobalConfig.FirstFactoryId; id != 0; id = FactoryTable.Instance[id].NextFactory)
                foreach (var line in FactoryTable.Instance[id].Lines)
                    yield return (id, line);
        }
    }

    /// <summary>
    /// Writes a save of some stage into the options' data folder; <paramref name="prepare"/> may change the models first.
    /// </summary>
    public static void Write(GameStage stage, DriverOptions options, Action? prepare = null)
    {
        if (stage == GameStage.New && prepare is null)
            return;

        using var app = new App(
            MokuGame.Options with { Files = options.Files, Seed = options.Seed, WallClock = new SimulatedClock(options.Date) });
        GameRulesHost.Connect(app);
        // The loading advances with the app's steps, so the loop steps until the task is done;
        // GetResult then rethrows a failure that would otherwise stay hidden in the task.
        var loading = GameManager.Instance.InitGame();
        while (!loading.IsCompleted)
            app.Step();
        loading.GetAwaiter().GetResult();
        GameManager.Instance.InitModels();

        // The comparisons rely on the order of the enum's values: a finished save passes through
        // both branches, an early one only through the first.
        if (stage >= GameStage.Early)
            SkipTutorial();
        if (stage >= GameStage.Middle)
            Advance(stage);
        // Runs after the stage's own changes and before the save, so it can override them and its
        // result is written.
        prepare?.Invoke();
        SingleFileModel.Instance.Save();
    }

    /// <summary>Finishes every main line before this one, opens it, and makes it the one that the game starts on.</summary>
    public static void ReachLine(int lineId)
    {
        // With a goal that is third in MainLines, the first two lines are opened and finished, and
        // the third is opened, made current and left unfinished. Factories and lines already owned
        // are not added again, so this can run on top of a stage that has advanced.
        var model = FactoryModel.Instance;
        foreach (var (factory, line) in MainLines)
        {
            if (!model.HaveFactory(factory))
                model.AddFactory(factory);
            if (!model.IsLineUnlock(factory, line))
                model.AddLine(factory, line, out _);
            (model.NowFactoryId, model.NowLineId) = (factory, line);
            if (line == lineId)
                return;
            Finish(factory, line);
        }
    }

    /// <summary>Gives a bought line its top levels, with its final product already in the handbook.</summary>
    public static void RaiseToTop(int factory, int line)
    {
        FactoryModel.Instance.SetLineComplete(factory, line);
        HandbookModel.Instance.Unlock(HandbookKind.Product, FactoryInterface.Instance.GetLineFinalProductId(factory, line));
    }

    static void Finish(int factory, int line)
    {
        RaiseToTop(factory, line);
        FactoryModel.Instance.LineMissionComplete(factory, line);
        // The task board follows a single line, so its tasks are touched only when that is the
        // line being finished.
        if (LineTaskModel.Instance.CurLine != line)
            return;
        LineTaskModel.Instance.DebugFinishTask();
        // Replaces the finished tasks with all those that the table lists for this line.
        LineTaskModel.Instance.data.finishedTasks = [.. LineTaskTable.Instance.GetTB().Where(task => task.LineId == line).Select(task => task.Id)];
        LineTaskModel.Instance.RecordReceivedReward(LineTaskModel.MainBoard);
    }

    static void SkipTutorial()
    {
        var record = RecordModel.Instance.data;
        record.storyEnd = true;
        // Puts the guide at the last entry of its table, marked as finished.
        record.guideRecord =
            new GuideRecord { curGuideId = GuideTable.Instance.GetTB()[^1].Id, groupKeyStep = true, curGuideIsFinish = true };
    }

    static void Advance(GameStage stage)
    {
        var (factory, line) = stage == GameStage.Finished ? MainLines.Last() : MainLines.ElementAt(MiddleLines - 1);
        ReachLine(line);
        // ReachLine leaves its goal unfinished, so the finished stage must still complete the last
        // line, while the middle stage only raises its stations.
        if (stage == GameStage.Finished)
            Finish(factory, line);
        else
            RaiseStations(factory, line);

        FactoryModel.Instance.AddGold(factory, line, Funds);
        // The middle stage gives only managers and equipment of quality 2 or lower; the finished
        // stage gives them all.
        var collectibles = ItemTable.Instance.GetTB().Where(item => item.Type is ItemType.Manager or ItemType.Equipment)
            .Where(item => stage == GameStage.Finished || item.Quality <= 2);
        int[] currencies = [ItemType.AssetTalentPoint, ItemType.AssetRemouldTicket, ItemType.AssetFitnessToken];
        var items = currencies.Select(id => new RewardItem(id, 20)).Concat(collectibles.Select(item => new RewardItem(item.Id, 1)));
        RewardInterface.Instance.GiveReward([RewardItem.Diamonds(500), .. items], [factory, line]);
    }

    static void RaiseStations(int factory, int line)
    {
        var data = FactoryModel.Instance.GetLineData(factory, line) ?? throw new PlayException($"Line {line} is not open.");
        data.materialLv = MiddleLevel;
        // Leaves out the line's last station, which keeps the state that it had.
        foreach (var station in LineTable.Instance[line].ProcessStation.SkipLast(1))
        {
            data.Unlock(station);
            data.processStation[station] = MiddleLevel;
        }
    }
}
