using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Scene;

/// <summary>A line's loading yard and road. It keeps the porters up to strength, and picks trucks for them.</summary>
public sealed class TransStationObj(PackStatingStorage storageBox) : LineBehaviour
{
    public const float BaySpacing = 2;

    const int Groups = 3;
    const float ParkingY = -4.8f;
    const float RoadY = -5.2f;
    const float GateY = -6.4f;
    const float MarketY = GateY - 0.7f;
    // It ends short of the corner where the dog of the remoulds digs.
    static readonly Rect DuckRun = new(new Vector2(-1, -2), new Vector2(1.4f, -1.3f));

    readonly Node hamalParent = new Node(nameof(hamalParent)).At(0.3f, -2.15f);
    readonly Node truckTarget = new Node(nameof(truckTarget)).At(0, GateY - 0.6f);
    readonly List<Truck> truckList = [];

    /// <summary>The porters of each group by row; a talent porter that left leaves its row empty.</summary>
    readonly List<Worker?>[] hamalList = [[], [], []];
    readonly int[] _curNormalHamalCountArr = new int[Groups];
    readonly Stack<HamalGroupInfo> _talentMokus = [];

    /// <summary>The first parked truck that has room beyond what porters have promised it.</summary>
    public Truck? GetIdleTruck() => truckList.Find(static truck => truck.IsParked && truck.HasUnreservedRoom);

    /// <summary>The first parked truck, whatever it has been promised.</summary>
    public Truck? GetRealIdleTruck() => truckList.Find(static truck => truck.IsParked);

    /// <summary>A parked truck that no porter is heading for: promises that nobody keeps would otherwise hold it for ever.</summary>
    public Truck? GetForsakenTruck()
    {
        foreach (var truck in truckList)
            if (truck.IsParked && !IsAwaited(truck))
                return truck;
        return null;
    }

    protected override Node Layout()
    {
        var yard = new Node(
            "",
            new Image("Texture/Res/road", ImageFit.Tile).Sized(Screen.Width, 400).At(0, RoadY - 1.98f).Sorted(Layers.Floor, 10),
            new TransportAreaFloorObject().Sorted(Layers.Floor, 11),
            new Sprite("Texture/Res/sale_gate").At(0, GateY).Sorted(Layers.Floor, 12),
            new DuckSpawn(DuckRun, [DuckRun.Min, new(-0.4f, -0.8f), DuckRun.Max, new(1.4f, -2.1f), DuckRun.Min]),
            hamalParent,
            truckTarget,
            new Market().At(0, MarketY),
            new CameraBottomLimit().At(0, MarketY - Market.Length));
        for (var index = 1; index <= Groups; index++)
        {
            var (truck, place) = (new Truck(index, truckTarget), new Vector2((index - 2) * BaySpacing, ParkingY));
            truckList.Add(truck);
            yard.Add(truck.At(place), new TruckBay(index).At(place));
        }

        return yard;
    }

    protected override void OnCreate() => Listen<int>(MsgType.UPDATE_LINE_POS_FINISH, lineId =>
    {
        if (lineId == LineId)
            FactoryInterface.Instance.UpdateTruckTargetPosY(truckTarget.Y);
    });

    protected override void OnStart()
    {
        TopUpPorters();
        MatchTalent();
        Listen(MsgType.TRANS_LV_UP, TopUpPorters);
        Listen<int>(MsgType.UPGRADE_TALENT, _ => MatchTalent());
        Listen(MsgType.RESET_TALENT, MatchTalent);
    }

    bool IsAwaited(Truck truck)
    {
        foreach (var group in hamalList)
            foreach (var porter in group)
                if (porter?.Destination == truck)
                    return true;
        return false;
    }

    // Groups never shrink.
    void TopUpPorters()
    {
        var level = HamalLvTable.Instance[LineId, FactoryModel.Instance.GetTransStationLv(FactoryId, LineId)];
        int[] sizes = [level.Hamal1Count, level.Hamal2Count, level.Hamal3Count];
        for (var group = 0; group < Groups; group++)
            for (; _curNormalHamalCountArr[group] < sizes[group]; _curNormalHamalCountArr[group]++)
                Hire(group, hamalList[group].Count, isTalentMoku: false);
    }

    // Talent porters join the groups in turn, and the last to come leaves first.
    void MatchTalent()
    {
        var wanted = TalentModel.Instance.GetTalentValue(TalentType.HamalCount);
        while (_talentMokus.Count > wanted)
        {
            var (group, porter) = _talentMokus.Pop();
            hamalList[group][hamalList[group].IndexOf(porter)] = null;
            porter.Node.DestroyNow();
        }

        while (_talentMokus.Count < wanted)
        {
            var group = _talentMokus.Count % Groups;
            var place = hamalList[group].LastIndexOf(null) is >= 0 and var empty ? empty : hamalList[group].Count;
            _talentMokus.Push(new HamalGroupInfo(group, Hire(group, place, isTalentMoku: true)));
        }
    }

    Worker Hire(int group, int place, bool isTalentMoku)
    {
        var porter = new Worker(this, storageBox, group, place, isTalentMoku);
        if (place == hamalList[group].Count)
            hamalList[group].Add(null);
        hamalList[group][place] = porter;
        hamalParent.Add(porter);
        return porter;
    }

    /// <summary>A talent porter and the group that it joined.</summary>
    readonly record struct HamalGroupInfo(int group, Worker porter);
}
