using SkiaSharp;

namespace MokuWorks.Tests;

/// <summary>What the renderer keeps as layers gives way to each change of what it holds, in the very next frame.</summary>
public sealed class LayerTests : EngineTest
{
    /// <summary>
    /// A layer laid over other drawing is blended in one piece, so where soft edges within it overlap they are rounded once more than
    /// when drawn one by one, by a level or so; anything stale or missing differs by far more.
    /// </summary>
    const int Rounding = 3;

    [Theory]
    [InlineData("colour")]
    [InlineData("text")]
    [InlineData("fill")]
    [InlineData("flip")]
    [InlineData("move")]
    [InlineData("resize")]
    [InlineData("fade")]
    [InlineData("pose")]
    [InlineData("scroll")]
    [InlineData("hide")]
    [InlineData("drawn from outside")]
    public void EachChangeShowsInTheNextFrameAsAFullRedrawShowsIt(string change)
    {
        var camera = App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        var figure = App.Stage.Add(new Rig("Rigs/Moku").At(-1, -2));
        var sprite = App.Stage.Add(new Sprite("Texture/Items/1").At(1.5f, -3));
        var text = new TextStyle(40, Color.Black, Color.White, 4);
        var label = new Label("莫库", text);
        var bar = new Image("Texture/AppIcon", ImageFit.Stretch).Sized(120, 120);
        var box = new Box(new BoxStyle(Color.Rgb(0x3366CC), 30) { Outline = Color.Black, OutlineWidth = 4, Shadow = true });
        var outside = new Outside { Shade = Color.Rgb(0x22AA22) };
        var panel = box.Sized(500, 300).Holding(label.Node, bar.At(-150, 0).Node, outside.Sized(60, 60).At(150, 0).Node).At(0, 300);
        App.Stage.Add(Canvas.OnScreen("ui", 0, panel));

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        for (var i = 0; i < 5; i++)
            pair.Render();
        Assert.True(layered.CopiedLayers > 0);
        var before = full.Copy();

        Action act = change switch
        {
            "colour" => () => box.Color = Color.Rgb(0xFF8080),
            "text" => () => label.Text = "工坊",
            "fill" => () => bar.FillAmount = 0.5f,
            "flip" => () => sprite.FlipX = true,
            "move" => () => label.Node.LocalX += 7,
            "resize" => () => box.Node.Width = 400,
            "fade" => () => panel.Node.Alpha = 0.5f,
            "pose" => () => figure.Play("idle"),
            "scroll" => () => camera.Node.Y += 0.3f,
            "hide" => () => bar.Node.Active = false,
            _ => () => outside.Shade = Color.Rgb(0xAA2222),
        };
        act();
        for (var i = 0; i < 20; i++)
        {
            App.Step();
            pair.Render();
            Assert.InRange(Worst(drawn, full), 0, Rounding);
        }
        Assert.True(Worst(before, full) > 10 * Rounding, "the change shows");
        before.Dispose();
    }

