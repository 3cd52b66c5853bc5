/*
 * Checks that a rig's measured pose counts a clipped part by what shows through its clip. Each
 * case writes a drawing and its skeleton to a temporary folder, points an App's resources there
 * and measures the Rig loaded from it.
 */
namespace MokuWorks.Tests;

public sealed class PartSheetTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("""<g id="part" clip-path="url(#window)"><circle r="30"/></g>""")]
    [InlineData("""<g id="part"><g transform="rotate(20)" clip-path="url(#window)"><circle r="30"/></g></g>""")]
    [InlineData("""<g id="part"><g clip-path="url(#turned)"><circle r="30"/></g></g>""")]
    [InlineData("""<g id="part" transform="rotate(20)"><circle r="30"/><g clip-path="url(#turned)"><circle r="90"/></g></g>""")]
    public void A_clipped_part_is_measured_by_what_it_draws(string part)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "Figure.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400">
              <clipPath id="window"><rect x="-25" y="-25" width="50" height="50"/></clipPath>
              <clipPath id="turned"><ellipse rx="25" ry="20" transform="rotate(30)"/></clipPath>
              {part}
            </svg>
            """);
        File.WriteAllText(Path.Combine(folder.FullName, "Figure.json"), """
            { "bones": { "root": {} }, "slots": [{ "name": "part", "bone": "root", "part": "part" }] }
            """);
        using var app = new App(EngineTest.BareOptions with { Resources = new Resources(folder.FullName) });

        // In the last case the circle of radius 90 would be 180 wide without its clip. The ellipse
        // holds it to under 50, so the bare circle of radius 30 sets the width, 60.
        Assert.InRange(new Rig("Figure").MeasurePose().Width, 40, 100);
    }

    /// <summary>
    /// Runs after each case, when the test's using has already disposed the App that read from the
    /// folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);
}
