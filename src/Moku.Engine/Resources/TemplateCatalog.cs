using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace MokuWorks.Engine;

/// <summary>The functions that build subtrees, by resource path.</summary>
public sealed class TemplateCatalog
{
    const string Placeholder = "{0}";
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Func<object?>> exact = [];
    readonly List<(string Prefix, string Suffix, MethodInfo Method)> patterns = [];

    /// <summary>
    /// Collects what carries a <see cref="TemplateAttribute"/>, and the classes to which a naming convention gives a path. The types'
    /// constructors and static methods are found by reflection, so a trimmed program must keep them whole.
    /// </summary>
    [RequiresUnreferencedCode("Templates are found by reflection over the given types, whose assemblies a trimmed program must keep whole.")]
    public TemplateCatalog(IEnumerable<Type> types, Func<Type, string?>? convention = null)
    {
        foreach (var type in types)
        {
            foreach (var path in type.GetCustomAttributes<TemplateAttribute>().Select(each => each.Path).Append(convention?.Invoke(type)))
                if (path is not null)
                    exact.Add(path, () => Activator.CreateInstance(type));

            foreach (var method in type.GetMethods(StaticMethods))
                foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                    Register(template.Path, method);
        }
    }

    /// <summary>Every registered path; those with a parameter keep their "{0}".</summary>
    public IEnumerable<string> Paths => exact.Keys.Concat(patterns.Select(each => each.Prefix + Placeholder + each.Suffix));

    /// <summary>Whether a template is registered for a path; nothing is built.</summary>
    public bool Has(string path) =>
        exact.ContainsKey(path) || patterns.Any(each => Argument(path, each.Prefix, each.Suffix, each.Method) is not null);

    /// <summary>Builds a detached subtree, or gives null when there is no such template.</summary>
    public Node? TryBuild(string path)
    {
        if (exact.TryGetValue(path, out var build))
            return (build() as IElement)?.Node;

        foreach (var (prefix, suffix, method) in patterns)
            if (Argument(path, prefix, suffix, method) is { } argument && Call(method, argument) is IElement built)
                return built.Node;
        return null;
    }

    /// <summary>Builds a detached subtree from a template that must exist.</summary>
    public Node Build(string path) => TryBuild(path) ?? throw new FileNotFoundException($"There is no template at \"{path}\".");

    /// <summary>Builds a subtree and brings it alive under a parent, or as a root; a world position is set before any hook runs.</summary>
    public Node Instantiate(string path, Node? parent = null, Vector2? position = null)
    {
        var node = Build(path);
        node.Floating |= position is not null;
        node.Link(parent);
        if (position is { } place)
            node.Position = place;
        node.Refresh();
        return node;
    }

    static object? Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static object? Argument(string path, string prefix, string suffix, MethodInfo method)
    {
        if (path.Length <= prefix.Length + suffix.Length
            || !path.StartsWith(prefix, StringComparison.Ordinal) || !path.EndsWith(suffix, StringComparison.Ordinal))
            return null;

        var text = path[prefix.Length..^suffix.Length];
        if (method.GetParameters()[0].ParameterType == typeof(string))
            return text;
        return int.TryParse(text, out var number) ? number : null;
    }

    void Register(string path, MethodInfo method)
    {
        if (path.Split(Placeholder) is [var prefix, var suffix])
            patterns.Add((prefix, suffix, method));
        else
            exact.Add(path, () => Call(method));
    }
}
