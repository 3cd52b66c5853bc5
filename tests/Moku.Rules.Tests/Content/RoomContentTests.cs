/*
 * Checks the tables of the fitness room, the bathroom and the remould decorations, together with
 * the icons and animations they name. Both rooms have tables of the same shape, so their tests
 * pass the room and its rows to CheckRoom, which holds the rules once. The remould tests compare
 * prices, looks and effects with the number of decorations, and the last test loads pictures and a
 * rig to see that the named ones exist.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the side rooms and of remould must keep.</summary>
public sealed class RoomContentTests : IDisposable
{
    readonly RulesGame game = RulesGame.WithModels();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFitnessRoomHasARowForEveryStage() =>
        CheckRoom(FitnessRoomModel.Instance, FitnessDeviceUnlockTable.Instance.GetTB(), FitnessRoomNpcTable.Instance.GetTB());

    [Fact]
    public void TheBathRoomHasARowForEveryStage() =>
        CheckRoom(BathRoomModel.Instance, BathDeviceUnlockTable.Instance.GetTB(), BathRoomNpcTable.Instance.GetTB());

    [Fact]
    public void EveryRemouldHasAPriceAndALook()
    {
        var decorations = RemouldTable.Instance.GetTB();
        decorations.MustCountFrom(1, count: 12);
        // Prices are counted over all decorations together: twelve times RemouldMaxLv rows,
        // numbered from 0, so the number of upgrades already made can serve as the key.
        RemouldCountTable.Instance.GetTB().MustCountFrom(0, decorations.Count * GlobalConfig.RemouldMaxLv);
        // Lv1Skin is text that may hold a skin id or a bare look name. Hamal, floor and truck need
        // the id of a skin of their type; the wall needs a name other than "sk1"; the rest need
        // only be filled in.
        decorations.Must("name a look of the right kind", row => row.Id switch
        {
            GlobalConfig.RemouldHamalId => SkinOf(row) is { Type: SkinType.HAMAL },
            GlobalConfig.RemouldTransportAreaFloorId => SkinOf(row) is { Type: SkinType.FLOOR },
            GlobalConfig.RemouldTruckId => SkinOf(row) is { Type: SkinType.TRUCK, Value: "sk1" },
            GlobalConfig.RemouldWallId => row.Lv1Skin is not ("" or "sk1"),
            _ => row.Lv1Skin != "",
        });
    }

    [Fact]
    public void EffectsComeInOrderAndNoAnimalDropsBeforeItIsOwned()
    {
        var effects = RemouldEffectTable.Instance.GetTB();
        effects.MustCountFrom(1, count: 8);
        // Ids start at 1 but list positions at 0, so the effect before id 5 is at position 3,
        // which is Id - 2. This holds only because the line above has checked the numbering. The
        // upper bound is the total number of upgrades, beyond which an effect could not start.
        effects.Must("start after the effect before and within reach", row =>
            row.ActivateCount > (row.Id == 1 ? 0 : effects[row.Id - 2].ActivateCount)
            && row.ActivateCount <= RemouldCountTable.Instance.Count);
        effects.Where(row => row.Id is >= GlobalConfig.RemouldEffectDuck and <= GlobalConfig.RemouldEffectCat)
            .Must("wait until every decoration is owned", row => row.ActivateCount >= RemouldTable.Instance.Count);
    }

    [Fact]
    public void CustomersKnowEveryExerciseAndEveryRowHasItsPictures()
    {
        var customer = new Rig("Rigs/FitnessCustomer");
        FitnessRoomTable.Instance.GetTB().Must("name an animation of the customer", row => customer.HasAnimation(row.AniName));
        FitnessRoomModel.Instance.Devices.Concat(BathRoomModel.Instance.Devices).Must("have an icon", row => IsPicture(row.IconPath));
        RemouldTable.Instance.GetTB().Must("have both icons", row => IsPicture(row.SmallPicture) && IsPicture(row.LargePicture));
    }

    static bool IsPicture(string path) => App.Current.Resources.Load<Picture>(path) is not null;

    /// <summary>
    /// Gives null both for a look that is not a number, such as "sk1", and for an id without a skin
    /// row; the type patterns above then fail.
    /// </summary>
    static SkinTableItem? SkinOf(RemouldTableItem row) =>
        int.TryParse(row.Lv1Skin, CultureInfo.InvariantCulture, out var skinId) ? SkinTable.Instance.GetData(skinId) : null;

    /// <summary>
    /// Costs are numbered from 0 by devices already owned, one row per device. Customer rows are
    /// numbered by devices of CustomerType and need one more, for the stage with none: 5 such
    /// devices take rows 0 to 5.
    /// </summary>
    static void CheckRoom(IDeviceRoom room, IReadOnlyList<RoomUnlockTableItem> costs, IReadOnlyList<RoomNpcTableItem> customers)
    {
        room.Devices.MustCountFrom(1, count: 8);
        costs.MustCountFrom(0, room.Devices.Count);
        customers.MustCountFrom(0, room.Devices.Count(device => device.Type == RoomDeviceTableItem.CustomerType) + 1);
        customers.Must("wait an ascending range of seconds", row => row.SpawnInterval is [>= 1 and var least, var most] && least <= most);
        // Unlike the waiting time, the starting number of customers may be left empty.
        customers.Must("start with no one or an ascending range", row =>
            row.InitNpcCount is [] || (row.InitNpcCount is [var least, var most] && least <= most));
    }
}
