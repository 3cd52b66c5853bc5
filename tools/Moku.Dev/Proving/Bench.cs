/*
 * Prints one named number a line for the costs of drawing, stepping, allocating and saving. Run
 * measures idle nodes in a bare app first, then shares one game and one renderer without layers
 * among the frame, layer, speed, allocation and growth measurements, and ends with saving, which
 * opens a game of its own on disk. The shared game plays on from one measurement to the next, so
 * their order affects the state that each one sees. Several results are ratios to a floor, a
 * simpler piece of work timed alongside.
 */
using System.Diagnostics;
using System.Text.Json;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Measures what idle nodes cost, then the busiest line at its top levels, under the full HUD.</summary>
static class Bench
{
    /// <summary>
    /// Counted in frames, at sixty steps a second.
    /// </summary>
    const int Minute = 3600;
    const int TimedFrames = 300;
    const int SceneChanges = 100;
    const int TimedSaves = 200;

    static readonly Viewport Window = new(563, 1000);
    static readonly Viewport Tall = new(1080, 1920);

    [Verb("bench", "", "Measures idle nodes, frames, simulation, allocation, memory growth and saving.")]
    static int Run(Arguments arguments)
    {
        arguments.Rest();
        MeasureQuietNodes();
        using (var game = BusiestLine(new MemoryFolder()))
        using (var renderer = new Renderer { UsesLayers = false })
        {
            MeasureFrames(game, renderer);
            MeasureLayers(game, renderer);
            // Game seconds for each real second: ten minutes are 600 s, so a run that takes 3 s
            // prints 200.
            Print("sim_speed", 10 * 60 / Seconds(() => game.Step(10 * Minute)));
            MeasureAllocation(game, renderer);
            MeasureGrowth(game, renderer);
        }
        MeasureSaving();
        return 0;
    }

    static Driver BusiestLine(IDataFolder files)
    {
        var game = Driver.InFactory(GameStage.Finished, options: new DriverOptions { Files = files });
        game.Wait(60);
        game.Wheel(Screen.Size / 2, 700);
        return game;
    }

    // The floor is the same frame recorded, and then replayed straight into the same surface.
    static void MeasureFrames(Driver game, Renderer renderer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var recorder = new SKPictureRecorder();
        var (whole, floor) = (0.0, 0.0);
        // Runs from -300 to 299, so that exactly TimedFrames frames count after the sums are
        // cleared at 0.
        for (var frame = -TimedFrames; frame < TimedFrames; frame++)
        {
            // The first half only warms up.
            if (frame == 0)
                (whole, floor) = (0, 0);
            whole += Seconds(() => Frame(game, renderer, surface.Canvas));
            // Recording is left out of both times; only the playback counts towards the floor.
            renderer.Render(game.App.Stage, recorder.BeginRecording(SKRect.Create(Window.Width, Window.Height)), Window);
            using var calls = recorder.EndRecording();
            floor += Seconds(() => calls.Playback(surface.Canvas));
        }
        Print("frame_ms_cpu", 1000 * whole / TimedFrames);
        Print("frame_over_floor", whole / floor);
    }

    // A busy frame drawn with layers against the same frame drawn whole, at the bench's size and at a tall phone's.
    static void MeasureLayers(Driver game, Renderer whole)
    {
        // Each layered renderer keeps to one target and size, while the one without layers serves
        // both sizes.
        using var layered = new Renderer();
        using var tallLayered = new Renderer();
        using var tallBanded = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var tall = SKSurface.Create(new SKImageInfo(Tall.Width, Tall.Height));
        using var banded = SKSurface.Create(new SKImageInfo(Tall.Width, Tall.Height));
        var (full, layers, tallFull, tallLayers, tallBands) = (0.0, 0.0, 0.0, 0.0, 0.0);
        for (var frame = -TimedFrames / 2; frame < TimedFrames; frame++)
        {
            // The first third only warms up.
            if (frame == 0)
                (full, layers, tallFull, tallLayers, tallBands) = (0, 0, 0, 0, 0);
            // Stepping stays outside the timings, so these numbers are drawing alone, unlike
            // frame_ms_cpu, which includes the step.
            game.Step();
            var stage = game.App.Stage;
            layers += Seconds(() => layered.Render(stage, surface.Canvas, Window));
            full += Seconds(() => whole.Render(stage, surface.Canvas, Window));
            tallLayers += Seconds(() => tallLayered.Render(stage, tall.Canvas, Tall));
            tallFull += Seconds(() => whole.Render(stage, tall.Canvas, Tall));
            // Given the surface rather than its canvas, unlike the calls above.
            tallBands += Seconds(() => tallBanded.Render(stage, banded, Tall));
        }
        Print("frame_ms_layers", 1000 * layers / TimedFrames);
        Print("frame_over_full", layers / full);
        Print("frame_ms_1080", 1000 * tallFull / TimedFrames);
        Print("frame_ms_layers_1080", 1000 * tallLayers / TimedFrames);
        Print("frame_over_full_1080", tallLayers / tallFull);
        Print("frame_ms_bands_1080", 1000 * tallBands / TimedFrames);
    }

