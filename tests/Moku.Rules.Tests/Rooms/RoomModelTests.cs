/*
 * Builds the devices of the fitness and bath rooms and earns the tokens that pay for them. Both
 * rooms spend from the one balance in FitnessRoomModel, so tokens are added there whichever room
 * is under test.
 */
using MokuWorks.Rooms;

namespace MokuWorks.Tests;

/// <summary>Building the side rooms with the tokens they share.</summary>
public sealed class RoomModelTests
{
    [Theory]
    [InlineData(DeviceRoomType.FitnessRoom, 7, 402, 400, 401)]
    [InlineData(DeviceRoomType.BathRoom, 15, 412, 410, 411)]
    public void ARoomOpensByLevelAndIsBuiltAtRisingPrices(DeviceRoomType type, int level, int closed, int built, int tooPoor)
    {
        using var game = RulesGame.WithModels();
        IDeviceRoom room = type == DeviceRoomType.BathRoom ? BathRoomModel.Instance : FitnessRoomModel.Instance;
        UnlockRoomDeviceCmd build = type == DeviceRoomType.BathRoom ? new UnlockBathDeviceCmd() : new UnlockFitnessDeviceCmd();
        game.SetBusinessLv(level - 1);
        Assert.Equal(closed, build.Do(1).code);

        game.SetBusinessLv(level);
        // Building in reverse shows that the price follows the number already built, not the
        // device.
        foreach (var device in room.Devices.Reverse())
        {
            // One token short of the price, then the missing one: each build empties the balance,
            // so the next round starts from 0.
            FitnessRoomModel.Instance.AddToken(room.GetBuildCost(room.GetBuildCount()) - 1);
            Assert.Equal(tooPoor, build.Do(device.Id).code);
            FitnessRoomModel.Instance.AddToken(1);
            Assert.True(build.Do(device.Id).success);
            Assert.Equal(built, build.Do(device.Id).code);
        }

        Assert.Equal((0, 8, 6), (FitnessRoomModel.Instance.Token, room.GetBuildCount(), room.GetDeviceCount()));
        // With no token and nothing left to build, the hint must be off.
        Assert.False(room.CanAffordNextDevice);
    }

    [Fact]
    public void EveryThirdAdvertPaysExtraAlsoAcrossARestart()
    {
        using var game = RulesGame.WithModels();
        Assert.Equal([8], WatchAdvert());
        Assert.Equal([8], WatchAdvert());
        game.Restart();
        // The third advert pays 8 + 5, so the count of adverts outlived the restart. In total 8 +
        // 8 + 13 + 8 = 37.
        Assert.Equal([8, 5], WatchAdvert());
        Assert.Equal([8], WatchAdvert());
        Assert.Equal(37, FitnessRoomModel.Instance.Token);
        Assert.False(FitnessRoomModel.Instance.NoToken);

        static IEnumerable<int> WatchAdvert() => new ReceiveFinessTokenAdCmd().Do().rewardItems.Select(reward => reward.itemCount);
    }
}
