/*
 * Loads the icons, skins and pictures that the line, factory, truck level and skin tables name,
 * and reports the rows whose art is absent.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>The pictures and skins that the HUD's popups take from the tables.</summary>
public sealed class HudContentTests
{
    [Fact]
    public void EverythingThatCanBeShownHasItsPicture()
    {
        using var game = TestGame.WithModels();
        var (truck, skinnedTruck) = (new Rig("Rigs/Truck"), new Rig("Rigs/EventTruck"));

        LineTable.Instance.GetTB().Must("have its icon", line => IsDrawn("Texture/UI/" + line.ProductIcon));
        FactoryTable.Instance.GetTB().Must("have its icon", factory => IsDrawn("Texture/UI/" + factory.Icon));
        // The column may hold a skin's name or a picture's path; the picture is tried only when
        // the rig lacks such a skin.
        TruckLvTable.Instance.GetTB().Must("name a truck's skin or picture", row => truck.HasSkin(row.Skin) || IsDrawn(row.Skin));
        // Truck skins from the skin table are sought on the event truck's rig, not on the one that
        // the truck levels use.
        SkinTable.Instance.GetTB().Where(skin => skin.Type == SkinType.TRUCK)
            .Must("be a truck's skin", skin => skinnedTruck.HasSkin(skin.Value));
        SkinTable.Instance.GetTB().Where(skin => skin.Type == SkinType.FLOOR)
            .Must("mark empty bays", skin => IsDrawn(TruckAddImg.PathOf(skin.Id)));
    }

    static bool IsDrawn(string path) => ResManager.Load<Picture>(path) is not null;
}
