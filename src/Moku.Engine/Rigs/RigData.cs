namespace MokuWorks.Engine;

/// <summary>
/// A figure's bones, slots, skins and animations. Its coordinates are those of its SVG: pixels, y down, degrees clockwise.
/// </summary>
public sealed class RigData : IResource<RigData>
{
    public required string Path { get; init; }
    public required IReadOnlyList<Bone> Bones { get; init; }

    /// <summary>Back to front.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }

    /// <summary>For each skin, the part that each slot shows.</summary>
    public required IReadOnlyDictionary<string, Part?[]> Skins { get; init; }

    public required string DefaultSkin { get; init; }
    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    /// <summary>Generously encloses the figure in any pose, y up.</summary>
    public required Rect Reach { get; init; }

    static RigData? IResource<RigData>.Load(Resources resources, string path) =>
        resources.FileOf(path, ".json") is null ? null : new RigReader(resources, path).Read();

    /// <summary>Reads the drawings of all its parts now, on any thread.</summary>
    public void Preload()
    {
        var keyed = Animations.Values.SelectMany(each => each.PartTracks).SelectMany(track => track.Keys).Select(key => key.Part);
        foreach (var part in Slots.Select(slot => slot.Part).Concat(Skins.Values.SelectMany(parts => parts)).Concat(keyed))
            part?.Picture.Preload();
    }

    /// <summary>The index of a slot; -1 when there is none of that name.</summary>
    public int IndexOfSlot(string name)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>A pivot on the figure at rest; the parent is an index, -1 for none.</summary>
    public sealed record Bone(string Name, int Parent, Vector2 Pivot, float Rotation, Vector2 Scale);

    /// <summary>A place in the drawing order, carried by a bone.</summary>
    public sealed record Slot(string Name, int Bone, Part? Part, float Alpha);

    /// <summary>What a slot shows: a group drawn in place on the figure, or a picture with its pivot on the bone's.</summary>
    public readonly record struct Part(Picture Picture, bool IsOnPivot);
}
