/*
 * Turns a rig's JSON into RigData in two stages. Merge first gathers the raw entries of the rig
 * and those it extends, parents first, so that an extending rig's entries replace inherited ones
 * of the same name. Only then do the Read methods turn names into indices, because a position in
 * the merged dictionaries is the index in RigData's lists. Reading earlier would miss entries or
 * fix indices that a later merge shifts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MokuWorks.Engine;

/// <summary>Reads a rig's JSON file, together with those it extends.</summary>
sealed class RigReader(Resources resources, string path)
{
    const float PoseMargin = 200;

    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The sheet of the extending rig stands before those of its parents, so its drawing of a part
    /// wins.
    /// </summary>
    readonly List<PartSheet> sheets = [];
    /// <summary>
    /// Setting a name that is already there keeps its position, so a replaced bone or slot keeps
    /// its index.
    /// </summary>
    readonly OrderedDictionary<string, JsonNode> bones = [];
    readonly OrderedDictionary<string, JsonNode> slots = [];
    readonly OrderedDictionary<string, JsonNode> skins = [];
    readonly OrderedDictionary<string, JsonNode> animations = [];
    string defaultSkin = "";

    /// <summary>
    /// Any failure, also one in a rig that this one extends, comes out as an InvalidDataException
    /// that names the rig asked for.
    /// </summary>
    public RigData Read()
    {
        try
        {
            Merge(path);
            // Slots are read first because each skin starts from their parts.
            RigData.Slot[] slotList = [.. slots.Select(each => ReadSlot(each.Key, each.Value))];
            return new RigData
            {
                Path = path,
                Bones = [.. bones.Select(each => ReadBone(each.Key, each.Value))],
                Slots = slotList,
                Skins = skins.ToDictionary(each => each.Key, each => ReadSkin(each.Value, slotList)),
                DefaultSkin = defaultSkin,
                Animations = animations.ToDictionary(each => each.Key, each => ReadAnimation(each.Key)),
                Reach = sheets.Aggregate(default(Rect), (all, sheet) => all.Union(sheet.Bounds)).Grown(PoseMargin),
            };
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The rig \"{path}\" cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// A missing section gives no members, and a null value is replaced by a node, so that callers
    /// can index it.
    /// </summary>
    static IEnumerable<(string Name, JsonNode Value)> Members(JsonNode? json) =>
        json?.AsObject().Select(each => (each.Key, each.Value ?? "")) ?? [];

    /// <summary>
    /// Items that are not arrays are passed over.
    /// </summary>
    static IEnumerable<JsonArray> Keys(JsonNode? json) => json?.AsArray().OfType<JsonArray>() ?? [];

    static float Number(JsonNode? json, float fallback = 0) => (float?)json ?? fallback;

    /// <summary>
    /// A single number counts for both axes: 2 gives (2, 2), while [2, 3] gives (2, 3).
    /// </summary>
    static Vector2 Pair(JsonNode? json, float fallback) =>
        json is JsonArray pair ? new Vector2(Number(pair[0]), Number(pair[1])) : new Vector2(Number(json, fallback));

    static int IndexIn(OrderedDictionary<string, JsonNode> items, string? name) =>
        items.IndexOf(name ?? "") is >= 0 and var index ? index : throw new KeyNotFoundException($"there is no bone or slot \"{name}\".");

    /// <summary>
    /// A key is a time, one or two numbers and perhaps an easing, which shapes the way to this key
    /// from the one before.
    /// </summary>
    static RigAnimation.Key ReadKey(JsonArray key)
    {
        var easing = key[^1]?.GetValueKind() == JsonValueKind.String ? (string?)key[^1] : null;
        // The last number is also the first when there is only one: [0.5, 10, "out"] gives (10,
        // 10), and [0.5, 10, 20, "out"] gives (10, 20). Rotation and alpha use only the first.
        var lastNumber = key[easing is null ? ^1 : ^2];
        return new RigAnimation.Key(Number(key[0]), new Vector2(Number(key[1]), Number(lastNumber)), easing switch
        {
            null or "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "step" => Ease.Step,
            _ => throw new FormatException($"there is no easing \"{easing}\"."),
        });
    }

    void Merge(string rig)
    {
        var text = File.ReadAllText(resources.FileOf(rig, ".json") ?? throw new FileNotFoundException($"there is no rig \"{rig}\"."));
        var json = JsonNode.Parse(text, documentOptions: Lenient) ?? new JsonObject();
        // The parent must be merged before anything of this rig is stored, or its entries would
        // overwrite this rig's.
        if ((string?)json["extends"] is { } parent)
            Merge(parent);
        // Without "art", the sheet at the rig's own path is used if there is one; a rig may do
        // with its parents' sheets.
        if (((string?)json["art"] is { } art ? resources.Require<PartSheet>(art) : resources.Load<PartSheet>(rig)) is { } sheet)
            sheets.Insert(0, sheet);

        // An entry is replaced whole: a bone given again without "at" does not inherit the old
        // pivot.
        foreach (var (target, section) in new[] { (bones, "bones"), (skins, "skins"), (animations, "animations") })
            foreach (var (name, value) in Members(json[section]))
                target[name] = value;
        foreach (var slot in json["slots"]?.AsArray().OfType<JsonNode>() ?? [])
            MergeSlot((string?)slot["name"] ?? "", slot);
        defaultSkin = (string?)json["skin"] ?? defaultSkin;
    }

    void MergeSlot(string name, JsonNode slot)
    {
        // The slot is removed before the other's index is looked up, as removal may shift it.
        // Moving a before c in a, b, c leaves b, c, where c is at 1, and gives b, a, c.
        if ((string?)slot["before"] is { } front)
        {
            slots.Remove(name);
            slots.Insert(IndexIn(slots, front), name, slot);
        }
        else
        {
            slots[name] = slot;
        }
    }

    /// <summary>
    /// The parent may stand later in the list, since all bones are merged by now.
    /// </summary>
    RigData.Bone ReadBone(string name, JsonNode json) => new(
        name,
        (string?)json["parent"] is { } parent ? IndexIn(bones, parent) : -1,
        Pair(json["at"], 0),
        Number(json["rotate"]),
        Pair(json["scale"], 1));

    RigData.Slot ReadSlot(string name, JsonNode json) =>
        new(name, IndexIn(bones, (string?)json["bone"]), ReadPart((string?)json["part"]), Number(json["alpha"], 1));

    RigData.Part?[] ReadSkin(JsonNode json, RigData.Slot[] slotList)
    {
        // Each skin gets an array of its own, in which slots that it does not name keep their
        // usual part.
        var parts = Array.ConvertAll(slotList, slot => slot.Part);
        foreach (var (slot, part) in Members(json))
            parts[IndexIn(slots, slot)] = ReadPart((string?)part);
        return parts;
    }

    /// <summary>
    /// A name with a slash is a picture of its own, set on the bone's pivot; any other is an
    /// element id in the sheets, drawn in place. An empty name shows nothing.
    /// </summary>
    RigData.Part? ReadPart(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (name.Contains('/'))
            return new RigData.Part(resources.Require<Picture>(name), IsOnPivot: true);
        var picture = sheets.Select(sheet => sheet.Part(name)).FirstOrDefault(part => part is not null);
        return new RigData.Part(picture ?? throw new KeyNotFoundException($"there is no part \"{name}\"."), IsOnPivot: false);
    }

    /// <summary>
    /// The model is looked up among the merged animations, so when an extending rig replaces
    /// "walk", an inherited animation that is like "walk" follows the new one.
    /// </summary>
    RigAnimation ReadAnimation(string name)
    {
        var json = animations[name];
        var model = (string?)json["like"] is { } like ? ReadAnimation(like) : null;
        var curves = Members(json["bones"])
            .SelectMany(bone => Members(bone.Value).Select(each => ReadCurve(each.Name, IndexIn(bones, bone.Name), each.Value)))
            .Concat(Members(json["slots"]).Select(slot => ReadCurve("alpha", IndexIn(slots, slot.Name), slot.Value["alpha"])));
        // A null part gives the slot back to its skin, while an empty name overrides it with
        // nothing.
        var partTracks = Members(json["slots"]).Select(slot => new RigAnimation.PartTrack(
            IndexIn(slots, slot.Name),
            [.. Keys(slot.Value["part"]).Select(key => (Number(key[0]), key[1] is not null, ReadPart((string?)key[1])))]));

        // DistinctBy keeps the first of each channel and target, so an animation's own curves go
        // before its model's, and a curve without keys leaves the model's in force. Events are
        // taken over only when the section is missing, and are sorted because Rig steps through
        // them by index.
        return new RigAnimation
        {
            Name = name,
            Duration = (float?)json["duration"] ?? model?.Duration ?? throw new FormatException($"\"{name}\" has no duration."),
            Events = json["events"] is { } events
                ? [.. Keys(events).Select(key => (Time: Number(key[0]), (string?)key[1] ?? "")).OrderBy(each => each.Time)]
                : model?.Events ?? [],
            Curves = [.. curves.Where(each => each.Keys.Length > 0).Concat(model?.Curves ?? [])
                .DistinctBy(each => (each.Channel, each.Target))],
            PartTracks = [.. partTracks.Where(each => each.Keys.Length > 0).Concat(model?.PartTracks ?? []).DistinctBy(each => each.Slot)],
        };
    }

    /// <summary>
    /// Keys stay in the order of the file, which must be that of time, for Curve.At stops at the
    /// first later key. A channel name that the enum lacks throws.
    /// </summary>
    static RigAnimation.Curve ReadCurve(string channel, int target, JsonNode? keys) =>
        new(Enum.Parse<RigAnimation.Channel>(channel, ignoreCase: true), target, [.. Keys(keys).Select(ReadKey)]);
}
