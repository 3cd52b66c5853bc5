using System.Reflection;
using System.Text;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Dev;

/// <summary>What a player can see and reach at this moment. Points are pixels from the top left.</summary>
public sealed class Sight(App app)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The middle first, then towards the edges, for a target that is partly covered.
    static readonly float[] Probes = [0, 0.3f, -0.3f, 0.46f, -0.46f];

    /// <summary>The texts on screen.</summary>
    public IEnumerable<Label> Labels => Running<Label>().Where(label => label.Text.Length > 0 && IsVisible(label.Node));

    /// <summary>The pointing hands and the arrows that say "tap here" on screen, by where they are.</summary>
    public IEnumerable<Vector2> Hands => HandNodes.Select(node => Screen.FlipY(node.ScreenPosition));

    /// <summary>The pictures of the pointing hands and of the arrows that say "tap here" on screen.</summary>
    public IEnumerable<Node> HandNodes
    {
        get
        {
            List<Node> hands = [];
            foreach (var root in app.Stage.Roots)
                Collect(root);
            return hands.Where(IsVisible);

            // Random play asks at every step, and most of the stage is closed panels and suspended lines.
            void Collect(Node node)
            {
                if (!node.IsRunning)
                    return;
                if (node.Components.Any(component => component.IsLive && (component is TapHint || PictureOf(component) is Icons.Hand or Icons.Pointer)))
                    hands.Add(node);
                for (var i = 0; i < node.Children.Count; i++)
                    Collect(node.Children[i]);
            }
        }
    }

    /// <summary>Everything that answers a tap or a drag, with a point at which it does.</summary>
    public IEnumerable<(PointerTarget Target, Vector2 Point)> Tappables => Reachable(Controls);

    /// <summary>Everything that would answer a tap or a drag, reachable or not.</summary>
    public IEnumerable<PointerTarget> Controls => app.Stage.Roots.SelectMany(ControlsIn);

    /// <summary>The controls in a subtree.</summary>
    public static List<PointerTarget> ControlsIn(Node root)
    {
        List<PointerTarget> controls = [];
        Collect(root);
        return controls;

        // Random play asks at every step, and most of the stage is closed panels and suspended lines.
        void Collect(Node node)
        {
            if (!node.IsRunning)
                return;
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is PointerTarget { IsLive: true } target && (target is Button || target.HandlesDrag))
                    controls.Add(target);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    /// <summary>Those of some targets that a press can reach, each with a point at which it does.</summary>
    public IEnumerable<(PointerTarget Target, Vector2 Point)> Reachable(IEnumerable<PointerTarget> targets)
    {
        foreach (var target in targets)
            if (PointOf(target) is { } point)
                yield return (target, point);
    }

    /// <summary>Whether a node's middle is on screen, not faded out, and not scrolled out of its list.</summary>
    public static bool IsVisible(Node node)
    {
        var point = node.ScreenPosition;
        for (var outer = node; outer is not null; outer = outer.Parent)
            if (outer.Alpha <= 0 || outer.Scale.X == 0 || (outer.ClipsChildren && !outer.ScreenRect.Contains(point)))
                return false;
        return Screen.Rect.Contains(point);
    }

    /// <summary>A point at which a press reaches the target; none when it is covered or off screen.</summary>
    public Vector2? PointOf(PointerTarget target)
    {
        var area = target.ScreenArea;
        if (!area.Overlaps(Screen.Rect))
            return null;
        foreach (var y in Probes)
            foreach (var x in Probes)
                if (area.Center + area.Size * new Vector2(x, y) is var point && app.Pointer.HitTest(point)?.Node == target.Node)
                    return Screen.FlipY(point);
        return null;
    }

    /// <summary>A point that taps a node: on its own target, on one within it, or on the one it lies in.</summary>
    public Vector2? PointOf(Node node) => node.GetAll<PointerTarget>()
        .Concat(node.GetInParent<PointerTarget>() is { } outer ? [outer] : [])
        .Where(target => target.IsLive)
        .Select(PointOf)
        .FirstOrDefault(point => point is not null);

    /// <summary>A point that taps the first reachable thing with a text, node name, class name, field name or Class.field.</summary>
    public Vector2 PointOf(string name)
    {
        var fields = FieldNames();
        var candidates = Labels.Where(label => label.PlainText == name).Select(label => label.Node)
            .Concat(app.Stage.Nodes.Where(node => node.IsRunning && IsCalled(node, name, fields)))
            .Concat(Labels.Where(label => label.PlainText.Contains(name)).Select(label => label.Node))
            .ToList();
        return candidates.Select(PointOf).FirstOrDefault(point => point is not null)
            ?? throw new PlayException(
                $"\"{name}\" is {(candidates.Count == 0 ? "not there" : "covered, or takes no tap")}.\n{Describe()}");
    }

    /// <summary>The scene, the open panels, the texts and the tappable things, with their positions.</summary>
    public string Describe()
    {
        var fields = FieldNames();
        var text = new StringBuilder($"scene {app.Scenes.Current}\n");
        text.AppendLine("panels " + string.Join(' ', UIManager.Instance.OpenPanels.Select(panel => panel.Name)));
        foreach (var label in Labels)
            text.AppendLine($"text {Format(Screen.FlipY(label.Node.ScreenPosition))} {label.PlainText.ReplaceLineEndings(" ")}");
        foreach (var hand in Hands)
            text.AppendLine($"hand {Format(hand)}");
        foreach (var (target, point) in Tappables)
            text.AppendLine(
                $"tap  {Format(point)} {fields[target.Node].FirstOrDefault() ?? target.Node.Name} {CaptionOf(target)}".TrimEnd());
        return text.ToString();
    }

    static string? PictureOf(Component component) => component switch
    {
        Sprite sprite => sprite.Picture?.Path,
        Image image => image.Picture?.Path,
        _ => null,
    };

    static string Format(Vector2 point) => $"{point.X,4:0} {point.Y,4:0}";

    static string? CaptionOf(PointerTarget target) =>
        target.Node.GetAll<Label>().Find(label => label.IsLive && label.Text.Length > 0)?.PlainText;

    static bool IsCalled(Node node, string name, ILookup<Node, string> fields) => node.Name == name
        || node.Components.Any(component => component.GetType().Name == name)
        || fields[node].Any(field => field == name || field.EndsWith("." + name, StringComparison.Ordinal));

    // A control is named only by what the game lets others reach: a field that is not private, or the hidden field of such a property.
    static IEnumerable<FieldInfo> GameFields(Type? type) => type is null || type.Assembly == typeof(Node).Assembly
        ? []
        : type.GetFields(OwnFields).Where(field => !field.IsPrivate || IsReachableProperty(type, field)).Concat(GameFields(type.BaseType));

    static bool IsReachableProperty(Type type, FieldInfo field) =>
        field.Name.StartsWith('<') && type.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnFields)?.GetMethod is { IsPrivate: false };

    IEnumerable<T> Running<T>() where T : Component =>
        app.Stage.Nodes.Where(node => node.IsRunning).SelectMany(node => node.Components.OfType<T>()).Where(component => component.IsLive);

    // A widget is known by the fields that hold it, so the game need not name its nodes.
    ILookup<Node, string> FieldNames() => (
        from owner in Running<Component>()
        from field in GameFields(owner.GetType())
        let element = field.GetValue(owner) as IElement
        where element is not null
        select (element.Node, Name: $"{owner.GetType().Name}.{field.Name.TrimStart('<').Split('>')[0]}")).ToLookup(each =>
            each.Node, each => each.Name);
}
