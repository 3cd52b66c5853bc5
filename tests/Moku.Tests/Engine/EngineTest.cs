namespace MokuWorks.Tests;

/// <summary>A bare run with an empty stage. A logged error that the test does not take from <see cref="Errors"/> fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => App.Logged += entry =>
    {
        if (entry.Severity == Severity.Error)
            Errors.Add(entry.ToString());
    };

    protected App App { get; } = new(MokuGame.Options with { Seed = 1 });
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
}
