/*
 * Exercises the developer's scenes by driving a whole game through its buttons and keys. Each test
 * opens a scene through Open, acts on it as a player would, and then checks a visible result: the
 * scene still current, a logged message, the walker's cell or the current task id. The driver is
 * disposed at the end of each test, so no game outlives its case.
 */
using MokuWorks.Debugging;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The developer's scenes.</summary>
public sealed class DevSceneTests
{
    public static TheoryData<string> Scenes => [.. DevScene.Names];

    [Theory, MemberData(nameof(Scenes))]
    public void EverySceneAnswersItsButtonsWithoutAnError(string scene)
    {
        using var game = Open(scene);
        foreach (var button in game.All<TextButton>())
        {
            game.Tap(button);
            game.Wait(3);
        }
        Assert.Equal(scene, game.App.Scenes.Current);
    }

    [Theory]
    [InlineData(nameof(TestAStar), Key.Space, "endPos")]
    [InlineData(nameof(TestAI), Key.A, "idletomake")]
    [InlineData(nameof(TestFlyObj), Key.A, "画布坐标")]
    [InlineData(nameof(ParticleUIExample), Key.A, "set active true")]
    public void AKeyRunsTheExperiment(string scene, Key key, string logged)
    {
        using var game = Open(scene);
        var isLogged = false;
        // Subscribed before the key press, so a message logged during the press itself is caught.
        // The |= keeps the flag set when other entries follow.
        game.App.Logged += entry => isLogged |= entry.Message.StartsWith(logged);
        game.Press(key);
        game.WaitUntil(() => isLogged, 2);
    }

    [Fact]
    public void TheWalkerReachesTheDeviceAndStaysPutWhenShutIn()
    {
        using var game = Open(nameof(TestAStar));
        var grid = game.Find<TestAStar>();
        game.WaitUntil(() => !grid.IsWalking);
        Assert.Equal(new Vector2(4, 1), grid.WalkerCell);

        // A wall down the two columns on the right leaves free cells, but none next to the walker.
        grid.InitMap([new Rect(new Vector2(-0.7f, 1.3f), new Vector2(0.7f, 4.9f))]);
        // Space asks for a new walk. With no free cell beside the walker there is no path, so
        // IsWalking must be false straight after.
        game.Press(Key.Space);
        Assert.False(grid.IsWalking);
    }

    [Fact]
    public void MainTasksCanBeMetAndClaimed()
    {
        using var game = Open(UINames.TaskPanel);
        game.Press(Key.Space);
        game.Tap("[完成]");
        game.Wait(3);
        // The id moves off the first task only if the tap claimed it.
        Assert.NotEqual(MainTaskTable.FirstTaskId, TaskModel.Instance.GetCurTaskId());
    }

    static Driver Open(string scene)
    {
        var game = new Driver(new DriverOptions { Scene = scene });
        game.Wait(1);
        return game;
    }
}
