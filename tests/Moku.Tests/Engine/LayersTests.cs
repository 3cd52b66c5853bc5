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
        using var layered = new Renderer();
        using var whole = new Renderer { UsesLayers = false };
        var viewport = new Viewport(375, 667);
        using var drawn = new SKBitmap(viewport.Width, viewport.Height);
        using var full = new SKBitmap(viewport.Width, viewport.Height);
        using var drawnCanvas = new SKCanvas(drawn);
        using var fullCanvas = new SKCanvas(full);
        var (worst, copied) = (0, 0);

        // The layers are made while the line stands still, and each step changes what lies in some of them.
        Watch(40);
        game.Tap("2600");
        Watch(20);
        game.Wheel(Screen.Size / 2, 300);
        Watch(30);
        game.Tap("签到");
        Watch(20);
        game.Tap(Kit.CloseButtonName);
        Watch(20);
        Assert.InRange(worst, 0, FullRedraw.MostDifference);
        Assert.True(copied > 0);

        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                layered.Render(game.App.Stage, drawnCanvas, viewport);
                whole.Render(game.App.Stage, fullCanvas, viewport);
                worst = Math.Max(worst, FullRedraw.Worst(drawn, full, layered.MovedFigures));
                copied += layered.CopiedLayers;
            }
        }
    }

    /// <summary>
    /// A change of scene lets go of what the scene left kept, and the scene come to keeps its own: to the world map and back behind the
    /// closing doors, every frame shows what a full redraw shows.
    /// </summary>
    [Fact]
    public void GoingToTheWorldMapAndBackDrawsTheSameAsAFullRedraw()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        using var layered = new Renderer();
        using var whole = new Renderer { UsesLayers = false };
        var viewport = new Viewport(375, 667);
        using var drawn = new SKBitmap(viewport.Width, viewport.Height);
        using var full = new SKBitmap(viewport.Width, viewport.Height);
        using var drawnCanvas = new SKCanvas(drawn);
        using var fullCanvas = new SKCanvas(full);
        var (worst, copied) = (0, 0);

        Watch(40);
        game.Tap("地图");
        Watch(150);
        Assert.Equal(SceneNames.WorldMap, game.App.Scenes.Current);
        Assert.True(copied > 0);
        copied = 0;
        game.Tap("返回");
        Watch(150);
        Assert.StartsWith("Factory", game.App.Scenes.Current);
        Assert.InRange(worst, 0, FullRedraw.MostDifference);
        Assert.True(copied > 0);

        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                layered.Render(game.App.Stage, drawnCanvas, viewport);
                whole.Render(game.App.Stage, fullCanvas, viewport);
                worst = Math.Max(worst, FullRedraw.Worst(drawn, full, layered.MovedFigures));
                copied += layered.CopiedLayers + layered.CopiedPoses;
            }
        }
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
        using var layered = new Renderer();
        using var whole = new Renderer { UsesLayers = false };
        var viewport = new Viewport(530, 942);
        using var drawn = new SKBitmap(viewport.Width, viewport.Height);
        using var full = new SKBitmap(viewport.Width, viewport.Height);
        using var drawnCanvas = new SKCanvas(drawn);
        using var fullCanvas = new SKCanvas(full);
        var (worst, copied) = (0, 0);
        for (var i = 0; i < 240; i++)
        {
            game.Step();
            layered.Render(game.App.Stage, drawnCanvas, viewport);
            whole.Render(game.App.Stage, fullCanvas, viewport);
            worst = Math.Max(worst, FullRedraw.Worst(drawn, full, layered.MovedFigures));
            copied += layered.CopiedLooks;
        }
        Assert.InRange(worst, 0, FullRedraw.MostDifference);
        Assert.True(copied >= 100, $"copied {copied}");

        game.Tap(Kit.CloseButtonName);
        game.WaitUntil(() => !game.IsOpen(UINames.OfflinePanel));
        game.Wait(1);
        layered.Render(game.App.Stage, drawnCanvas, viewport);
        Assert.Equal(0, layered.LoopMemory);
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
}
