/*
 * Plays the livelier extras of a line and checks that they react without disturbing the economy: a
 * diner that complains, a Moku whose coins pay nothing, and a fence gap that turns goods into
 * piglets. LineShowroom opens a chosen line where one is needed, and the camera is moved to the
 * extra before it is watched or tapped.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The Mokus and animals that are only there to liven a line up.</summary>
public sealed class ExtraMokuTests
{
    [Fact]
    public void TheDinerComplainsWhenOverfedAndGoesOnEating()
    {
        using var game = LineShowroom.Open(1001, atTop: true, out var line);
        CameraController.Main.MoveToY(line.Node.Require<TestMokuEat>().Node.Y, isAni: false);

        game.Press(Key.C);
        game.WaitUntil(() => game.Sees("吃太多了。。。"), 2);
        game.WaitUntil(() => !game.Sees("吃太多了。。。"), 3);

        // Each pass takes 3 seconds of game time, so the complaint must come within 40 presses or
        // 120 seconds.
        for (var presses = 0; presses < 40 && !game.Sees("不要再点啦!!!"); presses++)
        {
            game.Wait(2.5);
            game.Press(Key.A);
            game.Wait(0.5);
        }

        Assert.True(game.Sees("不要再点啦!!!"));
    }

    [Fact]
    public void TheChiliMokusCoinsFlyOffAtATapAndPayNothing()
    {
        using var game = LineShowroom.Open(1016, atTop: true, out var line);
        var chili = line.Node.Require<MokuLajiao>();
        CameraController.Main.MoveToY(chili.Node.Y, isAni: false);
        game.WaitUntil(() => chili.Node.GetAll<Sprite>().Count == 2, 10);
        var gold = UserModel.Instance.data.gold;

        game.Tap(chili);

        var flying = UIManager.Instance.root.Children.Single(child => child.Name == "CoinParent");
        // The two coins have changed parents: two under CoinParent and none left on the Moku.
        Assert.Equal((2, 0), (flying.Children.Count, chili.Node.GetAll<Sprite>().Count));
        game.Wait(1.2);
        Assert.Equal((0, gold), (flying.Children.Count, UserModel.Instance.data.gold));
    }

    [Fact]
    public void AGapInTheFenceTurnsProductsIntoPigletsThatRunOff()
    {
        using var game = Driver.InFactory();
        game.Find<LinePrefab>().Node.Add(new LinePigSpecial().At(0, -7));

        game.WaitUntil(() => game.All<PigRunAI>().Count > 0, 10);
        var piglet = game.Find<PigRunAI>();
        game.Wait(0.8);

        Assert.True(piglet.Active && piglet.Node.X < -0.5f);
        game.Wait(30);
        // A total still at zero after 30 more seconds shows that no priced goods got past the gap
        // to the store.
        Assert.Equal(0, game.Find<PackStatingStorage>().TotalPrice);
    }
}
