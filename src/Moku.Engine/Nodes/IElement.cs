namespace MokuWorks.Engine;

/// <summary>A node or a component: anything that has a place in the tree and can be positioned, laid out or animated.</summary>
public interface IElement
{
    Node Node { get; }
}
