/*
 * Compares what is shipped with what the code asks for, mostly in both directions. Resources are
 * walked path by path and loaded, tables and panels are matched against their registries, and the
 * game's source text is searched for resource paths and text keys. Tests that need the tables or
 * templates open a TestGame of their own and dispose it at the end. Most of them gather the
 * mismatches into a list or string first, so that one failure names them together.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MokuWorks.Activities;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Everything that is shipped can be read, and everything that the code names is shipped.</summary>
public sealed partial class PackagingTests
{
    static Resources Content => MokuGame.Content;

    /// <summary>
    /// A list that cannot be loaded, or that has no entries, gives an empty array instead of an
    /// exception.
    /// </summary>
    static string[] Panels => [.. (ResManager.LoadJson(nameof(UINames), GameJson.Default.UINamesJson)?.infoList ?? []).Select(entry => entry.name)];

    [Fact]
    public void Every_picture_rig_and_sound_can_be_read() => Assert.All(Content.Paths, path =>
    {
        // The load gives null for a path that is no picture, so the drawing check skips rigs,
        // sounds and tables.
        if (Content.Load<Picture>(path) is { } picture)
            Assert.True(IsDrawn(picture), $"{path} draws nothing");
        if (path.StartsWith("Rigs/", StringComparison.Ordinal))
            Content.Load<RigData>(path);
        if (path.StartsWith("Audio/", StringComparison.Ordinal))
            Assert.True(Content.Require<AudioClip>(path).Length > 0, $"{path} is empty");
    });

    [Fact]
    public void Every_table_has_a_file_that_reads()
    {
        using var game = TestGame.WithModels();
        // Finds the tables by reflection, so a new table class is covered without being listed
        // here; it needs a parameterless constructor, since an instance is created just to ask for
        // its path.
        var tables = typeof(ITable).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITable)) && !type.IsAbstract)
            .Select(type => ((ITable?)Activator.CreateInstance(type))?.ResourcePath);

        // Both a table without a file and a file without a table fail. The right side is not
        // sorted here, so the content paths must already come in ordinal order.
        Assert.Equal(tables.Order(StringComparer.Ordinal), Content.Paths.Where(path => path.StartsWith("Json/", StringComparison.Ordinal)));
        Assert.Equal(tables.Order(StringComparer.Ordinal), TablesProxy.All.Select(table => table.ResourcePath).Order(StringComparer.Ordinal));
        Assert.Empty(game.Errors);
        Assert.Distinct(TextMapTable.Instance.GetTB().Select(row => row.Id));
        Assert.True(VersionTable.Instance.Has(1), "Json/Version.json: must have row 1, which the settings show");
    }

    // Lookups by id and level take one row; a second row of the same level would either stop the load or never be read.
    [Fact]
    public void No_table_repeats_a_level()
    {
        // Reads the raw JSON and groups rows by file, Id, Index and Lv. A missing property leaves
        // its part of the key blank, so Id 5 at level 2 without an Index becomes "5//2"; rows
        // without Lv are left out.
        var repeats =
            from path in Content.Paths.Where(path => path.StartsWith("Json/", StringComparison.Ordinal))
            let rows = JsonNode.Parse(Content.LoadText(path) ?? "[]") as JsonArray ?? []
            from row in rows.OfType<JsonObject>().Where(row => row.ContainsKey("Lv"))
            group row by (path, Key: string.Join('/', new[] { "Id", "Index", "Lv" }.Select(name => row[name]?.ToJsonString())))
            into same
            where same.Count() > 1
            select $"{same.Key.path}.json, row {same.First()["Id"]}: level {same.First()["Lv"]} comes {same.Count()} times";
        Assert.Empty(repeats.ToList());
    }

    [Fact]
    public void Every_path_and_text_key_in_the_code_exists()
    {
        using var game = TestGame.WithModels();
        var paths = Content.Paths.Concat(MokuGame.Templates.Paths).ToList();
        // The sources are found relative to the content folder, so moving either directory breaks
        // this search.
        var sources = Directory.EnumerateFiles(Path.Combine(Content.Folder, "../src/Moku.Game"), "*.cs", SearchOption.AllDirectories);

        // Code may append an id or a name, so the beginning of a path or key counts.
        var missing =
            from file in sources
            from Match match in NamedContent().Matches(File.ReadAllText(file))
            let known = match.Groups["path"].Success ? paths : TextMapTable.Instance.GetTB().Select(row => row.Id)
            where !known.Any(name => name.StartsWith(match.Value, StringComparison.Ordinal)
                || MokuGame.Templates.TryBuild(match.Value) is not null)
            select $"{Path.GetFileName(file)}: {match.Value}";
        Assert.Empty(missing.ToList());
    }

    // A panel class that no entry names is never built: opening it by name does nothing and says nothing.
    [Fact]
    public void Every_panel_is_registered_with_a_template_and_a_gallery_picture()
    {
        using var game = TestGame.WithModels();
        var registry = (ResManager.LoadJson(nameof(UINames), GameJson.Default.UINamesJson)?.infoList ?? []).Select(entry => entry.path).ToList();
        var classes = MokuGame.Templates.Paths.Where(path => path.StartsWith("Prefabs/Panels/", StringComparison.Ordinal));

        // Joining the leftovers into one string makes a failure show the names. The three checks
        // find registered paths without a template, panel templates that are not registered, and
        // panels without a gallery entry.
        Assert.Equal("", string.Join(' ', registry.Except(MokuGame.Templates.Paths)));
        Assert.Equal("", string.Join(' ', classes.Except(registry)));
        Assert.Equal("", string.Join(' ', Panels.Except(GalleryEntry.All.Select(entry => entry.Subject))));
    }

    [Fact]
    public void Every_factory_and_theme_line_has_its_scene()
    {
        using var game = TestGame.WithModels();
        // Lines of one factory share its scene, which is why the names are made distinct before
        // the check.
        var scenes = Saves.MainLines.Select(each => SceneNames.Factory(each.Factory))
            .Concat(IpLineTable.Instance.GetTB().Select(row => SceneNames.IpLine(row.Id)))
            .Concat([SceneNames.WorldMap, SceneNames.FitnessRoom, SceneNames.FbFactory, SceneNames.SheepCardScene]);

        Assert.All(scenes.Distinct(), scene => Assert.True(MokuGame.Templates.Has(SceneLoader.Folder + scene), $"{scene} is no scene"));
    }

    /// <summary>
    /// Draws the picture small and looks for any byte that is not zero; a picture that leaves the
    /// bitmap blank counts as not drawn.
    /// </summary>
    static bool IsDrawn(Picture picture)
    {
        using var bitmap = picture.Rasterize(16, 16);
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>
    /// The first alternative takes a path after a quote and stops at an interpolation, so
    /// "Texture/Res/{skin}" yields "Texture/Res/". The second takes the key after GetText(" or
    /// GetText($" and leaves the path group unset, by which the caller chooses between paths and
    /// text keys. The lookbehinds keep the quote out of the match.
    /// </summary>
    [GeneratedRegex("""(?<=")(?<path>(?:Texture|Rigs|Audio|Prefabs)/[\w/.-]*)|(?<=GetText\(\$?")\w+""")]
    private static partial Regex NamedContent();
}
