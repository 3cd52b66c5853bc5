using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The world map in its stages.</summary>
public static class WorldMapGallery
{
    /// <summary>Completes every line of the first factory, so that the second can be acquired.</summary>
    public static void FinishFirstFactory()
    {
        var lastLine = FactoryTable.Instance[GlobalConfig.FirstFactoryId].Lines[^1];
        Saves.ReachLine(lastLine);
        FactoryModel.Instance.LineMissionComplete(GlobalConfig.FirstFactoryId, lastLine);
    }

    [Gallery(Settle = 1)]
    static void WorldMapPanel(Driver game)
    {
        MainPanel.GoToWorldMap();
        game.WaitForScene(SceneNames.WorldMap);
    }

    /// <summary>The foreman speaks on arrival once the second factory can be acquired.</summary>
    [Gallery(Prepare = nameof(FinishFirstFactory), Settle = 2)]
    static void GuideManager_WorldMap(Driver game) => WorldMapPanel(game);

    [Gallery(Settle = 1)]
    static void WorldMapLocked(Driver game)
    {
        WorldMapPanel(game);
        CameraController.Main.MoveToX(0);
    }
}
