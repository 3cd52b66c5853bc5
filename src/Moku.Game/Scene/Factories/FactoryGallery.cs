/*
 * Sets up views of the main factories, each described by its Gallery attribute. An empty method
 * leaves the scene as the attribute opened it, while the others move the camera, tap something or
 * change a line first. OwnEverything is named as the Prepare step of two entries and fills the
 * models they share.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Rooms;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The main factories. <c>./dev.sh lines</c> draws every line at its full length.</summary>
static class FactoryGallery
{
    [Gallery(GameStage.Early, Settle = 8)]
    static void Factory1001() { }

    [Gallery(GameStage.Early, Line = 1017, Settle = 8)]
    static void Factory1002() { }

    [Gallery(GameStage.Early, Line = 1007, Settle = 8)]
    static void Factory1003() { }

    [Gallery(GameStage.Finished, Settle = 12)]
    static void Factory1003_TopLevels() => CameraController.Main.MoveToY(-14, isAni: false);

    /// <summary>
    /// Takes a block on a running line, because FactoryScene keeps built lines suspended while they
    /// are off screen. First throws if no block is running.
    /// </summary>
    [Gallery(Settle = 8)]
    static void Factory1001_Slacking(Driver game) => game.All<ProcessBlock>().First(block => block.Node.IsRunning).ReadyMoyu(1);

    [Gallery(Prepare = nameof(OwnEverything), Settle = 9)]
    static void Factory1001_EverythingOwned() { }

    [Gallery(Prepare = nameof(OwnEverything), Settle = 25)]
    static void Factory1001_EverythingOwnedMarket() => CameraController.Main.MoveToBottomWhitoutAni();

    [Gallery(Settle = 6)]
    static void Factory1001_Skill(Driver game) =>
        game.Tap(game.All<MokuManager>().First(master => master.Node.IsRunning).SkillButton);

    [Gallery(GameStage.Early, Settle = 4)]
    static void Factory1001_LockedLine(Driver game)
    {
        // The second line is built, though off screen, once the first is unlocked. It is woken by
        // hand, as moving the camera this way doesn't do it here.
        game.All<LinePrefab>()[1].Node.Suspended = false;
        CameraController.Main.MoveScreenNoAni(1);
    }

    // Every fixture that a line can have at once, on a line with an egg and with the treasure hunt on it.
    static void OwnEverything()
    {
        const int BurgerLine = 1016;
        // FactoryScene reads NowLineId in OnCreate, so this has to be set before the scene is
        // created. Sharing the id puts the treasure hunt on the line that is shown.
        FactoryModel.Instance.NowLineId = TreasureModel.Instance.data.lineId = BurgerLine;
        foreach (var decoration in RemouldTable.Instance.GetTB())
            RemouldModel.Instance.data.RemouldInfo[decoration.Id] = 1;
        foreach (var collection in SpringFestivalActivityModel.Collections)
            SpringFestivalActivityModel.Instance.RecordReward(collection);
        foreach (var manager in ManagerTable.Instance.GetTB())
            ManagerModel.Instance.AddManager(manager.Id);
    }
}
