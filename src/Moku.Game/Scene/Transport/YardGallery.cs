namespace MokuWorks.Scene;

/// <summary>The end of a line, at work.</summary>
public static class YardGallery
{
    /// <summary>Gives a line every station, porter and truck, at the top level.</summary>
    public static void RaiseToTop(LineData line)
    {
        var row = LineTable.Instance[line.lineId];
        line.materialLv = MaterialStationLvTable.Instance.GetMaxLv(row.MaterialStation);
        line.transStationLv = HamalLvTable.Instance.GetCount(line.lineId);
        foreach (var station in row.ProcessStation)
            line.processStation[station] = ProcessStationLvTable.Instance.GetMaxLv(station);
        foreach (var truck in TruckTable.Instance.GetTB())
            line.truckInfo[truck.Id] = TruckLvTable.Instance.GetMaxLv(line.lineId, truck.Id);
    }

    [Gallery(GameStage.Early)]
    static void PackStation(Driver game)
    {
        game.Wait(25);
        CameraController.Main.MoveToY(game.Find<BoxStation>().Node.Y - 3.5f, isAni: false);
    }

    [Gallery(GameStage.Early)]
    static void BusyYard(Driver game)
    {
        foreach (var line in FactoryModel.Instance.GetBoughtLines(FactoryInterface.Instance.CurFactoryId))
            RaiseToTop(line);
        MainPanel.LeaveFor(App.Current.Scenes.Current);
        game.Wait(50);
        UIManager.Instance.CloseUI(UINames.NewProductUnlockPanel);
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
