/*
 * Checks the art behind the production lines: pictures, belt parts, products, music, the workers'
 * skins and the events in their animations. The table rules ask Exists or a rig for each name in a
 * row, and Must reports the rows that fail. The event test instead plays a rig without a scene and
 * records what it fires.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The pictures, rigs and rows without which a line would crash or stall.</summary>
public sealed class LineContentTests : IDisposable
{
    // Every part of a belt that takes the line's skin; a missing one would simply not be drawn.
    static readonly string[] BeltParts = ["jiantou", "cemian", "cunchuchi", "cunchuchi_1", "shu", "shu_1", "heng", "guaijiao1", "guaijiao2"];

    readonly TestGame game = TestGame.WithModels();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLineHasItsPictures()
    {
        LineTable.Instance.GetTB().Must("have all its pictures", line => PicturesOf(line).All(Exists));
        LineTable.Instance.GetTB().Must("have every belt part of its skin", line => HasBelt(line.Skin));
        ProductTable.Instance.GetTB().Must("have its pictures", row => row.FileName.All(file => Exists("Texture/Product/" + file)));
        FactoryTable.Instance.GetTB()
            .Must("have its music", row => ResManager.Load<AudioClip>(AudioManager.MusicFolder + row.BgMusic) is not null);
    }

    [Theory]
    [InlineData("Rigs/Worker", "make", "appear change do disappear")]
    [InlineData("Rigs/MaterialWorker", "make", "appear change do pigrun disappear")]
    [InlineData("Rigs/EatingMoku", "make", "appear disappear")]
    [InlineData("Rigs/AppearEffect", "show1", "appear")]
    public void RigsFireTheEventsThatDriveTheLine(string path, string animation, string events)
    {
        var (rig, fired) = (new Rig(path), new List<string>());
        // Subscribed before the animation starts, so that events are recorded from its very
        // beginning.
        rig.EventFired += fired.Add;
        rig.Play(animation);

        // One step as long as the whole animation plays it through once; the names must then match
        // in number and order, so a missing, extra or swapped event fails.
        rig.Advance(rig.DurationOf(animation));

        Assert.Equal(events.Split(' '), fired);
    }

    [Fact]
    public void MokusHaveEverySkinThatTheTablesName()
    {
        var (worker, maker) = (new Rig("Rigs/Worker"), new Rig("Rigs/MaterialWorker"));
        ProcessStationLvTable.Instance.GetTB().Must("name a worker's skin", row => worker.HasSkin(row.Skin));
        MaterialStationLvTable.Instance.GetTB().Must("name a material worker's skin", row => maker.HasSkin(row.Skin));
        // The skin is the second entry of each array, so both arrays need at least two entries; a
        // shorter one throws instead of being reported as a breach.
        EmployTable.Instance.GetTB()
            .Must("name workers' skins", row => worker.HasSkin(row.Process1Skin[1]) && worker.HasSkin(row.Process2Skin[1]));
    }

    static bool Exists(string picture) => ResManager.Load<Picture>(picture) is not null;

    // The arrow may move instead: a rig that idles in place of its picture.
    internal static bool HasBelt(string skin) => BeltParts.All(part => Exists($"Texture/Res/{skin}/{part}")
        || part == "jiantou" && ResManager.Load<RigData>($"Texture/Res/{skin}/jiantou/jiantou_SkeletonData") is { } rig
        && new Rig(rig.Path).HasAnimation("idle"));

    /// <summary>
    /// Stations count from 1, while tool 0 belongs to the fixed pictures. A line with three
    /// stations therefore needs 8 fixed pictures, 3 machines and 3 tools, 14 in all.
    /// </summary>
    static IEnumerable<string> PicturesOf(LineTableItem line)
    {
        var (art, stations) = (new LineArt(line.Id), Enumerable.Range(1, line.ProcessStation.Length));
        return
        [
            art.Wall, art.Floor, art.Source, art.Hat, art.Tool(0), art.Prop(0), art.Prop(1), art.Prop(2),
            .. stations.Select(art.Machine), .. stations.Select(art.Tool),
        ];
    }
}
