namespace MokuWorks.Scene;

/// <summary>The world map in its stages.</summary>
static class WorldMapGallery
{
    [Gallery(Settle = 1)]
    static void WorldMapPanel(Driver game)
    {
        MainPanel.GoToWorldMap();
        game.WaitForScene(SceneNames.WorldMap);
    }
}
