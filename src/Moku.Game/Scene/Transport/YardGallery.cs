namespace MokuWorks.Scene;

/// <summary>The end of a line, at work.</summary>
static class YardGallery
{
    [Gallery(GameStage.Early)]
    static void PackStation(Driver game)
    {
        game.Wait(25);
        CameraController.Main.MoveToY(game.Find<BoxStation>().Node.Y - 3.5f, isAni: false);
    }

    [Gallery(GameStage.Early)]
    static void BusyYard(Driver game)
    {
        Saves.RaiseToTop(FactoryInterface.Instance.CurFactoryId, FactoryInterface.Instance.CurLineId);
        MainPanel.LeaveFor(App.Current.Scenes.Current);
        game.Wait(50);
        CameraController.Main.MoveToBottomWhitoutAni();
    }

    [Gallery(GameStage.Early)]
    static void DressedYard(Driver game)
    {
        foreach (var type in (int[])[SkinType.TRUCK, SkinType.FLOOR, SkinType.HAMAL])
        {
            var skin = SkinTable.Instance.GetTB().Last(row => row.Type == type);
            SkinModel.Instance.Exchange(skin.Id);
            SkinModel.Instance.UseSkin(type, skin.Id);
        }

        BusyYard(game);
    }
}
