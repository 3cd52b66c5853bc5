/*
 * Measures a launch in frames and replays a seeded random session to show that neither loading nor
 * play depends on chance.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Loading_needs_no_network_and_takes_hardly_more_than_its_own_pauses()
    {
        var options = new DriverOptions();
        Saves.Write(GameStage.Early, options);
        using var game = new Driver(options);

        game.WaitUntil(() => game.Sees("莫库正在努力加载中..."));
        game.WaitUntil(() => game.Sees("100%"));
        game.WaitUntil(() => game.IsOpen(UINames.MainPanel));
        Assert.Equal(SceneNames.Factory(1001), game.App.Scenes.Current);
        // The loading screen's own pauses come to 3 * 60 + 34 = 214 frames, and 15 more are
        // allowed, so the factory must be ready by frame 229.
        Assert.InRange(Time.Frame, 3 * 60 + 34, 3 * 60 + 34 + 15);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var game = Driver.InFactory(GameStage.Middle);
            new Monkey(game, seed: 7).Play(100);
            // Quitting comes before the save is read, so the compared text holds the end of the
            // session.
            game.App.Quit();
            return game.SaveText;
        }
    }
}
