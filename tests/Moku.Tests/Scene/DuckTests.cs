/*
 * Plays the factory scene through a driver and checks two duck behaviours that depend on time:
 * quick taps on the chimney drop a surprise, and a coin duck pays and then stays away for a while.
 * LookAt scrolls the camera to a thing without animation and hands it back, so the taps that
 * follow find it on screen.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The duck pen's surprise, and the coin ducks.</summary>
public sealed class DuckTests
{
    [Theory]
    [InlineData(0.2, true)]
    [InlineData(1.0, false)]
    public void TenTapsOnTheChimneyDropTheSurpriseOnlyWhenTheyAreQuick(double pause, bool drops)
    {
        using var game = Driver.InFactory();
        var chimney = LookAt(game.Find<YancongObject>());
        for (var tap = 0; tap < 10; tap++)
        {
            // Checked before each tap, so the surprise may not come before the tenth; the result
            // of that last tap is judged after the loop.
            Assert.Empty(game.All<SurpriseDuck>());
            game.Tap(chimney);
            game.Wait(pause);
        }

        Assert.Equal(drops, game.All<SurpriseDuck>().Count == 1);
    }

    [Fact]
    public void ACoinDuckPaysOnceAfterThreeTapsAndTheNextComesEightSecondsLater()
    {
        using var game = Driver.InFactory();
        game.Wait(9);
        var duck = LookAt(game.Find<DuckAI1>());
        game.WaitUntil(() => duck.Figure.aniState == "run");
        game.Tap(duck);
        Assert.Equal(DuckAI1.HitAnimation, duck.Figure.aniState);
        var spot = duck.Node.Position;
        game.Wait(1);
        Assert.Equal((spot, "idle"), (duck.Node.Position, duck.Figure.aniState));

        var paid = new List<GoldAdded>();
        MsgCenter.Instance.Register<GoldAdded>(MsgType.GOLD_ADD, paid.Add);
        for (var tap = 0; tap < 3; tap++)
            game.Tap(Screen.FlipY(duck.ScreenArea.Center));
        Assert.True(game.Sees("+10"));
        Assert.Contains(new GoldAdded(1001, 1001, 10), paid);

        // The two waits bracket the eight seconds: no duck at 7.9, exactly one by 8.4.
        game.Wait(7.9);
        Assert.Empty(game.All<DuckAI1>());
        game.Wait(0.5);
        Assert.Single(game.All<DuckAI1>());
    }

    static T LookAt<T>(T thing) where T : Component
    {
        CameraController.Main.MoveToY(thing.Node.Y, isAni: false);
        return thing;
    }
}
