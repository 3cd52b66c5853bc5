/*
 * Taps the hidden corner and checks that the tenth press turns the console on, that the switch is
 * stored in the save file and outlives a restart, and that ten more turn it off.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void Every_tenth_press_on_the_hidden_corner_flips_the_console_and_the_stored_switch()
    {
        using var game = new Driver();
        game.Step(2);
        Press(9);
        Assert.False(game.Sees("控制台"));

        Press(1);
        game.Tap("控制台");
        VConsole.Log("第{0}行", 1);
        game.Tap("清空");
        VConsole.Warn("第2行");
        // Clearing wipes what was logged before it, and later lines still appear.
        Assert.Equal((false, true), (game.Sees("第1行"), game.Sees("第2行")));
        Assert.Contains("\"debug\": true", game.Files.ReadText(DataBase.FileName));
        game.Restart();
        game.Step(2);
        Assert.True(game.Sees("控制台"));

        Press(10);
        Assert.False(game.Sees("控制台") || Global.Instance.Debug);

        void Press(int times)
        {
            for (var i = 0; i < times; i++)
                game.Tap(Screen.Size - new Vector2(20));
        }
    }
}
