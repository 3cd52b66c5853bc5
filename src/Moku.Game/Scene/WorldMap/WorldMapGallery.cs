namespace MokuWorks.Scene;

/// <summary>The world map in its stages.</summary>
static class WorldMapGallery
{
    [Gallery(Settle = 1)]
    static void WorldMapPanel(Driver game)
    {
        WorldMap.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        UIManager.Instance.CloseUI(UINames.MainPanel);
        CutScreenPanel.GoTo(SceneNames.WorldMap);
        game.WaitForScene(SceneNames.WorldMap);
    }
}
