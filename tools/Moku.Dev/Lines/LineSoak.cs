using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Dev;

/// <summary>Lets a line run untouched at its top levels, and reports what sticks, stops earning or piles up.</summary>
public static class LineSoak
{
    const int WarmUpSeconds = 120;
    const int StuckSeconds = 8;
    const int LongestSecondsWithoutSale = 120;

    /// <summary>A porter keeps to one errand for a few seconds, while there is work to do.</summary>
    const int LongestPorterErrand = 60;

    /// <summary>The third truck is loaded only while the other two are away, so it may stand half full for some minutes.</summary>
    const int LongestTruckErrand = 600;

    /// <summary>Boxes and effects come and go, so the node count may swing by this much.</summary>
    const int NodeSwing = 120;

    public static SoakResult Run(int lineId, int minutes)
    {
        using var game = LineShowroom.Open(lineId, atTop: true, out var line);
        game.Wait(WarmUpSeconds);

        var output = WatchOutput(line);
        var (faults, counts) = (new HashSet<string>(), new List<int>());
        var resting = new Dictionary<Node, (Vector2 Place, int Seconds)>();
        var (firstGold, lastSale) = (Gold(line), 0);
        var crew = new Dictionary<Behaviour, (string Doing, int Since)>();
        var longestErrand = 0;
        for (var second = 0; second < minutes * 60; second++)
        {
            var gold = Gold(line);
            game.Wait(1);
            counts.Add(game.App.Stage.Nodes.Count());
            resting = Goods(line).ToDictionary(node => node, node =>
                resting.TryGetValue(node, out var was) && was.Place == node.Position ? (was.Place, was.Seconds + 1) : (node.Position, 0));
            faults.UnionWith(resting.Where(each => each.Value.Seconds == StuckSeconds).Select(each => $"{each.Key} is stuck"));
            lastSale = Gold(line) != gold ? second : lastSale;
            crew = Crew(line).ToDictionary(each => each.Hand, each =>
                crew.TryGetValue(each.Hand, out var was) && was.Doing == each.Doing ? was : (each.Doing, second));
            var errands = crew.Where(each => each.Value.Doing.Length > 0).Select(each => (each.Key, Seconds: second - each.Value.Since)).ToList();
            longestErrand = errands.Select(each => each.Seconds).Append(longestErrand).Max();
            faults.UnionWith(errands.Where(each => each.Seconds == (each.Key is Truck ? LongestTruckErrand : LongestPorterErrand))
                .Select(each => $"{each.Key.Node} is stuck in {crew[each.Key].Doing}"));
            if (second - lastSale > LongestSecondsWithoutSale)
                faults.Add("the sales stopped");
        }

        var (early, late) = (counts.Take(60).Max(), counts.TakeLast(60).Max());
        if (late > early + NodeSwing)
            faults.Add("the nodes pile up");
        var finalId = FactoryInterface.Instance.GetLineFinalProductId(line.FactoryId, lineId);
        var unfinished = output.Count(product => product.ProductId != finalId);
        return new SoakResult(lineId, (Gold(line) - firstGold) / minutes, unfinished, output.Count, early, late, longestErrand, [.. faults]);
    }

    /// <summary>Collects the products that reach the end of the belt, without the activities' gifts.</summary>
    static HashSet<TestProduct> WatchOutput(LinePrefab line)
    {
        var (output, sensor) = (new HashSet<TestProduct>(), new Collider(1, 0.1f));
        sensor.Entered += other => output.UnionWith(
            other.Node.Components.OfType<TestProduct>().Where(item => item.ProductType == ProductType.Normal));
        line.linePointPaths[^1].targetPos.Add(sensor.At(0, 0.2f));
        return output;
    }

    static long Gold(LinePrefab line) => FactoryModel.Instance.GetGold(line.FactoryId, line.LineId);

    /// <summary>
    /// What each porter and truck is doing, or nothing while it waits for work: an empty-handed porter at the storage, an empty truck
    /// at its bay. A truck that is being loaded changes what it does with every box.
    /// </summary>
    static IEnumerable<(Behaviour Hand, string Doing)> Crew(LinePrefab line)
    {
        foreach (var porter in line.Node.GetAll<Worker>().Where(porter => porter.Node.ActiveInHierarchy))
            yield return (porter, porter.workerState == WorkerState.GoToTakeProduct && porter.IsAtStorage ? "" : $"{porter.workerState}");
        foreach (var truck in line.Node.GetAll<Truck>().Where(truck => truck.Node.ActiveInHierarchy))
            yield return (truck, truck.truckState == TruckState.Idle && truck.BoxCount == 0 ? "" : $"{truck.truckState} with {truck.BoxCount}");
    }

    static IEnumerable<Node> Goods(LinePrefab line) =>
        line.Node.Subtree().Where(node => node.ActiveInHierarchy && node.Components.Any(part => part is TestProduct or BoxObj));
}

/// <summary>
/// How a line fared: its output, its highest node counts in the first and the last minute, the longest that a porter or truck kept to
/// one errand, and what went wrong.
/// </summary>
public sealed record SoakResult(
    int LineId, long GoldPerMinute, int Unfinished, int Products, int EarlyNodes, int LateNodes, int LongestErrand, List<string> Faults)
{
    public override string ToString() =>
        $"{LineId}: {GoldPerMinute} gold a minute, {Unfinished} of {Products} products unfinished, {EarlyNodes} to {LateNodes} nodes, "
        + $"errands of up to {LongestErrand} s. "
        + string.Join("; ", Faults.DefaultIfEmpty("Fine."));
}
