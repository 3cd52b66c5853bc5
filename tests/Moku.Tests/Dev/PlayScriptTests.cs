/*
 * Plays steps of the driver's script one at a time against a running game, and checks the text
 * they write and the PlayException that stops them. The exception's message has to name the cause,
 * so each test looks for a part of it.
 */
namespace MokuWorks.Tests;

/// <summary>The steps of a script for the driver, and what stops one.</summary>
public sealed class PlayScriptTests
{
    [Theory]
    [InlineData("tap 不存在的东西", "is not there")]
    [InlineData("tap Line1", "is covered")]
    [InlineData("wait soon", "Not a step")]
    public void A_step_that_cannot_be_played_stops_the_script(string step, string message)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        // The open settings panel is what covers Line1 in the second case.
        PlayVerb.Play(game, "tap SettingBtn", TextWriter.Null);
        Assert.Contains(message, Assert.Throws<PlayException>(() => PlayVerb.Play(game, step, TextWriter.Null)).Message);
    }

    [Fact]
    public void A_script_shows_the_screen_and_the_save_and_a_logged_error_stops_it()
    {
        using var game = Driver.InFactory();
        var output = new StringWriter();
        foreach (var step in (string[])["# comment", "", "wait 1", "drag 375 900 375 500", "key Escape", "away 5", "screen", "state"])
            PlayVerb.Play(game, step, output);
        Assert.Contains("panels GuideManager", output.ToString());
        Assert.Contains("{\"test\":{\"timestamp\":0}", output.ToString());

        Log.Error("broken");
        // The error is logged before the switch, and the next step still stops on it.
        game.ToleratesErrors = false;
        Assert.Contains("broken", Assert.Throws<PlayException>(() => PlayVerb.Play(game, "wait 1", TextWriter.Null)).Message);
        game.Errors.Clear();
    }
}
