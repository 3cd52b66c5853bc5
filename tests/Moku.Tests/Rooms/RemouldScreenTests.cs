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
        game.Tap("RemouldPanel.remouldBtn");
        game.Tap("RemouldPanel.remouldBtn");
        game.Tap("Close");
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
            foreach (var other in RemouldTable.Instance.GetTB().Where(row => row.Id != id))
                RemouldModel.Instance.data.RemouldInfo[other.Id] = 1;
            RemouldModel.Instance.data.RemouldCount = 1;
        });
        game.Wait(30);
        var before = Looks(game).Select(look => look.Name).ToHashSet();
        game.Tap(game.Find<RemouldBtn>());
        game.Tap("RemouldPanel.remouldBtn");
        game.WaitUntil(() => game.IsOpen(UINames.RemouldItemPanel), 6);
        game.Wait(0.3);
        game.Tap("去看看");

        Assert.NotNull(game.App.Stage.Find("RemouldEffect"));
        var expected = id switch
        {
            GlobalConfig.RemouldBoxId or GlobalConfig.RemouldManagerStepId => RemouldTable.Instance[id].Lv1Skin,
            GlobalConfig.RemouldTransportAreaFloorId => TransportAreaFloorObject.GroundOf("sk1"),
            _ => "Rigs/" + Rigs[id],
        };
        Assert.DoesNotContain(before, name => name.Contains(expected));
        game.WaitUntil(() => Looks(game).Any(look => look.Name.Contains(expected) && Math.Abs(look.Node.UiPosition.Y) < 5), 10);
    }

    [Fact]
    public void TheDogBringsADiamondAfterEachCoolDown()
    {
        var effect = GlobalConfig.RemouldEffectDog;
        using var game = Driver.InFactory(GameStage.Middle, () => RoomsGallery.Remould(RemouldEffectTable.Instance[effect].ActivateCount));
        var dog = game.All<RemouldDogObj>().Last(animal => animal.Node.IsRunning);
        var diamonds = UserModel.Instance.Diamond;
        CameraController.Main.MoveToY(dog.Node.Y, isAni: false);
        game.Now += TimeSpan.FromSeconds(RemouldEffectTable.Instance[effect].Value - 5);
        game.Wait(2);
        Assert.False(dog.icon.Active);

        game.Wait(5);
        game.Tap(dog.icon);
        game.Wait(3);
        Assert.Equal((diamonds + 1, false), (UserModel.Instance.Diamond, dog.icon.Active));
    }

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

    static IEnumerable<(string Name, Node Node)> Looks(Driver game) => game.All<Graphic>()
        .Where(graphic => graphic.Node is { IsRunning: true, IsOnScreenCanvas: false })
        .Select(graphic => (graphic switch
        {
            Rig rig => $"{rig.Data.Path}:{rig.Skin} {rig.Node.Parent?.Name}",
            Sprite sprite => sprite.Picture?.Path,
            _ => (graphic as Image)?.Picture?.Path,
        } ?? "", graphic.Node));
}
