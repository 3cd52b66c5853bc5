using MokuWorks.Factory;

namespace MokuWorks.Scene;

/// <summary>Keeps one coin duck about. Where it appears and the outline that it runs on are local, so they move with the line.</summary>
public sealed class DuckSpawn(Rect spawnArea, IReadOnlyList<Vector2> runningArea) : Component
{
    protected override void OnStart() => AwaitNext();

    void AwaitNext() => After(GlobalConfig.DuckFrequanceTime, Spawn);

    void Spawn()
    {
        var duck = new DuckAI1(runningArea, AwaitNext);
        Node.Add(duck.At(Rng.Range(spawnArea.Min.X, spawnArea.Max.X), Rng.Range(spawnArea.Min.Y, spawnArea.Max.Y)));
        duck.Scaled(0).ScaleTo(1, 0.2f);
    }
}
