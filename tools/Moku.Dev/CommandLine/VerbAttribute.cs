namespace MokuWorks.Dev;

/// <summary>Makes a static method that takes <see cref="Arguments"/> and gives an exit code a verb of dev.sh.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute(string name, string usage, string summary) : Attribute
{
    public string Name => name;
    public string Usage => usage;
    public string Summary => summary;
}
