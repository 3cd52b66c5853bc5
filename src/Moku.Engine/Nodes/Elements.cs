using System.Diagnostics.CodeAnalysis;

namespace MokuWorks.Engine;

/// <summary>Chainable set-up of nodes and components, for templates and layouts.</summary>
public static class Elements
{
    /// <summary>Whether there is an element and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IElement? element) => element is { Node.IsDestroyed: false };

    extension<T>(T element) where T : IElement
    {
        public T Named(string name) => element.Set(node => node.Name = name);

        public T Tagged(string tag) => element.Set(node => node.Tag = tag);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => element.Set(node => node.Active = false);

        /// <summary>Stands at a local position, outside the flow of a row, column or grid.</summary>
        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position) => element.Set(node => (node.Floating, node.LocalPosition) = (true, position));

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y) => element.Set(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => element.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => element.Set(node => node.Alpha = alpha);

        /// <summary>Sets the sorting layer and order of the subtree in the scene.</summary>
        public T Sorted(int layer, int order = 0) => element.Set(node => (node.Layer, node.Order) = (layer, order));

        public T Sized(float width, float height) => element.Set(node => node.Size = new Vector2(width, height));

        public T Wide(float width) => element.Set(node => node.Width = width);

        public T Tall(float height) => element.Set(node => node.Height = height);

        /// <summary>Sits inside a side or corner of the parent's box, moved by an offset (y up).</summary>
        public T Dock(Side side, float x = 0, float y = 0) => element.Set(node => node.Anchor = Anchor.Dock(side, new Vector2(x, y)));

        /// <summary>Has its centre on a side or corner of the parent's box, moved by an offset (y up), as a badge does.</summary>
        public T Pin(Side side, float x = 0, float y = 0) => element.Set(node => node.Anchor = Anchor.Pin(side, new Vector2(x, y)));

        /// <summary>Covers the parent's box, less a margin.</summary>
        public T Fill(Edges margin = default) => element.Set(node => node.Anchor = Anchor.Fill(margin));

        public T Clipped() => element.Set(node => node.ClipsChildren = true);

        /// <summary>Puts further components on the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Node.Attach(component);
            return element;
        }

        /// <summary>Appends children.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            element.Node.Add(children);
            return element;
        }

        /// <summary>Makes a widget fit to stand in the scene: it is placed in units, and what it holds is laid out in pixels.</summary>
        public T InWorld(int layer, int order = 0) => element.With(new Canvas()).Sorted(layer, order);

        T Set(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
