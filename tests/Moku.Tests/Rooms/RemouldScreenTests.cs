/*
 * Plays the roulette that remoulds the factory, from the guided first draw to the decorations,
 * entries and animals it brings. The draw is random, so tests shape the save beforehand: they
 * leave a single decoration to win, stop just below an unlocking level, or remould until an
 * animal's effect is active. They then compare what the stage shows, or what the player owns,
 * before and after a tap. Looks turns the visible graphics into names that can be searched, and
 * WithAnimal hands over a game with the wanted animal already in view.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The roulette, and what it brings to the factory.</summary>
public sealed class RemouldScreenTests
{
    public static TheoryData<int> Decorations => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void TheFirstDrawIsGuidedAndCannotBeClosedMidway()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Tap(game.Find<RemouldBtn>());
        game.WaitUntil(() => game.All<GuideOperView>() is [{ IsHighlighting: true }], 1);
        game.Tap(Control.Of<RemouldPanel>(nameof(RemouldPanel.remouldBtn)));
        // The second tap and the one on the close button come while the draw is under way. Neither
        // may count: the draw goes on to its card, and RemouldCount ends at 1.
        game.Tap(Control.Of<RemouldPanel>(nameof(RemouldPanel.remouldBtn)));
        game.Tap(Kit.CloseButtonName);
        game.Tap(game.Find<RemouldItemCeil>());
        game.WaitUntil(() => game.Sees("货物价格加成：2%"), 6);
        game.Wait(0.3);
        game.Tap("去看看");
        Assert.Equal(1, RemouldModel.Instance.RemouldCount);
        Assert.False(UIManager.Instance.HavePupupUIShow());
    }

    [Theory]
    [MemberData(nameof(Decorations))]
    public void EachDecorationBringsANewLookIntoView(int id)
    {
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            // All other decorations are marked as owned, which leaves id as the only one the
            // roulette can still bring. The count of 1 keeps this from being the guided first
            // draw.
            foreach (var other in RemouldTable.Instance.GetTB().Where(row => row.Id != id))
                RemouldModel.Instance.data.RemouldInfo[other.Id] = 1;
            RemouldModel.Instance.data.RemouldCount = 1;
        });
        // Looks that turn up only during the first half minute still get into the set below, and
        // so cannot pass for new ones later.
        game.Wait(30);
        var before = Looks(game).Select(look => look.Name).ToHashSet();
        game.Tap(game.Find<RemouldBtn>());
        game.Tap(Control.Of<RemouldPanel>(nameof(RemouldPanel.remouldBtn)));
        game.WaitUntil(() => game.IsOpen(UINames.RemouldItemPanel), 6);
        game.Wait(0.3);
        game.Tap("去看看");

        Assert.NotNull(game.App.Stage.Find("RemouldEffect"));
        // Box, manager step and floor are recognised by their picture, the others by a piece of
        // their rig's name. An id that has neither a case here nor an entry in Rigs throws.
        var expected = id switch
        {
            GlobalConfig.RemouldBoxId or GlobalConfig.RemouldManagerStepId => RemouldTable.Instance[id].Lv1Skin,
            GlobalConfig.RemouldTransportAreaFloorId => TransportAreaFloorObject.GroundOf("sk1"),
            _ => "Rigs/" + Rigs[id],
        };
        Assert.DoesNotContain(before, name => name.Contains(expected));
        // The new look must also come to within 5 units of the vertical middle, which shows that
        // the camera went to it.
        game.WaitUntil(() => Looks(game).Any(look => look.Name.Contains(expected) && Math.Abs(look.Node.UiPosition.Y) < 5), 10);
    }

    [Theory]
    [InlineData(GlobalConfig.FitnessRoomUnlockLv, 1016, "健身", "新场馆开张啦")]
    [InlineData(GlobalConfig.RemouldUnlockLv, 1002, "改造", "来改造车间吧")]
    public void ANewEntryFliesInAndWavesUntilItIsTapped(int level, int lineId, string text, string tip)
    {
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () => StopOneStepShortOf(level, lineId));
        Assert.False(game.Sees(text));
        // The save stands one upgrade short of the level, so this single purchase is what unlocks
        // the entry.
        game.Tap(game.MaterialButton());
        game.Wait(1);
        game.Tap(Control.Of<BusinessLvUpPanel>(nameof(BusinessLvUpPanel.btn)));
        game.WaitUntil(() => game.Sees(tip), 4);
        // Once the entry has settled in its column and through a whole sway, its bubble covers no sign of the line at its top rest.
        for (var moment = 0; moment < 5; moment++)
        {
            game.Wait(0.5);
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true), covering => covering.Cover.Node.GetInParent<SwayingTip>() is not null);
        }
        game.Tap(text);
        Assert.False(game.Sees(tip));
        game.WaitUntil(() => game.IsOpen(UINames.RemouldPanel) || game.IsOpen(UINames.FitnessRoomPanel), 5);
    }

    [Theory]
    [InlineData(GlobalConfig.RemouldEffectDuck)]
    [InlineData(GlobalConfig.RemouldEffectDog)]
    [InlineData(GlobalConfig.RemouldEffectCat)]
    public void AnAnimalBringsItsDropAfterEachCoolDown(int effectId)
    {
        using var game = WithAnimal(effectId, out var animal);
        for (var round = 0; round < 2; round++)
        {
            // The clock jumps to 8 seconds before the end of the cool-down and 2 more pass, so
            // about 6 are left and the icon must still be hidden. It then has 8 seconds to appear.
            // The second round shows that the cool-down starts again after a tap.
            game.Now += TimeSpan.FromSeconds(RemouldEffectTable.Instance[effectId].Value - 8);
            game.Wait(2);
            Assert.False(animal.icon.Active);
            game.WaitUntil(() => animal.icon.Active, 8);
            game.Wait(0.3);

            // Taken before the tap, so that the differences below are the drop alone. The duck
            // pays five times the line's unit price, the dog one diamond and the cat one ticket,
            // and no animal may pay another's drop.
            var (gold, diamonds, tickets) = (RewardPlay.WatchGold(), RewardPlay.Diamonds, RemouldModel.Instance.Ticket);
            var price = FactoryInterface.Instance.GetLineProductUnitPrice(ProgressionLine.FactoryId, ProgressionLine.LineId);
            game.Tap(animal.icon);
            Assert.Equal(animal is RemouldDuckObj, gold.Contains(5 * price));
            Assert.Equal(animal is RemouldDogObj ? 1 : 0, RewardPlay.Diamonds - diamonds);
            Assert.Equal(animal is RemouldCatObj ? 1 : 0, RemouldModel.Instance.Ticket - tickets);
            Assert.NotEmpty(game.All<FlyRewardImg>());
        }
    }

    [Theory]
    [InlineData(GlobalConfig.RemouldEffectDuck, "ducksound", "clicked", "clicked")]
    [InlineData(GlobalConfig.RemouldEffectDog, "dog1", "idlebehit", "runbehit")]
    [InlineData(GlobalConfig.RemouldEffectCat, "cat1", "idlebehit", "runbehit")]
    public void ATappedAnimalCriesOutAndGoesOn(int effectId, string cry, string standing, string running)
    {
        using var game = WithAnimal(effectId, out var animal);
        var rig = animal.Node.Require<Rig>();
        var cries = 0;
        game.App.Audio.Played += clip => cries += clip.Name.EndsWith(cry) ? 1 : 0;
        // The animal is caught once standing and once running, as its reaction may differ. Each
        // tap must give one cry, hence two in the end.
        foreach (var (doing, reaction) in ((string, string)[])[("idle1", standing), ("run", running)])
        {
            game.WaitUntil(() => rig.Animation == doing, 120);
            game.Tap(rig.Node.Require<Button>());
            Assert.Equal(reaction, rig.Animation);
            game.WaitUntil(() => rig.Animation != reaction, 3);
        }
        Assert.Equal(2, cries);
    }

    /// <summary>
    /// Reaches the line, then takes station levels back one at a time until BusinessLv falls below
    /// the given level. It is read again before every step, so the first step that gets below it
    /// ends all further lowering, and one upgrade is enough to regain it. No station goes below
    /// level 1.
    /// </summary>
    static void StopOneStepShortOf(int businessLv, int lineId)
    {
        Saves.ReachLine(lineId);
        ProgressionLine.AddGold(1_000_000);
        var lines = FactoryModel.Instance.data.FactoryData[GlobalConfig.FirstFactoryId].data.Values;
        foreach (var stations in lines.Select(line => line.processStation))
            foreach (var station in stations.Keys.ToList())
                while (stations[station] > 1 && UserModel.Instance.BusinessLv >= businessLv)
                    stations[station]--;
    }

    /// <summary>A game remoulded until an animal's effect is active, with that animal in view.</summary>
    static Driver WithAnimal(int effectId, out RemouldAnimalObj animal)
    {
        var game = Driver.InFactory(GameStage.Middle, () => RoomsGallery.Remould(RemouldEffectTable.Instance[effectId].ActivateCount));
        // Single fails the test unless exactly one running animal matches. Anything that is
        // neither duck nor dog counts as the cat, so a new kind of animal needs its own case here.
        animal = game.All<RemouldAnimalObj>().Single(each => each.Node.IsRunning && effectId == each switch
        {
            RemouldDuckObj => GlobalConfig.RemouldEffectDuck,
            RemouldDogObj => GlobalConfig.RemouldEffectDog,
            _ => GlobalConfig.RemouldEffectCat,
        });
        CameraController.Main.MoveToY(animal.Node.Y, isAni: false);
        // The game is returned still running, and the caller has to dispose of it.
        return game;
    }

    /// <summary>
    /// Pieces of the names that Looks builds for rigs. One that ends in a colon accepts any skin,
    /// one such as "Porter:sk2" asks for that skin, and the duck's also asks for the parent node's
    /// name.
    /// </summary>
    static Dictionary<int, string> Rigs => new()
    {
        [GlobalConfig.RemouldFanId] = "Fan:",
        [GlobalConfig.RemouldSoundBoxId] = "SoundBox:",
        [GlobalConfig.RemouldDanceMokuId] = "Dancer:",
        [GlobalConfig.RemouldHamalId] = "Porter:sk2",
        [GlobalConfig.RemouldTruckId] = "EventTruck:sk1",
        [GlobalConfig.RemouldWallId] = "PackMachine:sk2",
        [GlobalConfig.RemouldDuckId] = "Duck:sk1 RemouldDuckObj",
        [GlobalConfig.RemouldDogId] = "Dog:",
        [GlobalConfig.RemouldCatId] = "Cat:",
    };

    /// <summary>
    /// Names each graphic that runs in the scene, leaving out those on the screen's canvas. A rig
    /// gives path, skin and parent name, as in "path:skin parent", so a mere change of skin makes a
    /// new name; sprites and images give their picture's path.
    /// </summary>
    static IEnumerable<(string Name, Node Node)> Looks(Driver game) => game.All<Graphic>()
        .Where(graphic => graphic.Node is { IsRunning: true, IsOnScreenCanvas: false })
        .Select(graphic => (graphic switch
        {
            Rig rig => $"{rig.Data.Path}:{rig.Skin} {rig.Node.Parent?.Name}",
            Sprite sprite => sprite.Picture?.Path,
            _ => (graphic as Image)?.Picture?.Path,
        } ?? "", graphic.Node));
}
