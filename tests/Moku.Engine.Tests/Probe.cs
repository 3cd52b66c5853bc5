/*
 * Gives tests a component that appends its name to a caller's list from its hooks, so probes
 * sharing a list record their relative order; updates are only counted, which keeps frames out of
 * that list.
 */
namespace MokuWorks.Tests;

/// <summary>A component that writes down its hooks.</summary>
sealed class Probe(string name, List<string> log) : Component
{
    public int Updates { get; private set; }

    protected override void OnCreate() => log.Add($"create {name}");

    protected override void OnEnable() => log.Add($"enable {name}");

    protected override void OnStart() => log.Add($"start {name}");

    protected override void OnUpdate() => Updates++;

    protected override void OnDisable() => log.Add($"disable {name}");

    protected override void OnDestroy() => log.Add($"destroy {name}");
}
