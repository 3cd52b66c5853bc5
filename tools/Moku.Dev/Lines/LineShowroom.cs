/*
 * Opens a game that shows a single production line, for callers that photograph it or let it run.
 * Open has the line bought while the factory game is set up, visits the extra-line scene if the id
 * belongs there, then finds the built line and suspends its siblings.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Scene;

namespace MokuWorks.Dev;

/// <summary>Brings any one line, main or extra, on screen in a game of its own, either just bought or at its top levels.</summary>
public static class LineShowroom
{
    public static List<int> LineIds()
    {
        // The spread copies the ids into a list before the game is disposed on return.
        using var game = Driver.InFactory();
        return [.. LineTable.Instance.GetTB().Select(line => line.Id)];
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. Single throws unless exactly one
    /// built line has this id.
    /// </summary>
    public static Driver Open(int lineId, bool atTop, out LinePrefab line)
    {
        var game = Driver.InFactory(GameStage.Early, () => Buy(lineId, atTop));
        if (FbFactoryModel.IsFb(lineId))
            VisitExtra(game, lineId);
        var lines = game.All<LinePrefab>();
        line = lines.Single(built => built.LineId == lineId);
        foreach (var other in lines.Where(other => other.LineId != lineId))
            other.Node.Suspended = true;
        return game;
    }

    static void Buy(int lineId, bool atTop)
    {
        if (FbFactoryModel.IsFb(lineId))
            FbFactoryModel.Instance.Unlock(lineId);
        else
            Saves.ReachLine(lineId);
        if (atTop)
            Saves.RaiseToTop(FactoryTable.Instance.GetFactoryId(lineId), lineId);
    }

    static void VisitExtra(Driver game, int lineId)
    {
        (FbFactoryScene.lineId, FbFactoryScene.ReturnFactoryId) = (lineId, GlobalConfig.FirstFactoryId);
        MainPanel.LeaveFor(SceneNames.FbFactory);
        game.WaitForScene(SceneNames.FbFactory);
    }
}
