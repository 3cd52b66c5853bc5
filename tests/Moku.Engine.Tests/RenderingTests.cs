/*
 * Checks what Renderer paints: sorting, camera, letterbox, culling, steady placement and a frame
 * free of managed allocations. The tests build a scene on App.Stage, then either render it to a
 * SkiaSharp canvas or read the renderer's strokes to compare positions. Tally is a graphic that
 * notes its name when drawn, which tells what was really painted.
 */
using SkiaSharp;

namespace MokuWorks.Tests;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void The_scene_is_sorted_by_layer_follows_the_camera_and_is_letterboxed()
    {
        App.Stage.Add(new Camera { Background = Color.White }.At(10, 0));
        // Added before the blue box, so only its layer can put it on top.
        App.Stage.Add(new Box(Color.Rgb(0xFF0000)).Sized(100, 100).Sorted(layer: 1).At(10, 1));
        App.Stage.Add(new Box(Color.Rgb(0x0000FF)).Sized(400, 400).At(10, 0));
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(575, 667);
        using var canvas = new SKCanvas(bitmap);

        renderer.Render(App.Stage, canvas, new Viewport(bitmap.Width, bitmap.Height));
        // A view of 750 by 1334 fits this bitmap at half size, 375 wide, leaving bars of 100
        // pixels left and right; hence x = 105 is background and x = 95 is bar. A unit is 50
        // pixels here, so the red box is centred 50 above the middle, near y = 283, while y = 383
        // meets only blue.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(287, 283));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(287, 383));
        Assert.Equal(SKColors.White, bitmap.GetPixel(105, 10));
        Assert.NotEqual(SKColors.White, bitmap.GetPixel(95, 10));
    }

    /// <summary>
    /// A figure stands on the nearest whole pixel, and the floor is laid where it lies; as the view scrolls by fractions of a pixel,
    /// the figure keeps its place on the floor to the pixel rather than wobbling against it as its rounding turns over.
    /// </summary>
    [Fact]
    public void A_figure_keeps_its_place_on_the_floor_while_the_view_scrolls()
    {
        var camera = App.Stage.Add(new Camera());
        var floor = App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(700, 1300).At(0.013f, 0.2271f));
        var figure = App.Stage.Add(new Rig("Rigs/Moku", "walk").At(-0.5173f, -1.3049f));
        using var renderer = new Renderer();
        var offsets = new HashSet<Vector2>();
        for (var i = 0; i < 60; i++)
        {
            // At 100 pixels a unit the view moves by 0.31 and 1.37 pixels a frame, so the rounding
            // of x and y turns over at different times.
            camera.Node.Position += new Vector2(0.0031f, -0.0137f);
            App.Step();
            var strokes = renderer.Strokes(App.Stage);
            var under = strokes.Single(stroke => stroke.Graphic == floor).ToSurface.Translation;
            // Only the figure is rounded; the floor keeps its fractional place, as the two are
            // laid.
            var standing = Vector2.Round(strokes.Single(stroke => stroke.Graphic == figure).ToSurface.Translation);
            // Scaling by 1000 before rounding hides float noise but keeps differences of a
            // thousandth of a pixel. One wobble would put a second offset in the set.
            offsets.Add(Vector2.Round((standing - under) * 1000));
        }
        Assert.Single(offsets);
    }

    [Fact]
    public void Only_what_can_be_seen_is_painted()
    {
        var drawn = new List<string>();
        var line = App.Stage.Add(new Node());
        line.Add(new Tally("suspended", drawn).Sized(100, 100).Node);
        line.Suspended = true;
        App.Stage.Add(new Tally("shown", drawn).Sized(100, 100));
        // The left edge is at 430 - 50 = 380 pixels from the centre, just past the 375 of half the
        // view. The canvas item at 700 likewise starts at 695, beyond the half height of 667.
        App.Stage.Add(new Tally("beyond the right edge", drawn).Sized(100, 100).At(4.3f, 0));
        App.Stage.Add(new Tally("hidden", drawn).Sized(100, 100).Hidden());
        App.Stage.Add(new Tally("clear", drawn) { Color = Color.White.WithAlpha(0) }.Sized(100, 100));
        App.Stage.Add(Canvas.OnScreen("ui", 0, new Tally("on a canvas", drawn).Sized(10, 10).Node, new Tally("off it", drawn).Sized(10, 10).At(0, 700).Node));
        using var renderer = new Renderer();
        // This canvas discards all drawing, which is enough because Tally only needs its Draw to
        // be called.
        using var canvas = new SKNoDrawCanvas(750, 1334);

        Step();
        renderer.Render(App.Stage, canvas, new Viewport(750, 1334));
        Assert.Equal(["shown", "on a canvas"], drawn);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        var figure = App.Stage.Add(new Rig("Rigs/Moku", "idle"));
        figure.MoveXTo(1, 0.2f).Yoyo();
        // The routine stays pending throughout: at most 21 stretches of 240 frames are played, 84
        // seconds at 60 frames a second.
        figure.Every(1000, () => { });
        App.Stage.Add(new Image("Texture/Line/1001/floor", ImageFit.Tile).Sized(300, 300));
        var text = new TextStyle(28, Color.Black, Color.White, 4);
        var popup = new Box(Color.White, 30).Sized(560, 400)
            .Holding(new Label("莫库", text).At(0, 150), new Label("工坊", text), new Button().Sized(200, 80).Holding(new Label("领取", text)).At(0, -120));
        App.Stage.Add(Canvas.OnScreen("ui", 0, popup));
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(150, 267);
        using var canvas = new SKCanvas(bitmap);

        // Returns the bytes allocated by this thread alone, so tests running on other threads do
        // not disturb the count.
        long Play(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                App.Step();
                renderer.Render(App.Stage, canvas, new Viewport(bitmap.Width, bitmap.Height));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Code still awaiting its optimised compile may allocate what the optimised form keeps on the stack; on a busy
        // machine that compile comes late, so warm up until a stretch is quiet. A frame that allocates is never quiet.
        for (var warmUps = 0; warmUps < 20 && Play(240) > 0; warmUps++)
            Thread.Sleep(50);
        // Measures a fresh stretch. If the warm-up ran out of its 20 tries without a quiet one,
        // this is where the test can fail.
        Assert.Equal(0, Play(240));
    }

    sealed class Tally(string name, List<string> drawn) : Graphic
    {
        protected override void Draw(Painter painter) => drawn.Add(name);
    }
}
