using System.Globalization;
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Screens on which one thing covered another in play: a call-out over the messages, a hand on a card, gifts beside
/// items, the guide's bubble over the business level, the merchant's offer over the pits left, the heads of the main task and of
/// a tip over the entries, the gift's effect over the toasts, a pile of items, a sign by the entries, an entry's sparkle over the
/// entries' names, a popup over a popup, and hands over an instruction.</summary>
public sealed class CoveringTests
{
    const int TalentGuide = 1009;

    [Theory]
    [InlineData("MainPanel_SkillFired")]
    [InlineData("MainPanel_Tasks")]
    [InlineData("ExchangeTokenUIObj")]
    [InlineData("BusinessLvPanel_Speaking")]
    [InlineData("MainPanel_Crowded")]
    [InlineData("MainPanel_MainTaskBesideEntries")]
    [InlineData("TipPanel_BesideEntries")]
    public void No_text_stays_covered(string picture)
    {
        var entry = GalleryEntry.All.Single(each => each.Name == picture);
        using var game = entry.Open();
        Assert.Empty(ScreenCheck.Faults(game, entry.Subject));
    }

    [Fact]
    public void The_monkey_tells_a_text_that_stays_covered_on_the_factory_screen()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Find<EarningsValueInfo>().Node.Add(new Box(Styles.Flat(Tone.Wood)).Sized(40, 40).Named("Card").Node);
        var told = new List<string>();
        new Monkey(game, 1) { OnCovered = told.Add }.Play(60);
        Assert.Contains(told, fault => fault.Contains("总产量"));
    }

    // A player never reads a text that another thing of its own layer hides whole.
    [Fact]
    public void A_text_hidden_whole_by_another_of_its_panel_is_told()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var earnings = game.Find<EarningsValueInfo>().Node;
        earnings.Add(new Box(Styles.Flat(Tone.Wood)).Sized(earnings.Width + 20, earnings.Height + 20).Named("Card").Node);
        game.Step();
        Assert.Contains(ScreenCheck.Coverings(game.App.Stage), covering => covering.Label.Text.Contains("总产量") && covering.Cover.Node.Name == "Card");
    }

    // The line moves beneath the HUD as far as the view goes: a strip of the HUD down the whole screen hides a sign at every rest,
    // while a patch over it where the view rests now is left behind as the view moves. Toasts pass over everything on purpose.
    [Theory]
    [InlineData("strip", true)]
    [InlineData("patch", false)]
    [InlineData("toast", false)]
    public void The_hud_over_a_sign_of_the_line_counts_where_no_rest_brings_it_clear(string planted, bool isTold)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(2);
        using var renderer = new Renderer();
        var middle = Screen.Rect.Inset(new Edges(EntryColumn.Width, Screen.Height / 4f, EntryColumn.Width, Screen.Height / 4f));
        var sign = renderer.Strokes(game.App.Stage).First(stroke => stroke.Graphic is Label { Text.Length: > 0 } label
            && !label.Node.IsOnScreenCanvas && label.Node.GetInParent<TestProduct>() is null && middle.Contains(stroke.Area.Min) && middle.Contains(stroke.Area.Max));
        Assert.True(CameraController.Main.Reach.Most - CameraController.Main.Reach.Least > 1, "The view of a grown line moves.");

        var area = sign.Area.Grown(4);
        var patch = planted == "patch" ? area : new Rect(area.Min with { Y = 0 }, area.Max with { Y = Screen.Height });
        var card = new Box(Styles.Flat(Tone.Wood)).Sized(patch.Width, patch.Height)
            .At(patch.Center.X - Screen.Width / 2f, Screen.Height / 2f - patch.Center.Y).Named("Card").Node;
        if (planted == "toast")
            FloatPanel.Instance.Node.Add(card);
        else
            game.App.Stage.Add(Canvas.OnScreen("Planted", 0, card));
        game.Step();
        Assert.Equal(isTold, ScreenCheck.Coverings(game.App.Stage).Any(covering => covering.Label == sign.Graphic && covering.Cover.Node.Name == "Card"));
    }

    [Fact]
    public void The_business_level_comes_back_when_the_guide_has_spoken()
    {
        using var game = GalleryEntry.All.Single(each => each.Name == "BusinessLvPanel_Speaking").Open();
        Assert.False(game.Sees("创业等级："));
        game.Wait(5);
        Assert.True(game.Sees("创业等级："));
    }

    [Fact]
    public void Toasts_and_rewards_float_in_front_of_the_gifts_effect()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        game.Tap(nameof(Gift100Btn));
        game.Wait(1);
        FloatPanel.Instance.FloatInfo("货车每卖出一箱货都算数，耐心等一等吧");
        game.Tap("免费领取");
        game.Wait(0.5);
        Assert.Contains(game.All<SkeletonGraphicController>(), rig => rig.Node.GetInParent<FloatPanel>() is not null);
        Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage), covering => covering.Label.Node.GetInParent<FloatPanel>() is not null);
    }

    // A jam piles items on one spot; on a free belt two may still run so close that their prices touch.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.35f, 1)]
    [InlineData(1.2f, 3)]
    public void Of_items_whose_prices_would_touch_only_one_shows_its_price(float spacing, int shown)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(20);
        // Down the line, away from where the raw goods come out, which would lie under the pile's prices.
        var pile = game.All<TestProduct>().Where(item => item.Node.IsRunning && item.Price > 0).OrderByDescending(item => item.curPathIndex).Take(3).ToList();
        for (var i = 0; i < pile.Count; i++)
        {
            // Put back on the line's own belt, an item that the box station had taken over no longer rides ahead of the rest.
            pile[i].Node.SetParent(pile[0].Node.Parent);
            (pile[i].Node.Position, pile[i].curPathIndex, pile[i].reading) = (pile[0].Node.Position + new Vector2(0, i * spacing), pile[0].curPathIndex, true);
            pile[i].SetTargetPos(null);
        }
        // A price that had to hide where its item was shows again once it has stood clear a quarter of a second.
        game.Step(20);

        var prices = pile.SelectMany(item => item.Node.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0)).ToList();
        Assert.Equal(shown, prices.Count);
        Assert.All(prices, price => Assert.DoesNotContain(prices, other => other != price && other.Node.ScreenRect.Overlaps(price.Node.ScreenRect)));
    }

    // Two items that run close behind each other keep their gap, whatever it is: things step one after another in a frame, and the
    // gap that the first to step sees to the other, which has yet to step, is not the one that the other sees. The line's own final
    // product is one that no Moku along the belt takes. From the frame in which the second is put down, one price shows.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_items_running_close_behind_each_other_the_prices_never_touch(bool isForemostFirst)
    {
        const int Price = 7777;
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(5);
        var line = game.All<LinePrefab>().First(each => each.Node.IsRunning);
        var found = line.Node.GetAll<TestProduct>().First(item => item.Node.IsRunning && !item.reading && !item.isReserve && item.Price > 0
            && item.curPathIndex < line.linePointPaths.Count
            && Vector2.Distance(item.Node.Position, line.linePointPaths[item.curPathIndex].targetPos.Position) > 1);
        var (start, pathIndex) = (found.Node.Position, found.curPathIndex);
        var heading = Vector2.Normalize(line.linePointPaths[pathIndex].targetPos.Position - start);
        var place = found.Node.Parent!;
        ProductPoolManager.Instance.ReturnInstance(found);
        var product = FactoryInterface.Instance.GetLineFinalProductId(line.FactoryId, line.LineId);

        for (var gap = 0f; gap < 0.3f; gap += 0.01f)
        {
            var spots = isForemostFirst ? new[] { start, start - heading * gap } : [start - heading * gap, start];
            var pair = spots.Select(spot => ProductCreator.Instance.CreateProduct(product)).ToList();
            foreach (var (item, spot) in pair.Zip(spots))
                item.Launch(line, spot, Price, pathIndex);
            // A Moku sets its product down as its rig plays, late in a frame: what the frame draws then is as the item came in.
            for (var frame = 0; frame < 4; frame++)
            {
                if (frame > 0)
                    game.Step();
                var prices = place.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0 && label.Node.GetInParent<TestProduct>() is { Node.IsRunning: true }).ToList();
                var touching = prices.Where(price => prices.Any(other => other != price && other.Node.ScreenRect.Overlaps(price.Node.ScreenRect)))
                    .Select(price => $"{price.Text} at {price.Node.GetInParent<TestProduct>()!.Node.Position}");
                Assert.True(!touching.Any(), $"{gap:0.00} apart, at frame {frame} these prices touch: {string.Join("; ", touching)}");
            }
            pair.ForEach(ProductPoolManager.Instance.ReturnInstance);
        }
    }

    // A taster by the belt lifts an item off for a bite and puts it back late in a frame, as its rig plays, by which time an item
    // close to it, which may have passed it meanwhile, has looked and found the way clear: from the frame in which it is back, the
    // prices that show touch none other, whichever of the two is ahead.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.2f)]
    public void Of_an_item_put_back_after_a_bite_and_one_close_to_it_the_prices_never_touch(float ahead)
    {
        const int LineId = 1002;
        const int Price = 7777;
        using var game = Driver.InFactory(GameStage.Early, () =>
        {
            Saves.ReachLine(LineId);
            Saves.RaiseToTop(FactoryModel.Instance.NowFactoryId, LineId);
        });
        var line = game.All<LinePrefab>().Single(each => each.LineId == LineId);
        for (var bite = 0; bite < 2; bite++)
        {
            game.WaitUntil(() => Lifted() is not null, 30);
            var lifted = Lifted()!;
            var heading = Vector2.Normalize(line.linePointPaths[lifted.curPathIndex].targetPos.Position - lifted.Node.Position);
            var other = ProductCreator.Instance.CreateProduct(lifted.ProductId);
            other.Launch(line, lifted.Node.Position + heading * ahead, Price, lifted.curPathIndex);
            other.reading = true;
            game.WaitUntil(() => lifted.Node.IsRunning, 5);
            var prices = line.Node.GetAll<TestProduct>().Where(item => item.Node.IsRunning && item.PriceText.IsLive).ToList();
            var touching = prices.Where(price => prices.Any(each => each != price && each.PriceRect.Overlaps(price.PriceRect)));
            Assert.True(!touching.Any(), $"after bite {bite} these prices touch: {string.Join(", ", touching.Select(item => $"{item.Price} at {item.Node.Position} {item.Progress} lifted {item == lifted} active {item.PriceText.Active}"))}");
            ProductPoolManager.Instance.ReturnInstance(other);
        }

        TestProduct? Lifted() => line.Node.GetAll<TestProduct>().FirstOrDefault(item => item.reading && !item.Node.ActiveInHierarchy);
    }

    // Items that come to the box station in a pile go into the first machine together, and leave it as a pile of boxes that rides
    // on through the second machine to the storage: of the items and boxes whose prices would touch, only one shows its
    // price, on every main line's station.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.35f, 1)]
    [InlineData(1.2f, 3)]
    public void At_the_box_station_only_one_of_things_whose_prices_would_touch_shows_its_price(float spacing, int shown)
    {
        const int Price = 7777;
        var marked = Price.ToString(CultureInfo.InvariantCulture);
        OnEachMainLine((_, _, _) => { }, (game, factory, lineId) =>
        {
            game.Wait(2);
            var line = game.All<LinePrefab>().Single(each => each.LineId == lineId);
            var station = line.Node.GetAll<BoxStation>().Single();
            var product = FactoryInterface.Instance.GetLineFinalProductId(factory, lineId);
            for (var i = 0; i < 3; i++)
                ProductCreator.Instance.CreateProduct(product).Launch(line, station.Node.Position + new Vector2(0, i * spacing - 0.2f), Price, line.linePointPaths.Count - 1);
            game.Step(2);

            // A box shows its price once it has seen those ahead of it.
            const int Settled = 5;
            var (boxed, shownBoxed) = (0, -1);
            for (var frame = 0; frame < 10 * 60 && (frame < 60 || station.Node.GetAll<BoxObj>().Any(box => box.Price == Price)); frame++)
            {
                game.Step();
                var prices = line.Node.GetAll<TestProduct>().Where(item => item.Node.IsRunning).Select(item => item.Node)
                    .Concat(station.Node.GetAll<BoxObj>().Where(box => box.Node.IsRunning).Select(box => box.Node))
                    .SelectMany(thing => thing.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0)).ToList();
                var touching = prices.Where(price => prices.Any(other => other != price && other.Node.ScreenRect.Overlaps(price.Node.ScreenRect)))
                    .Select(price => $"{(price.Node.GetInParent<BoxObj>() is null ? "an item's" : "a box's")} {price.Text} at {price.Node.Position}");
                Assert.True(!touching.Any(), $"on line {lineId} at frame {frame} these prices touch: {string.Join("; ", touching)}");
                if (station.Node.GetAll<BoxObj>().Count(box => box.Node.IsRunning && box.Price == Price) == 3 && ++boxed == Settled)
                    shownBoxed = prices.Count(price => price.Text == marked && price.Node.GetInParent<BoxObj>() is not null);
            }
            Assert.True(shownBoxed == shown, $"on line {lineId} {shownBoxed} of the three boxes showed their prices");
        });
    }

    // Every main line at its top levels, with all its stations working, stepped frame by frame: a price that shows lies neither on
    // the picture of another thing on the belt nor on another shown price, while things pass close by each other and round the
    // turns; and a price does not blink on and off as it goes. A thing at one spot with another, as in a pile, hides it beneath its
    // own picture.
    [Fact]
    public void On_every_busy_line_a_shown_price_lies_on_no_other_things_picture_nor_price()
    {
        const float OneSpot = 0.1f;
        const int Blink = 12;
        OnEachMainLine((factory, line, _) => Saves.RaiseToTop(factory, line), (game, _, lineId) =>
        {
            game.Wait(8);
            var line = game.All<LinePrefab>().Single(each => each.LineId == lineId);
            var changes = new Dictionary<IBeltRider, (bool Shown, int Frame)>();
            var blinks = new List<string>();
            var clear = new Dictionary<IBeltRider, int>();
            var shownAtAll = 0;
            for (var frame = 0; frame < 6 * 60; frame++)
            {
                game.Step();
                var all = line.Node.GetAll<IBeltRider>().Where(rider => rider.Node.IsRunning).ToList();
                var riders = all.Where(rider => rider.Price > 0).ToList();
                var shown = riders.Where(rider => rider.PriceText.IsLive).ToList();
                shownAtAll += shown.Count;
                foreach (var rider in shown)
                {
                    var price = rider.PriceRect;
                    // A picture that has yet to load draws nothing.
                    var under = all.Where(other => other != rider && (other.PictureRect is { Width: > 0 } picture && picture.Overlaps(price)
                        && !IsAtOneSpot(rider, other) || shown.Contains(other) && other.PriceRect.Overlaps(price)));
                    Assert.True(!under.Any(), $"on line {lineId} at frame {frame} the price {rider.Price} at {rider.Node.Position} lies on "
                        + string.Join("; ", under.Select(other => $"the {other.GetType().Name} {other.Price} at {other.Node.Position}")));
                }
                foreach (var rider in riders)
                {
                    // One whose price stands well clear of every other thing and its price shows it, once it has been clear a moment.
                    var room = rider.PriceRect.Grown(rider.PriceRect.Height / 2);
                    var isClear = !all.Any(other => other != rider && (other.PictureRect.Overlaps(room) || other.PriceRect.Overlaps(room)));
                    clear[rider] = isClear ? clear.GetValueOrDefault(rider) + 1 : 0;
                    Assert.True(clear[rider] < Blink * 2 || rider.PriceText.IsLive,
                        $"on line {lineId} at frame {frame} the price {rider.Price} at {rider.Node.Position} stands clear but does not show");

                    // A price that shows again, or hides again, within a fifth of a second of the last change blinks.
                    var isShown = rider.PriceText.IsLive;
                    if (!changes.TryGetValue(rider, out var last))
                        changes[rider] = (isShown, -Blink);
                    else if (last.Shown != isShown)
                    {
                        if (frame - last.Frame < Blink)
                            blinks.Add($"{rider.Price} at {rider.Node.Position} {(isShown ? "shown" : "hidden")} at frame {frame}, {frame - last.Frame} after the last change");
                        changes[rider] = (isShown, frame);
                    }
                }
                foreach (var gone in changes.Keys.Where(rider => !riders.Contains(rider)).ToList())
                {
                    changes.Remove(gone);
                    clear.Remove(gone);
                }
            }
            Assert.True(shownAtAll > 0, $"on line {lineId} no price showed");
            Assert.True(blinks.Count == 0, $"on line {lineId} prices blink: {string.Join("; ", blinks)}");
        });

        static bool IsAtOneSpot(IBeltRider one, IBeltRider other) => Vector2.Distance(one.Node.Position, other.Node.Position) < OneSpot;
    }

    // The box station takes over the item at the end of the line's last stretch, and the next thing comes up close behind it there,
    // as a prize jar that the belt carries: the item's price, over its head, lies on that thing's picture and waits, as it does while
    // both ride the stretch, rather than read as the jar's price.
    [Fact]
    public void An_item_taken_over_by_the_box_station_hides_its_price_under_the_thing_close_behind_it()
    {
        const int Price = 7777;
        using var game = Driver.InFactory();
        game.Wait(2);
        var line = game.All<LinePrefab>().Single(each => each.LineId == FactoryInterface.Instance.CurLineId);
        var (end, before) = (line.linePointPaths[^1].targetPos.Position, line.linePointPaths[^2].targetPos.Position);
        var heading = Vector2.Normalize(end - before);
        var product = FactoryInterface.Instance.GetLineFinalProductId(line.FactoryId, line.LineId);
        var item = ProductCreator.Instance.CreateProduct(product);
        item.Launch(line, end - heading * 0.5f, Price, line.linePointPaths.Count - 1);
        var behind = ProductCreator.Instance.CreateProduct(product);
        behind.Launch(line, end - heading * 1.35f, 0, line.linePointPaths.Count - 1);

        var (takenOver, overlapping) = (0, 0);
        for (var frame = 0; frame < 3 * 60 && item.Node.IsRunning; frame++)
        {
            game.Step();
            if (item.Node.Parent == line.linePointPaths[^1].parent)
                continue;
            takenOver++;
            if (behind.Node.IsRunning && behind.PictureRect.Overlaps(item.PriceRect))
            {
                overlapping++;
                Assert.False(item.PriceText.IsLive, $"at frame {frame} the price {Price} at {item.Node.Position} lies on the thing behind at {behind.Node.Position}");
            }
        }
        Assert.True(takenOver > 0 && overlapping > 0, $"taken over for {takenOver} frames, {overlapping} of them under the thing behind");
    }

    // An early game on each main line in turn, landed at the line's top rest: prepared with the line's factory, id and data, then
    // checked with the game, the factory and the line.
    static void OnEachMainLine(Action<int, int, LineData> prepare, Action<Driver, int, int> check)
    {
        for (var (index, count) = (0, 1); index < count; index++)
        {
            var (factory, line) = (0, 0);
            using var game = Driver.InFactory(GameStage.Early, () =>
            {
                count = Saves.MainLines.Count();
                (factory, line) = Saves.MainLines.ElementAt(index);
                Saves.ReachLine(line);
                prepare(factory, line, FactoryModel.Instance.GetLineData(factory, line)!);
            });
            check(game, factory, line);
        }
    }

    // A main line with its first stations unlocked and working, so that their Mokus, signs and managers' stands all show. Hired, the
    // stations' managers wait out their skill's cooldown on their stands.
    static Driver WithStationsWorking(int stations = 2, bool hired = false, int lineIndex = 0) => Driver.InFactory(GameStage.Early, () =>
    {
        var (factory, line) = Saves.MainLines.ElementAt(lineIndex);
        Saves.ReachLine(line);
        var data = FactoryModel.Instance.GetLineData(factory, line)!;
        foreach (var station in LineTable.Instance[line].ProcessStation.Take(stations))
        {
            data.Unlock(station);
            data.processStation[station] = 5;
        }
        if (!hired)
            return;
        foreach (var manager in LineManagerTable.Instance.GetLineManagers(line) ?? [])
        {
            ManagerModel.Instance.AddManager(manager.ManagerId);
            ManagerModel.Instance.GetManagerInfo(manager.ManagerId)!.SkillResidueCdTime = 30;
        }
    });

    // A station's manager stands above the station, behind its Moku's back, with the name of the manager to hire under the stand.
    [Fact]
    public void A_working_mokus_mood_bubble_keeps_off_the_managers_name()
    {
        using var game = WithStationsWorking();
        game.Wait(6);
        foreach (var block in game.All<ProcessBlock>().Where(block => block.Node.IsRunning))
            block.moku.mood.PlayMood(MoodType.Moyu);
        game.Wait(1);

        using var renderer = new Renderer();
        var strokes = renderer.Strokes(game.App.Stage);
        var names = strokes.Where(stroke => stroke.Graphic is Label { Text.Length: > 0 } && stroke.Graphic.Node.GetInParent<ManagerObject>() is not null)
            .Select(stroke => Rect.Around(stroke.Area.Center, stroke.Graphic.Node.ScreenRect.Size)).ToList();
        var bubbles = strokes.Where(stroke => stroke.Graphic is Sprite { Picture.Path: "Rigs/MoodBubble" }).Select(stroke => stroke.Area).ToList();
        Assert.NotEmpty(names);
        Assert.Equal(2, bubbles.Count);
        Assert.All(bubbles, bubble => Assert.DoesNotContain(names, name => name.Overlaps(bubble)));
    }

    // Where an egg stands by the wall, the dancing Moku stands between the first manager's stand and the belt: the stand's label at
    // its top names the manager to hire, or counts down a hired one's skill, and the items' prices run down the belt beside it.
    [Theory]
    [InlineData(SurpriseEggs.PigBoxLine, false)]
    [InlineData(SurpriseEggs.PigBoxLine, true)]
    [InlineData(SurpriseEggs.DoorsLine, true)]
    public void The_dancing_mokus_words_keep_off_the_managers_stand_and_the_belt(int lineId, bool hired)
    {
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            Saves.ReachLine(lineId);
            RemouldModel.Instance.data.RemouldInfo[GlobalConfig.RemouldDanceMokuId] = 1;
            foreach (var manager in hired ? LineManagerTable.Instance.GetLineManagers(lineId) ?? [] : [])
            {
                ManagerModel.Instance.AddManager(manager.ManagerId);
                ManagerModel.Instance.GetManagerInfo(manager.ManagerId)!.SkillResidueCdTime = 30;
            }
        });
        game.Wait(1);
        var dancer = game.All<RemouldDanceMokuObj>().Single(each => each.Node.IsRunning && LinePrefab.Of(each.Node).LineId == lineId).Node;
        var bubble = dancer.GetInChildren<SpeechBubble>()!.Node;
        CameraController.Main.MoveToY(dancer.Y - 1, isAni: false);
        game.WaitUntil(() => bubble.IsRunning, 12);
        game.Wait(0.3);
        for (var moment = 0; bubble.IsRunning; moment++)
        {
            Assert.InRange(moment, 0, 40);
            var under = ScreenCheck.Coverings(game.App.Stage).Where(covering => covering.Cover.Node.IsWithin(bubble)).Select(covering => covering.ToString());
            Assert.Equal([], under);
            game.Wait(0.1);
        }
    }

    // The guide's hand points at a control from beside it, its fingertip on the control's edge, rather than lie over what it says.
    [Fact]
    public void The_guides_hand_leaves_the_label_that_it_points_at_readable()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Tap(game.Find<RemouldBtn>());
        game.WaitUntil(() => game.All<GuideOperView>() is [{ IsHighlighting: true }], 1);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step(2);
            using var renderer = new Renderer();
            var strokes = renderer.Strokes(game.App.Stage);
            var hand = strokes.Single(stroke => stroke.Graphic is Sprite { Picture.Path: Icons.Hand } && stroke.Graphic.Node.GetInParent<GuideOperView>() is not null).Area;
            var label = strokes.Single(stroke => stroke.Graphic is Label && stroke.Graphic.Node.IsWithin(game.Find<RemouldPanel>().remouldBtn.Node));
            Assert.False(Rect.Around(label.Area.Center, label.Graphic.Node.ScreenRect.Size).Overlaps(hand), $"the hand {hand} lies on \"改造\"");
        }
    }

    // The guide's caption stands beside what it lights, on the side where it lies on no other text: the first station to unlock has
    // its manager's label close above its card.
    [Fact]
    public void The_guides_caption_keeps_off_the_texts_beside_what_it_lights()
    {
        using var game = Driver.InFactory(GameStage.Early, () => RecordModel.Instance.data.guideRecord = new GuideRecord { curGuideId = 1005 });
        game.Wait(8);
        Assert.True(game.All<GuideOperView>() is [{ IsHighlighting: true }]);
        using var renderer = new Renderer();
        var strokes = renderer.Strokes(game.App.Stage);
        var caption = strokes.Single(stroke => stroke.Graphic is Label { Text: "点这里，解锁“熬果酱”" });
        var plate = Rect.Around(caption.Area.Center, caption.Graphic.Node.Parent!.ScreenRect.Size);
        var others = strokes.Where(stroke => stroke.Graphic is Label { Text.Length: > 0 } && stroke != caption && Sight.IsVisible(stroke.Graphic.Node)
            && stroke.Graphic.Node.GetInParent<GuideOperView>() is null && stroke.Graphic.Node.GetInParent<TestProduct>() is null).ToList();
        Assert.Contains(others, stroke => stroke.Graphic is Label { Text: "加工大师" });
        var covered = others.Where(stroke => Rect.Around(stroke.Area.Center, stroke.Graphic.Node.ScreenRect.Size).Overlaps(plate));
        Assert.Empty(covered.Select(stroke => ((Label)stroke.Graphic).Text));
    }

    // At the line's top rest, where the player lands, the second station is the next to unlock and to level: its card stands whole
    // over the main task and the bottom bar on every main line, locked and bought.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_stations_card_stands_whole_at_the_lines_top_rest(bool isBought)
    {
        var second = 0;
        OnEachMainLine((_, line, data) =>
        {
            var stations = LineTable.Instance[line].ProcessStation;
            second = stations[1];
            data.Unlock(stations[0]);
            data.processStation[stations[0]] = 8;
            if (isBought)
                data.Unlock(second);
        }, (game, _, _) =>
        {
            game.Wait(8);
            var area = game.App.Stage.Nodes.Single(node => node.Name == $"Process{second}");
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true),
                covering => covering.Label.Node.IsWithin(area) && covering.Label.Node.GetInParent<TestProduct>() is null);
        });
    }

    // A line whose first station is still to be bought, as the first one is when the game begins, ends right under that station: at
    // its top rest the pack machine's card shows above the bottom bar, its level and its price whole.
    [Fact]
    public void The_pack_machines_card_stands_whole_at_the_top_rest_of_a_line_whose_first_station_is_still_locked()
    {
        OnEachMainLine((_, line, data) =>
        {
            data.processStation.Clear();
            data.processStation[LineTable.Instance[line].ProcessStation[0]] = 0;
        }, (game, _, line) =>
        {
            game.Wait(8);
            var card = game.All<StationLvUpButton>().Single(button => button.Node.IsRunning && button.Node.GetInParent<BoxStation>() is not null
                && button.Node.GetAll<Label>().Any(label => label.Text == "打包机")).Node;
            var price = PackStationLvTable.Instance[1].Cost.ToString(CultureInfo.InvariantCulture);
            Assert.Contains(game.Sight.Labels, label => label.Node.IsWithin(card) && label.PlainText == price);
            var covered = ScreenCheck.Coverings(game.App.Stage, overScene: true).Where(covering => covering.Label.Node.IsWithin(card));
            Assert.True(!covered.Any(), $"on line {line}: {string.Join("; ", covered)}");
        });
    }

    // A station's gifts land under its card beside the belt, where the manager's stand and the station's other signs leave room: the
    // name of a manager to hire, or the countdown badge beside a hired one. Neighbouring stations have their cards and stands on
    // opposite sides of the belt, and the second one's manager stands only once the third station is unlocked.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gifts_that_a_station_drops_land_off_the_signs_around_it(bool hired)
    {
        for (var (index, count) = (0, 1); index < count; index++)
        {
            using var game = WithStationsWorking(int.MaxValue, hired, index);
            count = Saves.MainLines.Count();
            game.Wait(6);
            var stands = game.All<ManagerObject>().Where(manager => manager.Node.IsRunning).ToList();
            Assert.True(stands.Count >= 3, $"line {index}");
            if (hired)
                Assert.All(stands, manager => Assert.Contains(manager.Node.GetAll<Label>(), label => label.IsLive && label.Node.IsRunning && int.TryParse(label.Text, out var seconds) && seconds > 0));
            foreach (var desk in game.All<StationDesk>().Where(desk => desk.Node.IsRunning))
            {
                CameraController.Main.MoveToY(desk.Node.Y - 1, isAni: false);
                for (var drop = 0; drop < 6; drop++)
                    LineGiftThrow.DropGift(ProgressionLine.LineId, desk.Node.Position, desk.lvUpButton.GetLineGiftDropPosition(), desk.Node,
                        ItemType.AssetDiamond, LineGiftPos.M, isInit: false);
                game.Wait(1);
                var under = ScreenCheck.Coverings(game.App.Stage).Where(covering => covering.Cover.Node.GetInParent<LineGiftUIObj>() is not null
                    && covering.Label.Node.GetInParent<TestProduct>() is null).Select(covering => covering.ToString());
                Assert.Equal([], under);
            }
        }
    }

    [Fact]
    public void The_storage_sign_ends_short_of_the_entries()
    {
        using var game = GalleryEntry.All.Single(each => each.Name == "Factory1001_DecoratedYard").Open();
        var sign = game.All<PackStatingStorage>().Single(storage => storage.Node.IsRunning).Node.Child("Sign")!;
        Assert.InRange(sign.ScreenRect.Max.X, 0, Screen.Width - EntryColumn.Width);
    }

    [Fact]
    public void The_surprise_ducks_bubble_keeps_clear_of_the_entries()
    {
        using var game = Driver.InFactory(GameStage.Early);
        for (var tap = 0; tap < GlobalConfig.SurprisedDuckClickCount; tap++)
            game.Tap(game.All<YancongObject>().First(chimney => chimney.Node.IsRunning));
        game.Wait(1);

        var bubble = game.Find<SurpriseDuck>().Node.GetAll<Sprite>().Single(sprite => sprite.Picture?.Path == EggArt.Bubble);
        using var renderer = new Renderer();
        var area = renderer.Strokes(game.App.Stage).Single(stroke => stroke.Graphic == bubble).Area;
        Assert.InRange(area.Max.X, 0, Screen.Width - EntryColumn.Width - Kit.Gap);
    }

    [Fact]
    public void A_popup_over_a_popup_keeps_its_close_button_off_the_other_one()
    {
        using var game = GalleryEntry.All.Single(each => each.Name == "RemouldAddPanel").Open();
        var (behind, front) = (Close(UINames.RemouldPanel), Close(UINames.RemouldAddPanel));
        Assert.False(behind.Overlaps(front), $"{behind} and {front}");

        static Rect Close(string panel) => UIManager.Instance.GetShowUI(panel)!.Node.GetAll<Button>().Single(button => button.Node.Name == "Close").Node.ScreenRect;
    }

    [Fact]
    public void The_roasting_hands_pass_behind_the_instruction()
    {
        var entry = GalleryEntry.All.Single(each => each.Name == "MiniGame4_Hint");
        using var game = entry.Open();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step(2);
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage), covering => covering.Label.Text.Contains("拖进烤炉"));
        }
    }

    // A new line has only its first sign; a grown one has cards and managers down both sides of the belt.
    [Theory]
    [InlineData(GameStage.Early)]
    [InlineData(GameStage.Middle)]
    public void The_line_banner_keeps_off_the_station_signs(GameStage stage)
    {
        using var game = Driver.InFactory(stage);
        game.Wait(1.8);
        var banner = game.Find<LineInfoTip>().Node;
        Assert.Contains(banner.GetAll<Label>(), label => label.IsLive && label.Text.Length > 0);
        Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true), covering =>
            covering.Cover.Node.IsWithin(banner) && covering.Label.Node.GetInParent<TestProduct>() is null);
    }

    // The name and the product's picture fade as they float away: to the last they keep on the wall, under the line's tasks and its
    // progress, which are read meanwhile. The sponsor's strip of advert group B pushes the header down, and the banner goes with it.
    [Theory]
    [InlineData(GameStage.Early, false)]
    [InlineData(GameStage.Middle, false)]
    [InlineData(GameStage.Middle, true)]
    [InlineData(GameStage.Finished, true)]
    public void The_line_banner_floats_away_under_the_tasks(GameStage stage, bool isSponsored)
    {
        using var game = Driver.InFactory(stage, isSponsored ? Sponsored : null);
        var banner = game.Find<LineInfoTip>();
        var tasks = game.Find<LineTaskUI>().Node.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).ToList();
        Assert.NotEmpty(tasks);
        game.Wait(0.1);
        Assert.True(banner.IsPlaying);
        Assert.Equal(isSponsored, game.All<BannerStrip>().Any());
        for (var moment = 0; banner.IsPlaying; moment++)
        {
            Assert.InRange(moment, 0, 120);
            var shown = banner.Node.GetAll<Graphic>().Where(part => part.IsLive && Sight.IsVisible(part.Node) && part.Node.GetInParent<LightRotate>() is null);
            foreach (var part in shown)
                Assert.All(tasks, task => Assert.False(part.Node.ScreenRect.Overlaps(task.Node.ScreenRect), $"{part.Node} lies on \"{task.Text}\" after {moment * 0.05 + 0.1:0.00} s"));
            game.Wait(0.05);
        }

        static void Sponsored()
        {
            App.Current.Files.WriteText(GameSettings.OverrideFile, """{"AdGroup": "B"}""");
            FactoryModel.Instance.GetLineData(GlobalConfig.FirstFactoryId, 1016)!.materialLv = 10;
            RecordModel.Instance.IsBannerGuideShow = true;
        }
    }

    // The leader's fire button bobs on the bottom bar; above it the main task, the rush and the scene's lowest signs lie.
    [Fact]
    public void The_leaders_fire_button_keeps_to_the_bottom_bar()
    {
        using var game = GalleryEntry.All.Single(each => each.Name == "MainPanel_SkillReady").Open();
        var leader = game.Find<ManagerBtn>();
        var fire = leader.Node.GetAll<Button>().Single(button => button != leader.btn && button.IsLive).Node;
        var others = new[] { game.Find<GlobalSkillUI>().Node, game.Find<ManagerListBtn>().Node, game.Find<TaskPanel>().Node.Child("Ribbon")! };
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.InRange(fire.ScreenRect.Max.Y, 0, leader.btn.Node.ScreenRect.Max.Y + Kit.TightGap);
            Assert.All(others, other => Assert.False(other.ScreenRect.Overlaps(fire.ScreenRect), $"{fire} lies on {other}"));
        }
    }

    // The notice stays up for minutes while a sale drops its gifts, and the player scrolls the line and the yard beneath it meanwhile.
    // It hangs in the header, in the progress row, which makes way for it: the wall under the header holds the head of the belt and
    // the line's ornaments, which no label check sees.
    [Theory]
    [InlineData(GameStage.Early, 0)]
    [InlineData(GameStage.Middle, 0)]
    [InlineData(GameStage.Middle, 0.3f)]
    [InlineData(GameStage.Middle, 1.5f)]
    [InlineData(GameStage.Middle, 4)]
    [InlineData(GameStage.Middle, 9)]
    [InlineData(GameStage.Early, 20)]
    public void The_lines_notice_hangs_clear_of_the_lines_signs(GameStage stage, float descent)
    {
        using var game = Driver.InFactory(stage);
        game.Wait(6);
        MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", "玉兔莫库带着月宫的礼物"));
        game.Wait(1);
        Assert.True(game.Sees("玉兔莫库带着月宫的礼物"));
        var (notice, header) = (game.Find<NoticeUI>().Node.ScreenRect, game.Find<HeaderBackdrop>().Node.ScreenRect);
        Assert.True(notice.Min.Y >= header.Min.Y && notice.Max.Y <= header.Max.Y, $"the notice {notice} hangs out of the header {header}");
        Assert.False(game.Sees("通关进度"), "the progress row makes way for the notice");
        AssertReadable(game);
        CameraController.Main.MoveToY(CameraController.Main.Node.Y - descent, isAni: false);
        game.Step(2);
        Assert.True(descent > 0 || game.Sees("玉兔莫库带着月宫的礼物"));
        Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true),
            covering => covering.Cover.Node.GetInParent<NoticeUI>() is not null || covering.Label.Node.GetInParent<NoticeUI>() is not null);
    }

    // A card's hand bobs over the header's progress row, on whichever card it points at: the row's progress and a sale's notice in
    // its place stay readable in front of it, while its fingertip stays on its card. The middle save's board has tasks to claim.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void The_task_hand_leaves_the_progress_row_and_the_notice_readable(int slot, bool notice)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(6);
        if (notice)
            MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", "玉兔莫库带着月宫的礼物"));
        var cards = game.All<LineTaskItemUI>().OrderBy(card => card.Node.ScreenRect.Min.X).ToList();
        var hands = cards.Select(card => card.Node.GetAll<Sprite>().Single(sprite => sprite.Picture?.Path == Icons.Hand).Node.Parent!).ToList();
        foreach (var hand in hands)
            hand.StopTweens();
        for (var each = 0; each < hands.Count; each++)
            hands[each].Active = each == slot;
        // The hand bobs between these heights over its card.
        foreach (var height in new[] { 120f, 130, 140 })
        {
            hands[slot].At(0, height);
            game.Wait(0.1);
            Assert.Equal(notice, game.Sees("玉兔莫库带着月宫的礼物"));
            Assert.Equal(!notice, game.Sees("0/45") && game.Sees("通关进度"));
            using var renderer = new Renderer();
            var strokes = renderer.Strokes(game.App.Stage);
            var hand = strokes.Single(stroke => stroke.Graphic is Sprite { Picture.Path: Icons.Hand } && stroke.Graphic.Node.IsRunning);
            var card = strokes.First(stroke => stroke.Graphic.Node == cards[slot].Node).Area;
            Assert.True(hand.Graphic.Node.IsWithin(cards[slot].Node) && hand.Area.Overlaps(card), $"the hand {hand.Area} points at its card {card}");
            var under = ScreenCheck.Coverings(game.App.Stage).Where(covering => covering.Cover == hand.Graphic).Select(covering => covering.ToString());
            Assert.Equal([], under);

            // Nor does it show through the row: the row's text reads the same over the hand as over the wall.
            var text = notice
                ? game.Find<NoticeUI>().Node.GetAll<Label>().Single(label => label.Text.Length > 0)
                : game.Find<LineTaskUI>().Node.GetAll<Label>().Single(label => label.IsLive && label.Text == "0/45");
            var row = text.Node.ScreenRect.Intersection(text.Node.Parent!.ScreenRect).Inset(new Edges(0, 2));
            using var over = game.Capture();
            hands[slot].Suspended = true;
            using var bare = game.Capture();
            hands[slot].Suspended = false;
            Assert.True(ChangedPixels(over, bare, row) == 0, $"the hand at {height} shows through \"{text.Text}\" in {ChangedPixels(over, bare, row)} pixels");
        }
    }

    static int ChangedPixels(SkiaSharp.SKBitmap one, SkiaSharp.SKBitmap other, Rect area)
    {
        var changed = 0;
        for (var x = (int)MathF.Ceiling(area.Min.X); x < (int)area.Max.X; x++)
        {
            for (var y = (int)MathF.Ceiling(Screen.Height - area.Max.Y); y < (int)(Screen.Height - area.Min.Y); y++)
                changed += one.GetPixel(x, y) == other.GetPixel(x, y) ? 0 : 1;
        }
        return changed;
    }

    // Every sale's notice reads in one line of the row, in the look's text, whole.
    static void AssertReadable(Driver game)
    {
        var text = game.Find<NoticeUI>().Node.GetAll<Label>().Single(label => label.Text.Length > 0);
        foreach (var sale in YutuActivityTable.Instance.GetTB())
        {
            text.Text = TextMapManager.Instance.GetText("Activity1Notice", sale.NoticeText);
            Assert.True(text.Style.Size >= Label.MinSize && !text.IsCut && text.Lines.Count() == 1, $"\"{text.Text}\" reads in {text.Lines.Count()} lines");
        }
    }

    // A merchant's checklist and its timer stand on the wall where the notice hangs, while a sale's notice shows.
    [Fact]
    public void The_lines_notice_keeps_off_the_merchants_checklist()
    {
        using var game = Driver.InFactory(GameStage.Early, () =>
        {
            var (_, line) = Saves.MainLines.First();
            TaskDelegateModel.Instance.AddDelegate(line, 1001);
            TaskDelegateModel.Instance.AcceptDelegate(line);
        });
        game.Wait(6);
        game.Tap("知道了");
        MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", "玉兔莫库带着月宫的礼物"));
        game.Wait(1);
        Assert.True(game.Sees("玉兔莫库带着月宫的礼物"));
        Assert.True(game.Sees("04:"));
        Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage), covering => covering.Cover.Node.GetInParent<NoticeUI>() is not null);
    }

    [Fact]
    public void The_next_stations_condition_stands_whole_over_the_bottom_bar_once_the_jam_is_unlocked()
    {
        using var game = Driver.InFactory(GameStage.Early);
        game.Wait(6);
        game.Tap("解锁");
        game.Wait(3);
        Assert.True(game.Sees("熬果酱5级"));
        Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true), covering => covering.Label.Text.Contains("熬果酱5级"));
    }
    // The line's name banner hangs where the notices do, when the line first shows and whenever another is bought or turned to; a
    // notice that comes meanwhile waits, and one that is showing steps aside until the banner has gone.
    [Fact]
    public void The_lines_notice_and_the_lines_banner_never_meet()
    {
        const string notice = "玉兔莫库带着月宫的礼物";
        using var game = Driver.InFactory(GameStage.Early);
        var banner = game.Find<LineInfoTip>();
        game.Wait(0.5);
        MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", notice));
        AssertApartWhileTheBannerPlays();
        game.WaitUntil(() => game.Sees(notice), 1);

        banner.Play();
        AssertApartWhileTheBannerPlays();
        game.WaitUntil(() => game.Sees(notice), 1);

        void AssertApartWhileTheBannerPlays()
        {
            Assert.True(banner.IsPlaying);
            for (var moment = 0; banner.IsPlaying; moment++)
            {
                Assert.InRange(moment, 0, 60);
                Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true),
                    covering => covering.Cover.Node.IsWithin(banner.Node) && covering.Label.Node.GetInParent<NoticeUI>() is not null);
                game.Wait(0.1);
            }
        }
    }

    // A merchant's request lays its checklist out on the wall, and the new rooms' and remould entries raise their bubbles up over it:
    // all step aside while the line's name banner plays over the wall, and come back once it has gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lines_banner_lies_on_nothing_that_hangs_on_the_wall(bool bubbles)
    {
        using var game = bubbles
            ? Driver.InFactory(GameStage.Middle, () => Saves.ReachLine(1002))
            : Driver.InFactory(prepare: () => TaskDelegateModel.Instance.AddDelegate(1001, 1001));
        game.Wait(3);
        if (bubbles)
        {
            game.Find<FitnessBtn>().ShowTips();
            game.Find<RemouldBtn>().ShowTips();
        }
        else
        {
            game.Tap("接受");
            game.Tap("知道了");
        }
        var banner = game.Find<LineInfoTip>();
        banner.Play();
        for (var moment = 0; banner.IsPlaying; moment++)
        {
            Assert.InRange(moment, 0, 60);
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage), covering => covering.Cover.Node.GetInParent<LineInfoTip>() is not null
                && (covering.Label.Node.GetInParent<TaskDelegateUI>() ?? (object?)covering.Label.Node.GetInParent<SwayingTip>()) is not null);
            game.Wait(0.1);
        }
        game.Wait(0.1);
        Assert.True(bubbles ? game.Sees("新场馆开张啦！") && game.Sees("来改造车间吧！") : game.Sees("04:5"));
    }

    // The rooms' entry and the remould entry come lower in their column when the story and the hire entries show above them; both
    // bubbles may show at once. At the line's top rest the station cards stand close beside the column, under the wall.
    [Theory]
    [InlineData(1002)]
    [InlineData(1015)]
    [InlineData(1003)]
    public void A_new_entrys_bubble_keeps_off_the_signs_and_the_controls_whatever_slot_its_entry_stands_in(int lineId)
    {
        using var game = Driver.InFactory(GameStage.Middle, () => Saves.ReachLine(lineId));
        game.Wait(4);
        var (fitness, remould) = (game.Find<FitnessBtn>(), game.Find<RemouldBtn>());
        Assert.True(fitness.IsLive && remould.IsLive);
        var hud = game.Find<MainPanel>().Node;
        var above = new Node[] { hud.GetAll<StoryButton>().Single().Node, hud.GetAll<EmployBtn>().Single().Node };
        var tips = new[] { fitness.Node.GetInChildren<SwayingTip>()!, remould.Node.GetInChildren<SwayingTip>()! };
        for (var shown = 0; shown < 1 << above.Length; shown++)
            foreach (var showing in (SwayingTip[][])[[tips[0]], [tips[1]], tips])
            {
                for (var each = 0; each < above.Length; each++)
                    above[each].Active = (shown & 1 << each) != 0;
                foreach (var tip in tips)
                    tip.Hide();
                foreach (var tip in showing)
                    tip.Show();
                for (var moment = 0; moment < 10; moment++)
                {
                    game.Wait(0.1);
                    var bubbles = showing.Select(tip => tip.Node.Children[0].ScreenRect).ToList();
                    var controls = game.Sight.Controls.Where(control => control.Node.IsOnScreenCanvas).Select(control => control.Node)
                        .Where(control => control.ScreenRect.Width < Screen.Width && !showing.Any(tip => control.IsWithin(tip.Node)));
                    var where = $"with {shown} above, {showing.Length} bubbles, at {moment}";
                    Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true),
                        covering => covering.Cover.Node.GetInParent<SwayingTip>() is not null);
                    Assert.All(controls, control => Assert.False(bubbles.Any(control.ScreenRect.Overlaps), $"{control} {where}"));
                    Assert.False(bubbles is [var upper, var lower] && upper.Overlaps(lower), where);
                }
            }
    }
    // Scrolled down the line, even a little, the wall over which the entries' bubbles hang goes up, and the stations' cards come up
    // beneath them, in whichever slot the entry stands: the bubbles wait for the view to come back to the top rest.
    [Theory]
    [InlineData(1002)]
    [InlineData(1003)]
    public void A_new_entrys_bubble_waits_while_the_view_is_down_the_line(int lineId)
    {
        using var game = Driver.InFactory(GameStage.Middle, () => Saves.ReachLine(lineId));
        game.Wait(4);
        var hud = game.Find<MainPanel>().Node;
        var above = new Node[] { hud.GetAll<StoryButton>().Single().Node, hud.GetAll<EmployBtn>().Single().Node };
        game.Find<RemouldBtn>().Node.GetInChildren<SwayingTip>()!.Show();
        var top = CameraController.Main.Node.Y;
        for (var shown = 0; shown < 1 << above.Length; shown++)
        {
            for (var each = 0; each < above.Length; each++)
                above[each].Active = (shown & 1 << each) != 0;
            foreach (var descent in new[] { 0.3f, 1, 3, 0 })
            {
                CameraController.Main.MoveToY(top - descent, isAni: false);
                game.Wait(0.2);
                Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true),
                    covering => covering.Cover.Node.GetInParent<SwayingTip>() is not null);
            }
            Assert.True(game.Sees("来改造车间吧！"), "back at the top rest, the bubble shows");
        }
    }

    // The foreman speaks when the festivals and the slacking activity are first shown, over the first story, before the first talent is
    // learnt, and when the side rooms are first entered. His dimming layer puts what lies beneath out of the covering check, so the test
    // looks at what of the popup, or of the rooms' screen, shows under his talk. A festival's panel lists the past ones beneath the
    // running one, which changes with the date.
    [Theory]
    [InlineData(nameof(FestivalActivityBtn), 0, "2026-12-26")]
    [InlineData(nameof(FestivalActivityBtn), 0, "2027-08-01")]
    [InlineData(nameof(SlackingBtn), 0, "2026-12-26")]
    [InlineData(UINames.StoryPanel, 0, "2026-12-26")]
    [InlineData(nameof(TalentBtn), TalentGuide, "2026-12-26")]
    [InlineData(nameof(FitnessBtn), 0, "2026-12-26")]
    public void The_foremans_talk_leaves_what_it_talks_over_to_be_seen(string entry, int guideId, string date)
    {
        var options = new DriverOptions { Date = DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal).AddHours(12) };
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            if (guideId != 0)
                RecordModel.Instance.data.guideRecord = new GuideRecord { curGuideId = guideId };
        }, options);
        game.Wait(3);
        if (entry == UINames.StoryPanel)
            UIManager.Instance.ShowUI(entry, new StoryPanelData(StoryTable.Instance.GetTB()[0].Id));
        else
            game.Tap(entry);
        game.Wait(1);
        var talk = game.All<GuideNormalView>().Single().Node;
        Assert.True(talk.IsRunning);
        var beneath = (UIManager.Instance.TopPopup ?? UIManager.Instance.GetShowUI(UINames.FitnessRoomPanel)!).Node;
        var talking = talk.GetAll<Graphic>().Where(graphic => graphic.Node.IsRunning && graphic.Node.ScreenRect.Width < Screen.Width)
            .Select(graphic => graphic.Node.ScreenRect).ToList();
        Assert.NotEmpty(talking);
        var shown = beneath.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).Select(label => label.Node)
            .Concat(beneath.GetAll<Button>().Where(button => button.IsLive).Select(button => button.Node))
            .Where(node => node.IsRunning && Sight.IsVisible(node));
        Assert.All(shown, node => Assert.False(talking.Any(Seen(node).Overlaps), $"the foreman's talk lies on {node}"));

        // What a list scrolls out of its box does not show.
        static Rect Seen(Node node)
        {
            var rect = node.ScreenRect;
            for (var outer = node.Parent; outer is not null; outer = outer.Parent)
                if (outer.ClipsChildren)
                    rect = rect.Intersection(outer.ScreenRect);
            return rect;
        }
    }

    // A main task's head comes in over the line at its rest, whose signs, manager stands and entries stand a little differently on each
    // line; the items on the belt pass under it.
    [Theory]
    [InlineData(GameStage.Early, 1001)]
    [InlineData(GameStage.Middle, 1001)]
    [InlineData(GameStage.Middle, 1003)]
    [InlineData(GameStage.Middle, 1016)]
    public void The_main_tasks_head_keeps_off_the_signs_and_the_controls(GameStage stage, int lineId)
    {
        using var game = Driver.InFactory(stage, () => Saves.ReachLine(lineId));
        game.Wait(6);
        TaskModel.Instance.data.taskState = TaskState.Begin;
        MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
        var head = game.Find<TaskPanel>().Node.Find("Head")!;
        game.WaitUntil(() => head.IsRunning, 1);
        for (var moment = 0; head.IsRunning; moment++)
        {
            Assert.InRange(moment, 0, 40);
            var seen = head.GetAll<Graphic>().Where(graphic => graphic.Node.IsRunning).Select(graphic => graphic.Node.ScreenRect).ToList();
            var controls = game.Sight.Controls.Select(control => control.Node)
                .Where(control => control.ScreenRect.Width < Screen.Width && !control.IsWithin(head) && Sight.IsVisible(control));
            Assert.All(controls, control => Assert.False(seen.Any(control.ScreenRect.Overlaps), $"the head lies on {control} at {moment}"));
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage, overScene: true), covering =>
                covering.Cover.Node.IsWithin(head) && covering.Label.Node.GetInParent<TestProduct>() is null);
            game.Wait(0.1);
        }
    }

    // The talents open when the first line's tasks are done, and their entry sparkles and a hand bobs beside it until it is tapped;
    // the handbook's entry stands just above it. The sparkle's round lasts 0.6 s.
    [Fact]
    public void The_hand_and_the_sparkle_at_the_talents_entry_leave_the_entries_names_to_be_read()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(3);
        MsgCenter.Instance.Send(MsgType.COMPLETE_LINE_MISSION, GlobalConfig.TalentUnlockLine);
        var sparkle = game.Find<TalentBtn>().Node.GetInChildren<SkeletonGraphicController>()!.Node;
        for (var moment = 0; moment < 12; moment++)
        {
            game.Step(3);
            Assert.True(sparkle.IsRunning);
            Assert.DoesNotContain(ScreenCheck.Coverings(game.App.Stage), covering => covering.Cover.Node.GetInParent<TalentBtn>() is not null);
        }
    }

    // A task of a station's level, once tapped, brings the station into view and bounces an arrow over its sign for a moment. On some
    // lines the unlocking master stands just above the first station's sign.
    [Theory]
    [InlineData(GameStage.Early, 1016)]
    [InlineData(GameStage.Middle, 1016)]
    public void The_arrow_over_a_tasks_station_keeps_off_the_signs_around_it(GameStage stage, int lineId)
    {
        using var game = Driver.InFactory(stage, () => Saves.ReachLine(lineId));
        game.Wait(6);
        var tasks = LineTaskTable.Instance.GetTB().Where(task => task.LineId == lineId && LineTaskInterface.Instance.KindOf(task.Id)
            is LineTaskType.MaterialStationLv or LineTaskType.ProcessStationLv).ToList();
        var pointedAt = 0;
        foreach (var task in tasks)
        {
            LineTaskTargets.Instance.MoveToTaskOperObject(task.Id);
            game.Wait(1);
            if (game.All<TaskOperTipArrow>() is [])
                continue;
            pointedAt++;
            var under = ScreenCheck.Coverings(game.App.Stage, overScene: true)
                .Where(covering => covering.Cover.Node.GetInParent<TaskOperTipArrow>() is not null).Select(covering => covering.ToString());
            Assert.Equal([], under);
        }
        Assert.NotEqual(0, pointedAt);
    }
    // While a leader's skill runs, its small tip says so for the whole skill, on a line that has just bought its first stations too:
    // at the line's top rest it keeps off the stations' cards, their names and arrows, and off the goods on the belt.
    [Fact]
    public void The_running_skills_tip_keeps_off_the_stations_at_the_top_rest_of_every_main_line()
    {
        const int Leader = 5003;
        OnEachMainLine((factory, line, data) =>
        {
            foreach (var station in LineTable.Instance[line].ProcessStation.Take(3))
                data.Unlock(station);
            RewardInterface.Instance.GiveReward(new RewardItem(Leader, 1));
            new SelectManagerCmd().Do(new(factory, line, Leader));
            FactoryModel.Instance.UseManagerSkill(factory, line);
        }, (game, _, line) =>
        {
            foreach (var moment in new[] { 8, 12 })
            {
                game.Wait(moment == 8 ? 8 : 4);
                var tip = game.Find<ManagerSkillTipUI>().Node;
                Assert.True(tip.GetAll<Label>().Any(label => label.IsLive && label.Text.Contains("原料生产速度")), $"on line {line}");
                var under = ScreenCheck.Coverings(game.App.Stage, overScene: true)
                    .Where(covering => covering.Cover.Node.IsWithin(tip) || covering.Label.Node.IsWithin(tip)).Select(covering => covering.ToString());
                Assert.True(!under.Any(), $"on line {line} at {moment} s: {string.Join("; ", under)}");
            }
        });
    }
}