    /// <summary>
    /// Looping figures at plain speeds are drawn out pose by pose in their first round and copied from then on, walking or while the
    /// view scrolls; a new skin, tint or size is drawn anew, and every frame shows what drawing the figures part by part shows.
    /// </summary>
    [Fact]
    public void RepeatedPosesAreCopiedAsAFullRedrawDrawsThem()
    {
        var camera = App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        var plain = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-1, -2));
        var quick = App.Stage.Add(new Rig("Rigs/Moku", "happy") { TimeScale = 1.5f }.At(1, -2));
        var odd = App.Stage.Add(new Rig("Rigs/Moku", "wave") { TimeScale = 0.37f }.At(0, 2));
        var twin = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-1.5f, 0.3f));

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        var (moved, worstMoved) = (0, 0);

        // The two walkers share their poses from the first frame on.
        Assert.True(Frames(46) >= 3 * 46 - 1);
        Assert.True(Frames(36) >= 3 * 36);
        Assert.True(moved >= 36);
        foreach (var change in new Action[] { () => plain.Skin = "chef", () => quick.Color = Color.Rgb(0xFF8080), () => plain.Node.Scale = new Vector2(1.2f) })
        {
            change();
            Frames(1);
            Frames(80);
        }
        odd.Node.X += 0.01f;
        Assert.True(Frames(72) >= 72);

        // A kept pose holds its own pixels, not the rows of the surface it was drawn out on (which would be several times as much).
        var (pixels, held) = layered.PoseMemory;
        Assert.True(pixels > 0 && held <= pixels * 5 / 4, $"poses of {pixels} bytes of pixels hold {held}");

        // Walking by fractions of a pixel and scrolling, the figures stand on other pixels every frame and are copied all the same.
        moved = 0;
        var copied = Frames(60, () =>
        {
            twin.Node.X += 0.013f;
            camera.Node.Y += 0.021f;
        });
        Assert.True(copied >= 3 * 60 - 1, $"copied {copied} moved {moved} worst {worstMoved}");
        Assert.True(moved >= 3 * 60 - 1);
        Assert.InRange(worstMoved, 0, MovedFigures);

        // Gives how many figures were copied.
        int Frames(int count, Action? step = null)
        {
            var copies = 0;
            for (var i = 0; i < count; i++)
            {
                step?.Invoke();
                App.Step();
                pair.Render();
                Assert.InRange(Worst(drawn, full, layered.MovedFigures), 0, Rounding);
                worstMoved = Math.Max(worstMoved, Worst(drawn, full));
                copies += layered.CopiedPoses;
                moved += layered.MovedFigures.Count;
            }
            return copies;
        }
    }

    /// <summary>
    /// Figures that hold other pictures in a slot, as a line's workers hold the tools of their stations, share the poses of their own
    /// parts: two that fall in step with a third add only the poses of what they hold, and every frame shows what a full redraw shows.
    /// Kept whole, each figure's poses took as much again as the first's.
    /// </summary>
    [Fact]
    public void FiguresHoldingOtherPicturesShareThePosesOfTheirOwnParts()
    {
        const int Loop = 36;
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        var walkers = new Rig[3];
        for (var i = 0; i < walkers.Length; i++)
        {
            walkers[i] = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(1.5f * i - 1.5f, -1));
            walkers[i].SetSlot("tool", Picture.At($"Texture/Items/{i + 1}"));
            walkers[i].Node.Active = i == 0;
        }

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        Assert.True(Frames(2 * Loop) >= 2 * Loop);
        var alone = layered.PoseMemory.Pixels;
        foreach (var walker in walkers)
        {
            walker.Node.Active = true;
            walker.Play("walk", loop: true);
        }
        Assert.True(Frames(2 * Loop) >= 3 * 2 * Loop);
        var together = layered.PoseMemory.Pixels;
        Assert.True(together < 2 * alone, $"one figure's poses took {alone} bytes, three figures' {together}");

        // What a figure holds changes as its poses are kept: a tool that another figure holds, none, a hat as well, a tint, a turn.
        var before = full.Copy();
        foreach (var change in new Action[]
        {
            () => walkers[0].SetSlot("tool", Picture.At("Texture/Items/2")),
            () => walkers[1].SetSlot("tool", null),
            () => walkers[2].SetSlot("hat", Picture.At("Texture/Items/1")),
            () => walkers[2].Color = Color.Rgb(0xFF8080),
            () => walkers[0].Node.Scale = new Vector2(-1, 1),
        })
        {
            change();
            Frames(Loop);
        }
        Assert.True(Worst(before, full) > 10 * Rounding, "the changes show");
        before.Dispose();

        // Gives how many figures were copied.
        int Frames(int count)
        {
            var copies = 0;
            for (var i = 0; i < count; i++)
            {
                App.Step();
                pair.Render();
                Assert.InRange(Worst(drawn, full, layered.MovedFigures), 0, Rounding);
                copies += layered.CopiedPoses;
            }
            return copies;
        }
    }

    /// <summary>
    /// What a figure holds is put together apart from its own parts but laid in the order of its slots: a tool over the body, a hand
    /// over the tool, a hat over the head, facing either way, come out as a faded figure draws them, part by part (a fading of a
    /// thousandth moves no level by more than one).
    /// </summary>
    [Fact]
    public void WhatAFigureHoldsIsDrawnInTheOrderOfItsSlots()
    {
        App.Stage.Add(new Camera { Background = Color.White });
        var figures = new Rig[2];
        for (var i = 0; i < figures.Length; i++)
        {
            figures[i] = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(2.2f * i - 1.1f, -1));
            figures[i].SetSlot("tool", Picture.At("Texture/Items/1"));
            figures[i].SetSlot("hand", Picture.At("Texture/Items/2"));
            figures[i].SetSlot("hat", Picture.At("Texture/Items/3"));
        }
        figures[1].Node.Scale = new Vector2(-1, 1);

        using var renderer = new Renderer { UsesLayers = false };
        using var inRuns = new SKBitmap(375, 667);
        using var partByPart = new SKBitmap(375, 667);
        for (var frame = 0; frame < 12; frame++)
        {
            App.Step();
            foreach (var (bitmap, alpha) in new[] { (inRuns, 1f), (partByPart, 0.999f) })
            {
                foreach (var figure in figures)
                    figure.Node.Alpha = alpha;
                using var canvas = new SKCanvas(bitmap);
                renderer.Render(App.Stage, canvas, new Viewport(375, 667));
            }
            Assert.InRange(Worst(inRuns, partByPart), 0, Rounding);
        }
    }

    /// <summary>
    /// A figure is put together on its own and laid on the frame in one piece whether it is drawn or copied, so a pose copied where it
    /// was drawn out is the frame's to the last level: a copy of the pose a frame before, or a hair of time beside, would show. The
    /// figures loop at plain and odd speeds, change animation and speed half way, and one stands still (whose pose another may take
    /// up, at another pixel, where filtering has its say).
    /// </summary>
    [Fact]
    public void APoseCopiedWhereItWasDrawnIsExactlyTheFramesPose()
    {
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        var walker = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-1.5f, -2));
        var quick = App.Stage.Add(new Rig("Rigs/Moku", "happy") { TimeScale = 1.5f }.At(1.5f, -2));
        App.Stage.Add(new Rig("Rigs/Moku", "wave") { TimeScale = 0.37f }.At(-1.5f, 2.5f));
        App.Stage.Add(new Rig("Rigs/Moku").At(1.5f, 2.5f));

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        var copied = 0;
        for (var i = 0; i < 240; i++)
        {
            if (i == 120)
            {
                walker.Play("idle", loop: true);
                quick.TimeScale = 1;
            }
            App.Step();
            pair.Render();
            Assert.Equal(0, Worst(drawn, full, layered.MovedFigures));
            copied += layered.CopiedPoses;
        }
        Assert.True(copied > 3 * 240 / 2, $"copied {copied}");
    }

    /// <summary>
    /// A figure that reaches past the surface's edge, as a glow turning beside the screen's corner does, is put together from what
    /// lies on the surface, and copied: before, it was drawn part by part every frame. One that walks in over the edge shows more of
    /// itself than its poses were drawn out with, and is drawn anew rather than copied with a piece missing.
    /// </summary>
    [Fact]
    public void AFigureReachingPastTheSurfacesEdgeIsCopiedAsAFullRedrawDrawsIt()
    {
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Rig("Rigs/GlowEffect", "idle").At(-3.7f, 0));
        var walker = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-4.3f, -3));

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        var copied = 0;
        for (var i = 0; i < 300; i++)
        {
            walker.Node.X += 0.004f;
            App.Step();
            pair.Render();
            Assert.InRange(Worst(drawn, full, layered.MovedFigures), 0, 0);
            copied += layered.CopiedPoses;
        }
        Assert.True(copied > 240, $"copied {copied}");
    }

    /// <summary>
    /// A picture that turns through the same few angles again and again, within a clip and under a still label, is drawn out at each
    /// angle once it comes round and copied from then on, as a full redraw draws it; a picture that only moves on is never copied. The
    /// kept angles stay within their bound, and go with the picture once it is no longer drawn.
    /// </summary>
    [Fact]
    public void APictureTurningThroughTheSameAnglesIsCopiedAsAFullRedrawDrawsIt()
    {
        const int Angles = 10;
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        var rays = new Image("Texture/UI/rays").Sized(420, 420).With(new Turn(30f / Angles, 30)).Node;
        var drifting = new Image("Texture/UI/rays").Sized(200, 200).With(new Turn(0.7f, 360)).At(0, -300).Node;
        var well = new Node("", rays).Sized(560, 280).Clipped();
        var label = new Label("莫库", new TextStyle(40, Color.Black, Color.White, 4)).Node;
        App.Stage.Add(Canvas.OnScreen("ui", 0, well, label, drifting));

        var viewport = new Viewport(530, 942);
        using var pair = new Pair(App, viewport);
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        var (worst, copied) = (0, 0);
        for (var i = 0; i < 100; i++)
        {
            App.Step();
            pair.Render();
            worst = Math.Max(worst, Worst(drawn, full));
            copied += layered.CopiedLooks;
            Assert.InRange(layered.LoopMemory, 0, 8L * 4 * viewport.Width * viewport.Height);
        }
        Assert.InRange(worst, 0, Rounding);
        Assert.InRange(copied, 100 - 3 * Angles, 100);
        Assert.True(layered.LoopMemory > 0);

        rays.Active = false;
        App.Step();
        pair.Render();
        Assert.Equal(0, layered.LoopMemory);
    }

    sealed class Turn(float degrees, float period) : Component
    {
        protected override void OnUpdate() => Node.Rotation = (Node.Rotation - degrees) % period;
    }

    /// <summary>
    /// A change of scene lets go of the poses and layers kept for the scene left at its first frame, rather than once they have gone
    /// unshown for a while, and what the new scene shows is drawn as a full redraw draws it.
    /// </summary>
    [Fact]
    public void AChangeOfSceneLetsGoOfWhatWasKeptForTheSceneLeft()
    {
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-1, -2));
        App.Stage.Add(new Rig("Rigs/Moku", "happy").At(1, -2));

        using var pair = new Pair(App, new Viewport(375, 667));
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        Frames(60);
        Assert.True(layered.PoseMemory.Pixels > 0);

        App.Scenes.LoadNow(BareScene.Name);
        Frames(1);
        Assert.Equal((0L, 0L), layered.PoseMemory);

        // The new scene keeps its own, and copies them as the full redraw draws them.
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        App.Stage.Add(new Rig("Rigs/Moku", "walk").At(0, 1));
        var (layers, poses) = Frames(60);
        Assert.True(layers > 0 && poses > 0, $"copied {layers} layers and {poses} poses");

        (int Layers, int Poses) Frames(int count)
        {
            var (layers, poses) = (0, 0);
            for (var i = 0; i < count; i++)
            {
                App.Step();
                pair.Render();
                Assert.InRange(Worst(drawn, full, layered.MovedFigures), 0, Rounding);
                (layers, poses) = (layers + layered.CopiedLayers, poses + layered.CopiedPoses);
            }
            return (layers, poses);
        }
    }

    /// <summary>
    /// The pictures drawn out for a scene left go once the new scene has shown what it shows, though they are far fewer than would
    /// make room for others; those that it shows too, such as the ones that stay over every scene, are kept.
    /// </summary>
    [Fact]
    public void AChangeOfSceneLetsGoOfThePicturesDrawnOutForTheSceneLeftThatTheNewOneDoesNotShow()
    {
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300));
        App.Stage.Add(new Sprite("Texture/Items/2").At(0, 2));
        var staying = new Sprite("Texture/Items/1");
        App.Stage.Add(Canvas.OnScreen("ui", 0, staying.At(0, -300).Node)).Persistent = true;

        using var pair = new Pair(App, new Viewport(375, 667));
        Frames(10);
        var before = pair.Layered.PictureMemory;
        App.Scenes.LoadNow(BareScene.Name);
        App.Stage.Add(new Sprite("Texture/Items/3").At(0, 2));
        Frames(150);

        using var fresh = new Renderer();
        using var bitmap = new SKBitmap(375, 667);
        using var canvas = new SKCanvas(bitmap);
        fresh.Render(App.Stage, canvas, new Viewport(375, 667));
        Assert.True(fresh.PictureMemory < before);
        Assert.Equal(fresh.PictureMemory, pair.Layered.PictureMemory);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                App.Step();
                pair.Render();
                Assert.InRange(Worst(pair.Drawn, pair.Full), 0, Rounding);
            }
        }
    }

    /// <summary>
    /// On a window of another shape than the screen, the frame is drawn within the screen's edges, and a rounded panel that runs past
    /// them has the soft edges of its corners worked out against that edge: a layer drawn without it differed by 32-52 levels there.
    /// Figures walking out at the edges and in the middle are copied as usual.
    /// </summary>
    [Theory]
    [InlineData(600, 900)]
    [InlineData(531, 940)]
    [InlineData(500, 1000)]
    public void WhatTheLetterboxCutsDrawsAsAFullRedrawDrawsIt(int width, int height)
    {
        App.Stage.Add(new Camera { Background = Color.White });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(900, 1500));
        App.Stage.Add(new Rig("Rigs/Moku", "walk").At(3.7f, -2));
        App.Stage.Add(new Rig("Rigs/Moku", "idle").At(-3.75f, 4.6f));
        App.Stage.Add(new Rig("Rigs/Moku", "walk").At(0, -4));
        var style = new BoxStyle(Color.Rgb(0xD89A5B), 40) { Outline = Color.Rgb(0x4A2C22), OutlineWidth = 6 };
        var bar = new Box(style).Sized(780, 170).At(0, -580).Node;
        var label = new Label("莫库", new TextStyle(40, Color.Black, Color.White, 4)).At(0, -580).Node;
        App.Stage.Add(Canvas.OnScreen("ui", 0, bar, label));

        var viewport = new Viewport(width, height);
        Assert.NotEqual(Vector2.Zero, viewport.Origin);
        using var pair = new Pair(App, viewport);
        var (layered, drawn, full) = (pair.Layered, pair.Drawn, pair.Full);
        var (worst, layers, poses) = (0, 0, 0);
        for (var i = 0; i < 40; i++)
        {
            App.Step();
            pair.Render();
            worst = Math.Max(worst, Worst(drawn, full, layered.MovedFigures));
            (layers, poses) = (layers + layered.CopiedLayers, poses + layered.CopiedPoses);
        }
        Assert.InRange(worst, 0, Rounding);
        Assert.True(layers > 0 && poses > 0, $"copied {layers} layers and {poses} poses");
    }

    /// <summary>
    /// Where a figure is copied from an image of its pose drawn with the figure on another whole pixel, the image filter works its
    /// samples out from other numbers. It keeps a sample's place only to a step of a fraction of a pixel (a sixteenth, by the jumps
    /// measured), and now and then that rounds one across a step: the pixel then comes out as if a soft edge had moved by that step.
    /// The worst measured is 3 levels here, 7 on a line that scrolls, levels and opens panels, and 13 on one flung up and down at
    /// 530 x 942.
    /// </summary>
    const int MovedFigures = 16;

    // Within the areas of moved figures, a difference counts only where it goes beyond what filtering explains.
    static int Worst(SKBitmap a, SKBitmap b, IReadOnlyList<Rect>? moved = null)
    {
        var (first, second) = (a.Pixels, b.Pixels);
        var worst = 0;
        for (var i = 0; i < first.Length; i++)
        {
            var (p, q) = (first[i], second[i]);
            var difference = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
            var pixel = new Vector2(i % a.Width + 0.5f, i / a.Width + 0.5f);
            if (difference > worst && (difference > MovedFigures || moved is null || !moved.Any(area => area.Contains(pixel))))
                worst = difference;
        }
        return worst;
    }

    /// <summary>The same frames drawn by a renderer with its layers and caches and by one that draws everything every time.</summary>
    sealed class Pair : IDisposable
    {
        readonly Renderer whole = new() { UsesLayers = false };
        readonly App app;
        readonly Viewport viewport;
        readonly SKCanvas drawnCanvas, fullCanvas;

        public Pair(App app, Viewport viewport)
        {
            (this.app, this.viewport) = (app, viewport);
            (Drawn, Full) = (new SKBitmap(viewport.Width, viewport.Height), new SKBitmap(viewport.Width, viewport.Height));
            (drawnCanvas, fullCanvas) = (new SKCanvas(Drawn), new SKCanvas(Full));
        }

        public Renderer Layered { get; } = new();
        public SKBitmap Drawn { get; }
        public SKBitmap Full { get; }

        public void Render()
        {
            Layered.Render(app.Stage, drawnCanvas, viewport);
            whole.Render(app.Stage, fullCanvas, viewport);
        }

        public void Dispose()
        {
            drawnCanvas.Dispose();
            fullCanvas.Dispose();
            Drawn.Dispose();
            Full.Dispose();
            Layered.Dispose();
            whole.Dispose();
        }
    }

    /// <summary>A graphic made outside the engine, which draws a colour that it does not report changing.</summary>
    sealed class Outside : Graphic
    {
        public Color Shade;

        protected override void Draw(Painter painter) => painter.Fill(Node.Rect, 8, Shade);
    }
}
