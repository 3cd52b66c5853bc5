using System.Runtime.InteropServices;
using MokuWorks.Framework;
using MokuWorks.Ui;
using SkiaSharp;

namespace MokuWorks.Tests;

/// <summary>Frames drawn with the renderer's layers show what a full redraw of the same frames shows.</summary>
public sealed class LayersTests
{
    [Fact]
    public void MovingScrollingLevellingAndOpeningPanelsDrawTheSameAsAFullRedraw()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        using var frames = new Redraws(game, new Viewport(375, 667), layered => layered.CopiedLayers);

        // The layers are made while the line stands still, and each step changes what lies in some of them.
        frames.Watch(40);
        game.Tap("2600");
        frames.Watch(20);
        game.Wheel(Screen.Size / 2, 300);
        frames.Watch(30);
        game.Tap("签到");
        frames.Watch(20);
        game.Tap(Kit.CloseButtonName);
        frames.Watch(20);
        Assert.InRange(frames.Worst, 0, FullRedraw.MostDifference);
        Assert.True(frames.Copied > 0);
    }

    /// <summary>
    /// A change of scene lets go of what the scene left kept, and the scene come to keeps its own: to the world map and back behind the
    /// closing doors, every frame shows what a full redraw shows.
    /// </summary>
    [Fact]
    public void GoingToTheWorldMapAndBackDrawsTheSameAsAFullRedraw()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        using var frames = new Redraws(game, new Viewport(375, 667), layered => layered.CopiedLayers + layered.CopiedPoses);

        frames.Watch(40);
        game.Tap("地图");
        frames.Watch(150);
        Assert.Equal(SceneNames.WorldMap, game.App.Scenes.Current);
        Assert.True(frames.Copied > 0);
        frames.Copied = 0;
        game.Tap("返回");
        frames.Watch(150);
        Assert.StartsWith("Factory", game.App.Scenes.Current);
        Assert.InRange(frames.Worst, 0, FullRedraw.MostDifference);
        Assert.True(frames.Copied > 0);
    }

    /// <summary>
    /// A popup's rays turn through the same sixty angles every second, and are copied at each angle once it has come round, as a full
    /// redraw draws them; when the popup closes, the kept angles go with it.
    /// </summary>
    [Fact]
    public void APopupsTurningRaysAreCopiedAsAFullRedrawDrawsThemAndGoWithThePopup()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(10);
        game.Away(3600);
        game.WaitUntil(() => game.IsOpen(UINames.OfflinePanel));
        game.Wait(1);
        using var frames = new Redraws(game, new Viewport(530, 942), layered => layered.CopiedLooks);
        frames.Watch(240);
        Assert.InRange(frames.Worst, 0, FullRedraw.MostDifference);
        Assert.True(frames.Copied >= 100, $"copied {frames.Copied}");

        game.Tap(Kit.CloseButtonName);
        game.WaitUntil(() => !game.IsOpen(UINames.OfflinePanel));
        game.Wait(1);
        frames.Draw();
        Assert.Equal(0, frames.Layered.LoopMemory);
    }

    /// <summary>
    /// With 签到 open over a finished factory in a window large enough to be drawn in bands on several cores, the HUD under the popup
    /// and the popup's still parts are drawn into layers once: the icons that hop for attention every two seconds are drawn by
    /// themselves between those layers, which are copied as they stand rather than drawn again at each hop, and every frame shows what
    /// a full redraw shows.
    /// </summary>
    [Fact]
    public void IconsHoppingUnderAPopupLeaveTheLayersAroundThemAsTheyStand()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        game.Wait(10);
        game.Tap("签到");
        using var frames = new Redraws(game, new Viewport(1080, 1920), layered => layered.DrawnLayers);
        frames.Watch(240, withFullRedraws: false);
        frames.Watch(250);
        Assert.True(frames.Copied == 0 || Environment.ProcessorCount < 2, $"{frames.Copied} layers drawn again");
        Assert.InRange(frames.Worst, 0, FullRedraw.MostDifference);
        Assert.True(frames.Layered.CopiedLayers > 0);
    }

    /// <summary>
    /// The wheel's turns scroll the view a step every few frames: on a large window the scene that they move goes back into its layer
    /// within a moment of the last turn, as it does after a smooth scroll, rather than being drawn graphic by graphic for seconds as if
    /// it hopped for attention.
    /// </summary>
    [Fact]
    public void TheSceneScrolledByTheWheelGoesBackIntoItsLayerAtOnce()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        using var frames = new Redraws(game, new Viewport(1080, 1920), layered => layered.DrawnAlone);
        frames.Watch(400, withFullRedraws: false);
        for (var turn = 0; turn < 4; turn++)
        {
            game.Wheel(Screen.Size / 2, 120);
            frames.Draw();
            frames.Watch(5);
        }
        SettlesAtOnce(frames, "the scroll");
    }

    /// <summary>
    /// A drag that holds still for a second and then goes on: on a large window the scene goes back into its layer as soon as the
    /// drag ends, however long it paused, rather than being drawn graphic by graphic for seconds as a graphic that keeps changing is.
    /// </summary>
    [Fact]
    public void TheSceneDraggedOnAfterAPauseGoesBackIntoItsLayerAtOnce()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        using var frames = new Redraws(game, new Viewport(1080, 1920), layered => layered.DrawnAlone);
        frames.Watch(400, withFullRedraws: false);
        var at = Screen.Size / 2;
        game.App.Pointer.ReportDown(Screen.FlipY(at));
        frames.Draw();
        foreach (var pause in (int[])[60, 30])
        {
            for (var step = 0; step < 10; step++)
            {
                at.Y -= 20;
                game.App.Pointer.ReportMove(Screen.FlipY(at));
                frames.Watch(1);
            }
            frames.Watch(pause, withFullRedraws: false);
        }
        game.App.Pointer.ReportUp(Screen.FlipY(at));
        SettlesAtOnce(frames, "the drag");
    }

    // Just after a motion ends, no more graphics are drawn by themselves than once the scene has long stood still, and every
    // picture watched equals its full redraw.
    static void SettlesAtOnce(Redraws frames, string motion)
    {
        frames.Watch(30);
        var after = MostAlone(frames, 30);
        frames.Watch(400, withFullRedraws: false);
        var later = MostAlone(frames, 30);
        Assert.True(after <= later + 5, $"{after} graphics drawn by themselves just after {motion}, {later} once it had long stood still");
        Assert.InRange(frames.Worst, 0, FullRedraw.MostDifference);
    }

    // The most graphics that a frame drew by themselves in so many frames.
    static int MostAlone(Redraws frames, int count)
    {
        var most = 0;
        for (var i = 0; i < count; i++)
        {
            frames.Watch(1, withFullRedraws: false);
            most = Math.Max(most, frames.Layered.DrawnAlone);
        }
        return most;
    }

    [Fact]
    public void ALargeWindowDrawnInBandsOnSeveralCoresComesOutInTheVeryPixelsOfOneCore()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        using var banded = new Renderer();
        using var single = new Renderer();
        var viewport = new Viewport(1080, 1920);
        var info = new SKImageInfo(viewport.Width, viewport.Height);
        using var inBands = SKSurface.Create(info);
        using var onOne = new SKBitmap(info);
        using var oneCanvas = new SKCanvas(onOne);
        var (mostBands, differing) = (1, 0);

        // The turning rays of a popup, the belt, the figures and the panels' rounded boxes lie across where the bands would part.
        Watch(20);
        game.Wheel(Screen.Size / 2, 300);
        Watch(10);
        game.Tap("签到");
        Watch(20);
        Assert.Equal(0, differing);
        Assert.True(mostBands > 1 || Environment.ProcessorCount < 2);

        // With the popup open, its still parts and the HUD's are kept as layers, so the frame draws few curves of its own and parts in
        // about as many bands as without it: with too little room for layers, it parted in six.
        Watch(30);
        Assert.True(banded.DrawnInBands >= 12 || Environment.ProcessorCount < 4, $"{banded.DrawnInBands} bands");

        void Watch(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                banded.Render(game.App.Stage, inBands, viewport);
                single.Render(game.App.Stage, oneCanvas, viewport);
                using var pixels = inBands.PeekPixels();
                mostBands = Math.Max(mostBands, banded.DrawnInBands);
                if (!pixels.GetPixelSpan<uint>().SequenceEqual(MemoryMarshal.Cast<byte, uint>(onOne.GetPixelSpan())))
                    differing++;
            }
        }
    }

    /// <summary>A game's frames drawn twice, with the renderer's caches and as a full redraw, and how far apart they came out.</summary>
    sealed class Redraws : IDisposable
    {
        readonly Driver game;
        readonly Viewport viewport;
        readonly Func<Renderer, int> copies;
        readonly Renderer whole = new() { UsesLayers = false };
        readonly SKBitmap drawn, full;
        readonly SKCanvas drawnCanvas, fullCanvas;

        public Redraws(Driver game, Viewport viewport, Func<Renderer, int> copies)
        {
            (this.game, this.viewport, this.copies) = (game, viewport, copies);
            (drawn, full) = (new SKBitmap(viewport.Width, viewport.Height), new SKBitmap(viewport.Width, viewport.Height));
            (drawnCanvas, fullCanvas) = (new SKCanvas(drawn), new SKCanvas(full));
        }

        public Renderer Layered { get; } = new();

        /// <summary>The most that a frame differed from its full redraw, outside what moved figures explain.</summary>
        public int Worst { get; private set; }

        /// <summary>What the caches copied in the frames watched, as the test counts it.</summary>
        public int Copied { get; set; }

        /// <summary>Steps the game and draws each frame both ways, or only with the caches, as they settle in.</summary>
        public void Watch(int frames, bool withFullRedraws = true)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                if (!withFullRedraws)
                {
                    Layered.Render(game.App.Stage, drawnCanvas, viewport);
                    continue;
                }
                Draw();
                Worst = Math.Max(Worst, FullRedraw.Worst(drawn, full, Layered.MovedFigures));
                Copied += copies(Layered);
            }
        }

        /// <summary>Draws the frame as it stands, both ways.</summary>
        public void Draw()
        {
            Layered.Render(game.App.Stage, drawnCanvas, viewport);
            whole.Render(game.App.Stage, fullCanvas, viewport);
        }

        public void Dispose()
        {
            drawnCanvas.Dispose();
            fullCanvas.Dispose();
            drawn.Dispose();
            full.Dispose();
            Layered.Dispose();
            whole.Dispose();
        }
    }
}
