/*
 * Stages the pack station and the yard for gallery pictures. Each method drives the running game:
 * it waits for the line to fill with work, then places the camera without animation so that the
 * view is at rest. DressedYard changes the skins and then runs through BusyYard.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Hud;
using MokuWorks.Startup;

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

    // Items that come in a pile, as they do after a jam, go into the pack machine close together and leave it as a pile of boxes.
    [Gallery]
    static void PackStation_Pile(Driver game)
    {
        const float Spacing = 0.25f;
        game.Wait(8);
        var line = game.All<LinePrefab>().Single(each => each.LineId == FactoryInterface.Instance.CurLineId);
        var station = line.Node.GetAll<BoxStation>().Single();
        // Takes the item furthest along the path as the model for the pile. The wait above must
        // have brought a priced item onto the line, or there is none to copy.
        var last = line.Node.GetAll<TestProduct>().Where(item => item.Node.IsRunning && item.Price > 0).MaxBy(item => item.curPathIndex)!;
        var (product, price) = (last.ProductId, last.Price);
        // The four copies start at the last path index, stacked 0, 0.25, 0.5 and 0.75 units above
        // the station.
        for (var i = 0; i < 4; i++)
            ProductCreator.Instance.CreateProduct(product).Launch(line, station.Node.Position + new Vector2(0, i * Spacing), price, line.linePointPaths.Count - 1);
        game.Wait(2.2);
        CameraController.Main.MoveToY(station.Node.Y - 2, isAni: false);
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
            // The last row of the type in table order is worn; a type without rows throws.
            var skin = SkinTable.Instance.GetTB().Last(row => row.Type == type);
            SkinModel.Instance.Exchange(skin.Id);
            SkinModel.Instance.UseSkin(type, skin.Id);
        }

        BusyYard(game);
    }
}
