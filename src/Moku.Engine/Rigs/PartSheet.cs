/*
 * Cuts single pictures out of one SVG by element id. Part gives each Picture a callback to Record,
 * which builds a small SVG from the part and the elements it refers to, as found by
 * CollectReferences. The parsed tree is only read, since elements put into the small SVG are
 * copied.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>An SVG whose elements are taken out, by id, as the parts of a rig.</summary>
sealed partial class PartSheet(string path, XElement root, Rect bounds, Typeface typeface) : IResource<PartSheet>
{
    static readonly SKRect Anywhere = new(-2048, -2048, 2048, 2048);

    readonly Dictionary<string, XElement> elements = root.Descendants()
        .Where(element => element.Attribute("id") is not null)
        .ToDictionary(element => (string?)element.Attribute("id") ?? "");

    readonly ConcurrentDictionary<string, Picture> parts = new();

    public Rect Bounds => bounds;

    public static PartSheet? Load(Resources resources, string path) =>
        resources.FileOf(path, ".svg") is { } file
            ? new PartSheet(path, XElement.Load(file), resources.Require<Picture>(path).Bounds, resources.Typeface)
            : null;

    /// <summary>
    /// An id that the sheet lacks gives null, which lets RigReader try its next sheet.
    /// </summary>
    public Picture? Part(string id) =>
        elements.ContainsKey(id) ? parts.GetOrAdd(id, _ => new Picture($"{path}#{id}", null, () => Record(elements[id]))) : null;

    /// <summary>
    /// Takes "glow" from "url(#glow)"; "#123" does not match, since the name may not begin with a
    /// digit.
    /// </summary>
    [GeneratedRegex(@"#([A-Za-z_][\w.-]*)")]
    private static partial Regex Reference();

    SKPicture Record(XElement part)
    {
        var needed = new HashSet<XElement>();
        CollectReferences(part, needed);
        // Elements inside the part come along with it, so only those outside it are added as
        // definitions.
        var definitions = new XElement(root.Name.Namespace + "defs", needed.Where(each => !each.Ancestors().Contains(part)));
        var drawing = SvgReader.Record(new XElement(root.Name, root.Attributes(), definitions, part), Anywhere, typeface);
        return needed.Any(each => each.Name.LocalName == "clipPath") ? SvgReader.Trimmed(drawing) : drawing;
    }

    void CollectReferences(XElement element, HashSet<XElement> found)
    {
        // Add is false for an element already found, which ends circular references.
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
            if (elements.TryGetValue(Reference().Match(attribute.Value).Groups[1].Value, out var target) && found.Add(target))
                CollectReferences(target, found);
    }
}
