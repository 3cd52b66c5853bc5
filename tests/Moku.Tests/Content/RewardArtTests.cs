/*
 * Checks that the gift codes pay items which exist and are of use, and that items, skins,
 * treasures, business levels and buffs have their art. The paths come from the game's own helper
 * methods where there are any, so those are tested along with the tables.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Tests;

/// <summary>The gift codes' list and the pictures of what the game pays, which the game's screens and its code service read.</summary>
public sealed class RewardArtTests : IDisposable
{
    readonly TestGame game = TestGame.WithModels();

    static ItemTable Items => ItemTable.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCodeListHoldsThePromotionAndOnlyKnownItems()
    {
        var codes = CDKeyEntry.ReadList() ?? [];
        // A list that could not be read became an empty one above, and it fails here because the
        // promotion's code is missing.
        Assert.Contains(codes, entry => entry.code == GlobalConfig.RedBookCDKey);
        // Keys are text, so each must parse as a number before it is looked up; an unknown id is
        // not useful and fails too.
        Assert.All(codes.SelectMany(entry => entry.items), item => Assert.True(int.TryParse(item.key, out var id) && RowRules.IsUseful(id)));
    }

    [Fact]
    public void EveryRewardHasItsPicture()
    {
        // Items of quality 0 are excused from having a frame.
        Items.GetTB().Must("have its picture and frame", row =>
            IsDrawn(Item.GetTexturePath(row.Id)) && (row.Quality == 0 || IsDrawn(Item.GetBorderTexturePath(row.Id))));
        SkinTable.Instance.GetTB().Must("have its icon, and its kind a default one", row =>
            IsDrawn(SkinType.GetIconPath(row.Type, row.Icon)) && IsDrawn(SkinType.GetIconPath(row.Type, "default")));
        TreasureItemTable.Instance.GetTB().Must("have its picture and silhouette", row => IsDrawn(row.Icon) && IsDrawn(row.LockIcon));
        BusinessLvTable.Instance.GetTB().Must("have its ring", row => IsDrawn(UserInterface.Instance.GetLvSBorderTexture(row.Id)));
        BuffTable.Instance.GetTB().Must("have its icon and its effect's text", row =>
            IsDrawn(BuffInterface.GetBuffIconPath(row.Id)) && StatusPair.Describe(row.Type, row.Para) != "");
    }

    static bool IsDrawn(string path) => ResManager.Load<Picture>(path) is not null;
}
