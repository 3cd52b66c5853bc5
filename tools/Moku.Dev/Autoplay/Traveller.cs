using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;

namespace MokuWorks.Dev;

/// <summary>Finds the way to a line, opening it and its factory if need be, and to the pits of a treasure hunt.</summary>
public sealed class Traveller(Driver game, Hands hands)
{
    static readonly string[] WaysOn = ["返回任务流水线", "开启下一条流水线"];

    public static bool IsAt(int line) => MainPanel.Shown is not null && FactoryInterface.Instance.CurLineId == line;

    /// <summary>Makes one move towards a line; false when none can be made now.</summary>
    public bool HeadFor(int line)
    {
        if (game.App.Scenes.Current == SceneNames.WorldMap)
            return EnterFactory(FactoryTable.Instance.GetFactoryId(line));
        if (EntryRules.IsInExtraFactory)
            return hands.Tap(MainPanel.Shown, "返回");
        return FbFactoryModel.IsFb(line) ? EnterExtraFactory(line) : WaysOn.Any(way => hands.Tap(Hands.OnHud<LineTaskUI>(), way));
    }

    /// <summary>Makes one move of the hunt that is under way; false when there is none.</summary>
    public bool Hunt()
    {
        var line = TreasureModel.Instance.LineId;
        if (line == TreasureModel.None)
            return false;
        return IsAt(line)
            ? hands.Tap(game.All<TreasureObj>().FirstOrDefault())
            : hands.Open<TreasureBtn>(UINames.TreasureFindPanel) && hands.TapInPopup("去挖宝");
    }

    bool EnterFactory(int id) => game.All<WorldMapFactory>().Find(site => site.factoryId == id) is { } factory
        && hands.Tap(factory.IsUnlock ? factory.Building : factory.UnlockButton);

    // The cell's one button first buys the factory, and then enters it.
    bool EnterExtraFactory(int id)
    {
        if (!hands.Open<FbFactoryBtn>(UINames.FbFactoryListPanel))
            return false;
        var cell = Hands.InPopup<FbFactoryListCeil>().FirstOrDefault(each => each.Line == new BranchLine(id, FbLineType.Normal));
        return (FbFactoryModel.Instance.IsUnlock(id) || hands.Tap(cell)) && hands.Tap(cell);
    }
}
