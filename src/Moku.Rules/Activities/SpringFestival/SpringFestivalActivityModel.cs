/*
 * Draws festival pieces, stores them and tells how full each collection is, all from one saved
 * data record. A drop takes two calls: GetDropItem chooses a missing piece and changes nothing,
 * then AddDropItem stores it, so a second draw made before the store can give the same piece
 * again. Scrolls and Fu are lists of distinct piece numbers while firecrackers are a bare count,
 * and HeldPieces tells the two apart by returning null for the latter.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The three spring-festival collections: the couplet, the Fu characters and the firecrackers.</summary>
public sealed class SpringFestivalActivityModel()
    : BaseModel<SpringFestivalActivityModel, SpringFestivalActivityModelData>("SpringFestivalActivity")
{
    /// <summary>
    /// The order matters: GetDropItem pairs each entry with the weight at the same index of
    /// SpringFestivalDropProb.
    /// </summary>
    public static IReadOnlyList<int> Collections { get; } =
        [SpringFestivalItemType.Scroll, SpringFestivalItemType.Fu, SpringFestivalItemType.Firecracker];

    public IReadOnlyList<int> Fu => data.Fu;

    public IReadOnlyList<int> Scrolls => data.Scrolls;

    public int FirecrackerCount => data.FirecrackerCount;

    public bool FuReward
    {
        get => data.FuReward;
        set => data.FuReward = value;
    }

    public bool ScrollReward
    {
        get => data.ScrollReward;
        set => data.ScrollReward = value;
    }

    public bool FirecrackerReward
    {
        get => data.FirecrackerReward;
        set => data.FirecrackerReward = value;
    }

    public string[] GetDate()
    {
        // An empty remote value is passed on as null, so it counts as missing; the first two
        // configured entries go along with it.
        var remote = RulesHost.Instance.Current.SpringFestivalDates;
        var dates = GlobalConfig.SpringFestivalDateArea;
        return ActivityWindow.Resolve(string.IsNullOrEmpty(remote) ? null : remote, dates[0], dates[1]);
    }

    public ActivityWindow GetWindow() => ActivityWindow.Parse(GetDate());

    public bool IsInDate() => GetWindow().IsRunning;

    public int GetCollectProgress(int collectionId) => HeldPieces(collectionId)?.Count ?? FirecrackerCount;

    public int GetCollectProgressMax(int collectionId) => collectionId switch
    {
        SpringFestivalItemType.Scroll => GlobalConfig.SpringFestivalScrollCount,
        SpringFestivalItemType.Fu => GlobalConfig.SpringFestivalFuCount,
        _ => GlobalConfig.SpringFestivalFirecrackerCount,
    };

    /// <summary>
    /// Compares with at least, since AddDropItem puts no upper bound on the firecracker count.
    /// </summary>
    public bool IsFull(int collectionId) => GetCollectProgress(collectionId) >= GetCollectProgressMax(collectionId);

    public bool IsRewarded(int collectionId) => RewardFlag(collectionId);

    public void RecordReward(int collectionId) => RewardFlag(collectionId) = true;

    public int GetLineDropCount(int lineId) => data.LineDropCountDic.GetValueOrDefault(lineId);

    /// <summary>
    /// A line with no entry reads as 0, so its first drop stores 1.
    /// </summary>
    public void AddLineDropCount(int lineId) => data.LineDropCountDic[lineId] = GetLineDropCount(lineId) + 1;

    public bool CanDropItem() => !Collections.All(IsFull);

    /// <summary>Draws a piece that is still missing, without storing it.</summary>
    public SpringFestivalItem GetDropItem()
    {
        // A full set weighs 0: with only the scrolls full, the weights are 0 and the configured
        // second and third.
        var weights = Collections.Select((id, index) => IsFull(id) ? 0 : GlobalConfig.SpringFestivalDropProb[index]);
        var type = DataTool.GetRandomValueByWeight(Collections.ToList(), weights.ToList(), SpringFestivalItemType.Null);
        if (HeldPieces(type) is not { } held)
            return new(type, 0);
        // Picks among the numbers not yet held: with a set of 4 and pieces 1 and 3 held, the
        // choice is between 2 and 4.
        return new(type, Rng.Pick(Enumerable.Range(1, GetCollectProgressMax(type)).Except(held).ToList()));
    }

    public void AddDropItem(SpringFestivalItem item)
    {
        // Every type other than Scroll and Fu lands in the firecracker count, even Null, so
        // callers must drop a None piece first. A numbered piece already held changes nothing.
        if (HeldPieces(item.type) is not { } held)
            data.FirecrackerCount++;
        else if (!held.Contains(item.value))
            held.Add(item.value);
    }

    /// <summary>The pieces held of a set whose pieces differ; firecrackers are only counted.</summary>
    List<int>? HeldPieces(int collectionId) => collectionId switch
    {
        SpringFestivalItemType.Scroll => data.Scrolls,
        SpringFestivalItemType.Fu => data.Fu,
        _ => null,
    };

    /// <summary>
    /// Returns a reference into the saved data, so one mapping from id to flag serves both
    /// IsRewarded and RecordReward. It needs the three flags to stay fields, as a property cannot
    /// be returned by reference.
    /// </summary>
    ref bool RewardFlag(int collectionId)
    {
        if (collectionId == SpringFestivalItemType.Scroll)
            return ref data.ScrollReward;
        return ref collectionId == SpringFestivalItemType.Fu ? ref data.FuReward : ref data.FirecrackerReward;
    }
}

/// <summary>The saved pieces, and which sets were turned in.</summary>
public sealed class SpringFestivalActivityModelData : IModelData
{
    /// <summary>Pieces that level-ups have dropped, by line.</summary>
    public OrderedDictionary<int, int> LineDropCountDic = [];
    public List<int> Fu = [];
    public int FirecrackerCount;
    public List<int> Scrolls = [];
    public bool FuReward;
    public bool ScrollReward;
    public bool FirecrackerReward;
}
