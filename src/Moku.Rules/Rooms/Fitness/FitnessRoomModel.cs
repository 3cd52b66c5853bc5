using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The fitness room, which also keeps the tokens that both rooms spend.</summary>
public sealed class FitnessRoomModel() : RoomModel<FitnessRoomModel, FitnessRoomModelData>("FitnessRoom")
{
    public override IReadOnlyList<RoomDeviceTableItem> Devices => FitnessRoomTable.Instance.GetTB();

    public override RoomNpcTableItem Customers => FitnessRoomNpcTable.Instance[GetDeviceCount()];

    public int Token => data.token;

    public int AdCount => data.adCount;

    /// <summary>The player has never been given a token.</summary>
    public bool NoToken
    {
        get => data.noToken;
        set => data.noToken = value;
    }

    public bool IsBuild
    {
        get => data.isBuild;
        set => data.isBuild = value;
    }

    protected override int UnlockLv => GlobalConfig.FitnessRoomUnlockLv;

    public override int GetBuildCost(int buildCount) => FitnessDeviceUnlockTable.Instance[buildCount].Cost;

    public void AddToken(int count)
    {
        data.token += count;
        NoToken = false;
        MsgCenter.Instance.Send(MsgType.CHANGE_FITNESS_TOKEN);
    }

    public void CostToken(int count)
    {
        if (data.token < count)
            return;
        data.token -= count;
        MsgCenter.Instance.Send(MsgType.CHANGE_FITNESS_TOKEN);
    }

    public void AddAdCount() => data.adCount++;

    public void ResetAdCount() => data.adCount = 0;
}

/// <summary>The saved fitness room.</summary>
public sealed class FitnessRoomModelData : RoomModelData
{
    /// <summary>Token adverts since the last one that paid extra.</summary>
    public int adCount;
    public bool noToken = true;
}
