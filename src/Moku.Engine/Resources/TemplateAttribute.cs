namespace MokuWorks.Engine;

/// <summary>
/// Registers a component class, or a static method that builds a node or component, under a resource path. A "{0}" in the path stands
/// for the method's parameter, a number or a text; the method gives null for one that it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
