namespace MokuWorks.Engine;

// Finding nodes and components. Searches include inactive nodes.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The component of a type that the template is known to carry, on this node or beneath it.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first component of a type on this node or beneath it.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every component of a type on this node and beneath it, in tree order.</summary>
    public List<T> GetAll<T>() where T : class => [.. Subtree().SelectMany(node => node.components.OfType<T>())];

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>The first node of that name anywhere beneath this one.</summary>
    public Node? Find(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all beneath it, in tree order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
