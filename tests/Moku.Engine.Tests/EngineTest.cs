namespace MokuWorks.Tests;

/// <summary>
/// A bare run of the engine alone, with an empty stage, over the shipped pictures and rigs but none of the game's code. A logged error
/// that the test does not take from <see cref="Errors"/> fails it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() : this(BareOptions) { }

    protected EngineTest(AppOptions options)
    {
        App = new(options with { Seed = 1 });
        App.Logged += entry =>
        {
            if (entry.Severity == Severity.Error)
                Errors.Add(entry.ToString());
        };
    }

    // The texts of the tests are Chinese, so they are set in the shipped face.
    const string Font = "Fonts/NotoSansSC-Bold.otf";

    /// <summary>The engine's options with the shipped content and one empty scene, on a screen of the game's size.</summary>
    public static AppOptions BareOptions
    {
        get
        {
            var content = new Resources(
                Resources.FindBesideProgram("content", "Rigs") ?? throw new DirectoryNotFoundException("no content"), Font);
            return new(content, new([typeof(BareScene)])) { ScreenSize = new(750, 1334), Typeface = content.Typeface };
        }
    }

    protected App App { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>The only scene of a bare run: a camera.</summary>
    [Scene(Name)]
    internal sealed class BareScene : Component
    {
        public const string Name = "Bare";

        protected override Node Layout() => new("", new Camera());
    }
}
