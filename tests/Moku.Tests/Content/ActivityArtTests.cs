/*
 * Loads the pictures, rigs and music whose paths come from the activity tables or are built from
 * row ids, so that a missing asset fails here and not on a screen. A second test plays single
 * animations and compares the events they fire with the expected names. xUnit creates the class
 * anew for each test case, so each has its own game, which Dispose ends.
 */
using MokuWorks.Activities;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The pictures, rigs and texts that the activities' tables and screens name.</summary>
public sealed class ActivityArtTests : IDisposable
{
    const string Ui = "Texture/UI/";

    readonly TestGame game = TestGame.WithModels();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRowHasItsPictures()
    {
        FestivalActivityTable.Instance.GetTB().Must("have its banners", row => AreDrawn(ActivityArt.Folder, row.Bg1, row.Bg2));
        ExchangeTokenTable.Instance.GetTB().Must("have its icon and belt picture", row =>
            AreDrawn(Ui, row.Path, $"huodong/tokenproduct/{row.Id}"));
        // The icon path is already complete, so no folder is put before it.
        ExchangeTable.Instance.GetTB().Must("have its icon", row =>
            AreDrawn("", ExchangeItemInterface.GetExchangeItemStruct(row.Id).iconPath));
        FbFactoryTable.Instance.GetTB().Must("have its cell", row => AreDrawn(Ui + "zhixian/", row.Bg));
        Activity1ProductTable.Instance.GetTB().Must("have its picture", row => AreDrawn("", row.Path));
        YutuActivityTable.Instance.GetTB().Must("have its pictures", row =>
            AreDrawn(Ui, row.Icon) && AreDrawn(ActivityArt.Folder, row.UIMoku, row.UITitle));
        IpLineTable.Instance.GetTB().Must("have its cell, backdrop, button and music", row =>
            AreDrawn("", $"{Ui}zhixian/{row.Bg}", $"Texture/Theme/{row.Id}/backdrop", IpLineInterface.GetBtnPath(row.Id))
            && ResManager.Load<AudioClip>($"{AudioManager.MusicFolder}theme{row.Id}") is not null);
        // A rig is looked for first, and a picture is needed only by an item without one.
        foreach (var line in IpLineTable.Instance.GetTB())
            IpLineInterface.GetItems(line.Id).Must("have its rig or picture", row =>
                ResManager.Load<RigData>(HalloweenSceneItem.RigOf(line.Id, row.Id)) is not null
                || AreDrawn($"Texture/Theme/{line.Id}/", $"item{row.Id}"));
    }

    /// <summary>
    /// The last value lists the expected events in order, parted by spaces: "appear disappear"
    /// means two events.
    /// </summary>
    [Theory]
    [InlineData("Rigs/Rabbit", "make", "appear disappear")]
    [InlineData(ActivityArt.AppearEffect, "make", "appear")]
    [InlineData("Rigs/Theme/1/item8", "idle2", "play")]
    [InlineData("Rigs/Theme/1/item11", "idle3", "play")]
    public void RigsFireTheEventsThatTheActivitiesWaitFor(string path, string animation, string events)
    {
        var (rig, fired) = (new Rig(path), new List<string>());
        rig.EventFired += fired.Add;
        rig.Play(animation);

        // Advancing by the whole duration reaches events at the very end of the animation. The
        // handler is attached before Play, so early ones are caught too.
        rig.Advance(rig.DurationOf(animation));

        // Distinct drops repeats but keeps the order of first firing, so an event may fire more
        // than once.
        Assert.Equal(events.Split(' '), fired.Distinct());
    }

    static bool AreDrawn(string folder, params string[] names) => names.All(name => ResManager.Load<Picture>(folder + name) is not null);
}
