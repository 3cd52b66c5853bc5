using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The treasure hunt: the player's maps, the hunt in progress and the collected treasures.</summary>
public sealed class TreasureModel() : BaseModel<TreasureModel, TreasureModelData>("Treasure")
{
    public const int PitCount = 3;

    /// <summary>The line, pit or treasure id that stands for none.</summary>
    public const int None = -1;

    /// <summary>The free maps left today.</summary>
    public int TreasureToken
    {
        get
        {
            CheckOnDay();
            return data.treasureToken;
        }
    }

    /// <summary>The maps earned by videos, which do not expire.</summary>
    public int AdTreasureToken => data.adTreasureToken;

    public int MapCount => TreasureToken + AdTreasureToken;
    public int UserTokenCount => data.useTokenCount;
    public int LineId => data.lineId;
    public int TreasureIdx => data.treasureIdx;

    public bool NeverShowArrow
    {
        get => data.neverShowArrow;
        set => data.neverShowArrow = value;
    }

    public void CheckOnDay()
    {
        if (data.RecordDate != DateTimeTool.GetCurDateString1())
            OnDay();
    }

    public void OnDay()
    {
        data.RecordDate = DateTimeTool.GetCurDateString1();
        data.treasureToken = GlobalConfig.MaxFreeTreasureTokenCount;
    }

    public void AddToken(int n) => data.treasureToken += n;

    public void AddAdToken(int n) => data.adTreasureToken += n;

    /// <summary>Spends a map, a free one first, and starts a hunt. False when there is no map or no completed line.</summary>
    public bool UseToken()
    {
        var lineId = GetRandomTreasureLine();
        Log.Info($"藏宝车间 {lineId}");
        if (lineId == None || !TakeMap())
            return false;
        data.lineId = lineId;
        data.treasureIdx = Rng.Range(1, PitCount + 1);
        data.isReceivedReward = false;
        data.treasureInfo.Clear();
        data.useTokenCount++;
        return true;
    }

    public int GetRandomTreasureLine() => PickOrNone(GlobalConfig.TreasureLines.Where(id => FactoryModel.Instance.IsMissionComplete(id)));

    public int GetDigCount() => data.treasureInfo.Count;

    public bool CanDig(int pit) => !data.treasureInfo.ContainsKey(pit);

    /// <summary>The first pit that a player ever digs always wins.</summary>
    public bool IsWinningPit(int pit) => pit == data.treasureIdx || GetTreasureCount() == 0;

    public bool DigTreasure(int pit)
    {
        Log.Info($"挖了 {pit}");
        return data.treasureInfo.TryAdd(pit, 1);
    }

    public void FinishDig()
    {
        data.treasureInfo.Clear();
        data.treasureIdx = None;
        data.lineId = None;
    }

    public int GetTreasureCount() => data.treasureItems.Count;

    public void AddTreasureItem(int id) => data.treasureItems.Add(id);

    public bool HaveTreasure(int id) => data.treasureItems.Contains(id);

    public int GetRandomLockTreasure() =>
        PickOrNone(TreasureItemTable.Instance.GetTB().Select(row => row.Id).Where(id => !HaveTreasure(id)));

    /// <summary>The percentage that the collection adds to every product's price.</summary>
    public float GetTreasureGoldAdd()
    {
        var rows = TreasureItemTable.Instance.GetTB();
        var sum = 0f;
        for (var i = 0; i < rows.Count; i++)
        {
            if (HaveTreasure(rows[i].Id))
                sum += rows[i].GoldAdd;
        }
        return sum;
    }

    protected override void OnInitData()
    {
        if (GetDigCount() == PitCount)
            FinishDig();
        CheckOnDay();
    }

    static int PickOrNone(IEnumerable<int> ids) => ids.ToList() is { Count: > 0 } list ? Rng.Pick(list) : None;

    bool TakeMap()
    {
        if (TreasureToken > 0)
            data.treasureToken--;
        else if (data.adTreasureToken > 0)
            data.adTreasureToken--;
        else
            return false;
        return true;
    }
}

/// <summary>The saved hunt.</summary>
public sealed class TreasureModelData : IModelData
{
    public int lineId = TreasureModel.None;

    /// <summary>The winning pit, from 1.</summary>
    public int treasureIdx;

    public bool isReceivedReward;

    /// <summary>The pits dug in this hunt, as keys.</summary>
    public OrderedDictionary<int, int> treasureInfo = [];

    public List<int> treasureItems = [];
    public int treasureToken = GlobalConfig.MaxFreeTreasureTokenCount;
    public int adTreasureToken;
    public bool neverShowArrow = true;
    public string RecordDate = "";
    public int useTokenCount;
}
