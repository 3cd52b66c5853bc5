/*
 * Plays one factory line's yard in a driven game and checks what becomes of packed boxes: their
 * count and value in storage, the sale by truck, the figure on the board and the gold in the
 * wallet. The tests that play seed the models through the prepare callback, let game time pass
 * with Wait or WaitUntil, and compare the line's data with the amounts heard through UPDATE_BOARD.
 * The last two need no running factory, just loaded models, to check how boxes stack and whether
 * the skins have art. State lives in model singletons, so a game must be created before Data or
 * Talents is touched.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>From the end of the belt to the wallet: packing, storing, carrying and selling.</summary>
public sealed class YardTests
{
    const int Factory = 1001;
    const int Line = 1001;

    /// <summary>
    /// Looked up again at each use, so it follows whichever game is running. A line that does not
    /// exist fails here by name rather than as a null further on.
    /// </summary>
    static LineData Data => FactoryModel.Instance.GetLineData(Factory, Line) ?? throw new InvalidOperationException();

    static OrderedDictionary<int, int> Talents => TalentModel.Instance.data.Info;

    [Fact]
    public void ANewLineSellsItsFirstLoadAndTheBoardShowsTheMinute()
    {
        using var game = Driver.InFactory();
        // The balance is taken before the first sale, and sold adds up the messages from then on,
        // so the two sides of the later comparison cover the same span.
        var (gold, sold) = (Data.gold, 0);
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, amount => sold += amount);
        ScrollToYard(game);

        game.WaitUntil(() => sold > 0, seconds: 35);
        Assert.Equal(gold + sold, Data.gold);
        Assert.True(game.Sees($"+{sold}"));

        var board = game.Find<BlackBoardObj>().Node.Require<Label>();
        // The board's last line is 0 until the minute's takings appear there, so the text is
        // compared after that zero is gone.
        game.WaitUntil(() => !board.PlainText.EndsWith("\n0"));
        Assert.Equal($"上次收入\n{sold}", board.PlainText);
    }

    [Fact]
    public void ASwitchedOffBoardCountsNothing()
    {
        using var game = Driver.InFactory();
        var board = game.Find<BlackBoardObj>().Node;
        // The million sent during the suspension must be lost. Had it been counted, the total
        // would be 8,000,000 and the text would not hold 7000.
        board.Suspended = true;
        MsgCenter.Instance.Send(MsgType.UPDATE_BOARD, 1_000_000);
        board.Suspended = false;
        MsgCenter.Instance.Send(MsgType.UPDATE_BOARD, 7_000_000);
        // One second more than the minute the board covers, so its text has been refreshed. The
        // check looks at the leading digits, which leaves room for small real sales.
        game.Wait(61);
        Assert.Contains("\n7000", board.Require<Label>().PlainText);
    }

    [Fact]
    public void AFullStorageTakesTheValueOfABoxButNotTheBox()
    {
        using var game = Driver.InFactory();
        // With the porter off, nothing leaves the storage, so it fills up and stays full.
        game.Find<Worker>().Enabled = false;
        var storage = game.Find<PackStatingStorage>();
        game.Wait(70);
        Assert.Equal((12, 12), (Data.storageBoxCount, storage.Boxes.Count));
        Assert.Equal(storage.TotalPrice, Data.storagePrice);
        // The count stops at 12 while further boxes still add their worth, so the stored value
        // must exceed twelve unit prices.
        Assert.True(Data.storagePrice > 12 * FactoryInterface.Instance.GetLineProductUnitPrice(Factory, Line));
    }

    [Fact]
    public void HugeValuesAreCappedAndNeverWrap()
    {
        const int DoubleIncomeBuff = 3;
        // Four boxes already carry the largest int between them, so any further multiplication or
        // addition would overflow unless it is capped.
        using var game = Driver.InFactory(prepare: () => (Data.storageBoxCount, Data.storagePrice) = (4, int.MaxValue));
        var sale = 0;
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, amount => sale = amount);
        game.WaitUntil(() => game.Find<Truck>().truckState == TruckState.Goback);
        // The buff is added while the truck is on its way back, before the sale is reported, and
        // the balance is read right after it.
        FactoryModel.Instance.AddBuff(Factory, Line, DoubleIncomeBuff);
        var gold = Data.gold;
        game.WaitUntil(() => sale != 0);
        Assert.Equal(int.MaxValue, sale);
        // The board's amount is capped at 2,147,483,647, but the wallet receives it twice,
        // 4,294,967,294. The 2L makes the expected sum a long, which keeps the test's own
        // arithmetic from wrapping.
        Assert.Equal(gold + 2L * int.MaxValue, Data.gold);

        game.Find<Worker>().Enabled = false;
        var boxes = Data.storageBoxCount;
        // The value is already at its limit when the next box arrives, so the box count has to
        // rise while the price stays put.
        Data.storagePrice = int.MaxValue;
        game.WaitUntil(() => Data.storageBoxCount > boxes, 30);
        Assert.Equal(int.MaxValue, Data.storagePrice);
    }

    [Fact]
    public void ALuckySaleIsTripledAndABuffsExtraGoesToTheWalletAlone()
    {
        const int DoubleIncomeBuff = 3;
        using var game = Driver.InFactory(prepare: () => Talents[TalentType.SellPrice] = 5);
        var truck = game.Find<Truck>();
        var (gold, sale) = (0L, 0);
        MsgCenter.Instance.Register<int>(MsgType.UPDATE_BOARD, amount => sale = amount);
        // What a full truck brings without luck or buff, and the yardstick for spotting a lucky
        // trip.
        var plain = truck._GetMaxBoxCount() * FactoryInterface.Instance.GetLineProductUnitPrice(Factory, Line);

        // Luck is a matter of chance, so up to 100 trips are made until one sells for more than
        // the plain amount. If none does, the equality below fails.
        for (var trips = 0; trips < 100 && sale <= plain; trips++)
        {
            game.WaitUntil(() => truck.truckState == TruckState.Goback);
            FactoryModel.Instance.AddBuff(Factory, Line, DoubleIncomeBuff);
            // Read anew on each trip, so that the final comparison covers the last sale alone.
            gold = Data.gold;
            game.WaitUntil(() => truck.IsParked);
        }

        Assert.Equal(3 * plain, sale);
        // With a plain load worth 10, a lucky sale reports 30 to the board, while the buff makes
        // the wallet grow by 60.
        Assert.Equal(gold + 2 * sale, Data.gold);
    }

    [Fact]
    public void TheSecondMachineLooksLikeThePackDevice()
    {
        const int RainbowPacker = 3204;
        using var game = Driver.InFactory(prepare: () => DeviceModel.Instance.AddDevice(RainbowPacker));
        var machine = game.Find<PackStation2>().Node.Require<Rig>();
        Assert.Equal("sk0", machine.Skin);

        // The model is changed before the message goes out, so a listener that looks up the device
        // finds the new one.
        FactoryModel.Instance.SetDevice(Factory, Line, FactoryDeviceType.Pack, 1);
        MsgCenter.Instance.Send(MsgType.SELECT_DEVICE, 1);

        Assert.Equal(DeviceTable.Instance[RainbowPacker].Skin, machine.Skin);
    }

    [Theory]
    [InlineData(GlobalConfig.RemouldBoxId, typeof(PackStatingStorage))]
    [InlineData(GlobalConfig.RemouldManagerStepId, typeof(ManagerObject))]
    [InlineData(GlobalConfig.RemouldHamalId, typeof(Worker))]
    [InlineData(GlobalConfig.RemouldTransportAreaFloorId, typeof(TransportAreaFloorObject))]
    [InlineData(GlobalConfig.RemouldTruckId, typeof(Truck))]
    [InlineData(GlobalConfig.RemouldWallId, typeof(PackStation1))]
    public void ANewDecorationIsBroughtIntoViewBetweenTheBars(int id, Type wearer)
    {
        const float BarHeight = 200;
        using var game = Driver.InFactory();
        // The wearer is a runtime type, so the generic Find cannot be used and the components are
        // filtered instead.
        var thing = game.All<Component>().First(wearer.IsInstanceOfType).Node;
        // The camera is placed without animation, for the manager at -100 and for the others at 0,
        // so that the starting view is settled before the messages are sent.
        CameraController.Main.MoveToY(wearer == typeof(ManagerObject) ? -100 : 0, isAni: false);
        RemouldModel.Instance.data.RemouldInfo[id] = 1;

        MsgCenter.Instance.Send(MsgType.REMOULD, id);
        MsgCenter.Instance.Send(MsgType.LocationRemouldItem, id);
        game.Wait(1);

        Assert.InRange(thing.ScreenPosition.Y, BarHeight, Screen.Height - BarHeight);
    }

    [Fact]
    public void PortersLoadATruckWhosePromisesNobodyKeeps()
    {
        using var game = Driver.InFactory(prepare: () => (Data.storageBoxCount, Data.storagePrice) = (12, 120));
        var (truck, porter) = (game.Find<Truck>(), game.Find<Worker>());
        game.WaitUntil(() => truck.truckState == TruckState.Goback);
        // A truck that is switched off takes no boxes, which leaves the porter standing with one
        // in hand.
        truck.Enabled = false;
        game.WaitUntil(() => porter.workerState == WorkerState.HoldingBoxIdle);
        truck.Enabled = true;

        // Claims every place on the truck for boxes that no porter is bringing. If such claims
        // blocked real boxes for good, the truck would not leave within the 20 seconds.
        truck.Reserve(truck._GetMaxBoxCount());
        game.WaitUntil(() => truck.truckState == TruckState.GO, seconds: 20);
    }

    [Fact]
    public void TalentPortersComeAndGoWithTheTalent()
    {
        using var game = Driver.InFactory(prepare: () => Talents[TalentType.HamalCount] = 3);
        Assert.Equal(4, game.All<Worker>().Count);
        // From three extra porters the steps go down to one, down to none and up to two, so both
        // removal and addition are covered. The line's own porter stays, hence 1 + extra.
        foreach (var extra in (int[])[1, 0, 2])
        {
            Talents[TalentType.HamalCount] = extra;
            MsgCenter.Instance.Send(MsgType.UPGRADE_TALENT, TalentType.HamalCount);
            game.Wait(1);
            Assert.Equal(1 + extra, game.All<Worker>().Count);
        }
    }

    [Fact]
    public void ABoughtTruckAndANewPorterJoinIn()
    {
        // No festival is on that day, so the level-up drops nothing that opens a popup.
        using var game = Driver.InFactory(options: new DriverOptions { Date = new DateTime(2026, 5, 20) }, prepare: () =>
        {
            UserModel.Instance.AddDiamond(50);
            Data.materialLv = MaterialStationLvTable.Instance.GetMaxLv(Line);
        });
        ScrollToYard(game);
        game.Tap(Control.Of<BoxStation>(nameof(BoxStation.transLvUpButton)));
        // One porter belongs to the line from the start, and the level-up just tapped brings the
        // second.
        Assert.Equal(2, game.All<Worker>().Count);

        game.Tap(game.All<BuyTruckBtn>()[0]);
        game.Tap("购置");
        var second = game.All<Truck>()[1];
        // Reaching Goback shows that the bought truck was loaded and sent off, not merely placed
        // in the yard.
        game.WaitUntil(() => second.truckState == TruckState.Goback, seconds: 180);
    }

    [Fact]
    public void TalentPortersNeverJamTheYardAtTopLevels()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            Saves.RaiseToTop(Factory, Line);
            Talents[TalentType.HamalCount] = 3;
        });
        // Two minutes let the yard reach its steady state before the nodes are counted. Counting
        // earlier would mistake the filling up for growth.
        game.Wait(120);
        var nodes = game.App.Stage.Nodes.Count();
        for (var minute = 0; minute < 20; minute++)
        {
            var gold = Data.gold;
            game.Wait(60);
            Assert.True(Data.gold > gold, $"Nothing was sold in minute {minute}.");
        }

        // The number of nodes swings as boxes come and go, but after twenty minutes it must be
        // within 150 of the start. A leak of a few nodes per trip would exceed that.
        Assert.InRange(game.App.Stage.Nodes.Count(), nodes - 150, nodes + 150);
    }

    [Fact]
    public void BoxesPileUpRowByRowAndKeepTheirValuesUnlessGivenOne()
    {
        using var game = TestGame.WithModels();
        var (from, to) = (new ProductContainer(new Vector2(1, 0.5f), 1), new ProductContainer(Vector2.One, 1));
        for (var value = 1; value <= 10; value++)
            from.AddBox(value, isInit: true);
        // Indexes start at zero, so these are the sixth and the tenth box. Position and drawing
        // order are checked together, as both decide how the pile looks.
        Assert.Equal((new Vector2(2, -0.5f), 5), (from.Node.Children[5].LocalPosition, from.Node.Children[5].Order));
        Assert.Equal((new Vector2(0, 0.3f), 10), (from.Node.Children[9].LocalPosition, from.Node.Children[9].Order));

        // Nine boxes, worth 10 down to 2, move over and become 77 each. The next call asks for
        // five but finds just the box worth 1, which keeps its value and lands on top, so the pops
        // give 1 and then 77.
        from.PopBox(9, to, value: 77);
        from.PopBox(5, to);
        Assert.Equal((0, 10, 1, 77), (from.Count, to.Count, to.PopBox(), to.PopBox()));
    }

    [Fact]
    public void EverySkinOfTheYardHasItsLook()
    {
        using var game = TestGame.WithModels();
        // A floor counts as present when its picture differs from the fallback for null and also
        // loads. Skin types that are not worn in the yard pass unchecked.
        SkinTable.Instance.GetTB().Must("have a look in the yard", skin => skin.Type switch
        {
            SkinType.TRUCK => new Rig("Rigs/EventTruck").HasSkin(skin.Value),
            SkinType.HAMAL => new Rig("Rigs/Porter").HasSkin(skin.Value),
            SkinType.FLOOR => TransportAreaFloorObject.GroundOf(skin.Value) is var ground
                && ground != TransportAreaFloorObject.GroundOf(null) && ResManager.Load<Picture>(ground) is not null,
            _ => true,
        });
        ManagerTable.Instance.GetTB().Must("have a figure", row => new Rig("Rigs/Manager").HasSkin(row.Skin));
        DeviceTable.Instance.GetTB().Must("have a machine", row => new Rig("Rigs/PackMachine2").HasSkin(row.Skin));
    }

    /// <summary>
    /// Turns the station's height into a wheel distance at 100 pixels per unit, less 600 to keep it
    /// inside the view. A station at -20 gives 2000 - 600 = 1400.
    /// </summary>
    static void ScrollToYard(Driver game) => game.Wheel(Screen.Size / 2, game.Find<TransStationObj>().Node.Y * -100 - 600);
}
