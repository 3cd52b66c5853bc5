/*
 * Starts an app at a size of its own, taps inside and outside a centred button, then renders the
 * stage to a bitmap to check the button's colour.
 */
using SkiaSharp;

namespace MokuWorks.Tests;

/// <summary>The engine alone, as a small game of its own would use it: its own screen, typeface, scene and button.</summary>
public sealed class BareAppTests
{
    static readonly Color Green = Color.Rgb(0x7BCB4D);

    [Fact]
    public void A_game_of_its_own_size_draws_its_button_and_hears_only_taps_on_it()
    {
        using var app = new App(EngineTest.BareOptions with { ScreenSize = new(400, 300), Typeface = Typeface.Default, Seed = 1 });
        app.Scenes.LoadNow(EngineTest.BareScene.Name);
        var taps = 0;
        var button = new Button().Sized(200, 100).With(new Box(Green, 20)).Holding(new Label("go", new TextStyle(28, Color.White)));
        button.Clicked += () => taps++;
        app.Stage.Add(Canvas.OnScreen("ui", 0, button));

        // The button covers x 100 to 300 and y 100 to 200, so only the first tap hits; the last
        // lies beyond the 400-wide screen.
        foreach (var point in (Vector2[])[new(200, 150), new(20, 20), new(450, 150)])
        {
            app.Pointer.ReportDown(point);
            app.Pointer.ReportUp(point);
            app.Step();
            app.Step();
        }
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(800, 300);
        using var canvas = new SKCanvas(bitmap);
        renderer.Render(app.Stage, canvas, new Viewport(800, 300));

        Assert.Equal((1, 400, 300), (taps, Screen.Width, Screen.Height));
        // The bitmap is twice the screen's width, so the screen starts at x 200: pixel (400, 120)
        // is its (200, 120), on the button but above the label. The mask drops alpha.
        Assert.Equal(Green, Color.Rgb((uint)bitmap.GetPixel(400, 120) & 0xFFFFFF));
    }
}
