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

    [Gallery(Settle = 8)]
    static void Factory1001_Slacking(Driver game) => game.All<ProcessBlock>().First(block => block.Node.IsRunning).ReadyMoyu(1);

    [Gallery(Settle = 6)]
    static void Factory1001_Skill(Driver game) =>
        game.Tap(game.All<MokuManager>().First(master => master.Node.IsRunning).SkillButton);

    [Gallery(GameStage.Early, Settle = 4)]
    static void Factory1001_LockedLine(Driver game)
    {
        game.All<LinePrefab>()[1].Node.Suspended = false;
        CameraController.Main.MoveScreenNoAni(1);
    }
}