    // What a node adds to a frame (step and drawing) when it has no frame step, is off screen or is suspended, per node; a node
    // that does step and shows is the yardstick.
    static void MeasureQuietNodes()
    {
        const int Nodes = 10_000;
        using var app = new App(MokuGame.Options with { Seed = 1 });
        using var renderer = new Renderer { UsesLayers = false };
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        app.Stage.Add(new Camera());
        // Taken before any group is added, as Added subtracts it from each later time.
        var floor = FrameTime();

        Print("still_component_ns", Added(index => new Node($"still {index}", new Still()).At(100, 0)));
        Print("stepping_component_ns", Added(index => new Node($"stepping {index}", new Stepping()).At(100, 0)));
        Print("offscreen_picture_ns", Added(index => Picture().At(100 + index % 10, 0)));
        // Same places as the shown pictures below, so that only the suspension differs between the
        // two.
        Print("suspended_picture_ns", Added(index => Picture().At(index % 10 - 5, 0), suspended: true));
        Print("shown_picture_ns", Added(index => Picture().At(index % 10 - 5, 0)));

        static Node Picture() => new Image("Texture/Line/1001/floor").Sized(50, 50).Node;

        // Gives nanoseconds per node: if 10,000 nodes raise a frame from 1 ms to 5 ms, the result
        // is 400. A small cost can come out negative through noise.
        double Added(Func<int, Node> make, bool suspended = false)
        {
            var group = app.Stage.Add(new Node { Suspended = suspended });
            for (var i = 0; i < Nodes; i++)
                group.Add(make(i));
            var time = FrameTime();
            // Must go before the next measurement, or its nodes would be counted in that one too.
            group.DestroyNow();
            return 1e9 * (time - floor) / Nodes;
        }

        // After 60 frames to warm up, the quickest of five batches of 60 counts, since
        // interruptions only ever make a batch slower.
        double FrameTime()
        {
            for (var i = 0; i < 60; i++)
                Frame();
            return Enumerable.Range(0, 5).Min(_ => Seconds(() =>
            {
                for (var i = 0; i < 60; i++)
                    Frame();
            })) / 60;
        }

        void Frame()
        {
            app.Step();
            renderer.Render(app.Stage, surface.Canvas, Window);
        }
    }

    sealed class Still : Component;

    sealed class Stepping : Component
    {
        public int Steps { get; private set; }

        protected override void OnUpdate() => Steps++;
    }

    static void MeasureAllocation(Driver game, Renderer renderer)
    {
        // A canvas that draws nothing keeps rasterising out of the run, while the renderer still
        // does its own work.
        using var canvas = new SKNoDrawCanvas(Window.Width, Window.Height);
        // Counts this thread only; allocations on other threads do not show in the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Minute; frame++)
            Frame(game, renderer, canvas);
        Print("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Minute);
    }

    static void MeasureGrowth(Driver game, Renderer renderer)
    {
        using var canvas = new SKNoDrawCanvas(Window.Width, Window.Height);
        string[] scenes = [SceneNames.WorldMap, SceneNames.Factory(1001), SceneNames.Factory(1002), game.App.Scenes.Current];

        // Visits each scene once before the first reading, so that what a first visit loads and
        // keeps is not taken for growth.
        Visit(scenes.Length);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // A hundred changes over four scenes end on the last, where the first round ended too, so
        // both readings are taken in the same scene. Keep the count a multiple of four.
        Visit(SceneChanges);
        // An hour of play, 216,000 steps, without drawing.
        game.Step(60 * Minute);
        Print("growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);

        void Visit(int count)
        {
            for (var i = 0; i < count; i++)
            {
                UIManager.Instance.CloseUI(UINames.WorldMapPanel);
                MainPanel.LeaveFor(scenes[i % scenes.Length]);
                game.WaitForScene(scenes[i % scenes.Length]);
                game.Wait(5);
                Frame(game, renderer, canvas);
            }
        }
    }

    static void MeasureSaving()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        // Both the game and the folder are disposed before the directory is deleted below.
        using (var folder = new DiskFolder(path))
        using (BusiestLine(folder))
        {
            var plain = new JsonSerializerOptions { IncludeFields = true };
            var (whole, floor) = (new List<double>(), new List<double>());
            for (var i = 0; i < TimedSaves; i++)
            {
                whole.Add(Seconds(SingleFileModel.Instance.Save));
                // The floor serialises the same data once, plainly, and writes the text twice. It
                // alternates with the real save, so that a slow spell of the disk touches both.
                floor.Add(Seconds(() =>
                {
                    var text = JsonSerializer.Serialize(GameManager.Instance.SaveFileData, plain);
                    folder.WriteText("floor1", text);
                    folder.WriteText("floor2", text);
                }));
            }
            // The median keeps a few slow writes from swaying the result.
            Print("save_ms", 1000 * Median(whole));
            Print("save_over_floor", Median(whole) / Median(floor));
        }
        Directory.Delete(path, recursive: true);
    }

    static void Frame(Driver game, Renderer renderer, SKCanvas canvas)
    {
        game.Step();
        renderer.Render(game.App.Stage, canvas, Window);
    }

    /// <summary>
    /// For an even count this is the upper of the two middle values: of 200, the 101st.
    /// </summary>
    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static double Seconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
