using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>Where features put their objects into every line: one line of code each, at one of the <see cref="LineSpots"/>.</summary>
public static class LineFixtures
{
    public static void Furnish(LineSite line)
    {
        line.Head.Add(new MokuManager(ManagerType.Process).At(LineSpots.ProcessMaster));
        SurpriseEggs.Hide(line);
        ActivityFixtures.Furnish(line);
        RemouldFixtures.Furnish(line);
        if (GlobalConfig.TreasureLines.Contains(line.LineId))
            line.Head.Add(new TreasureLine(line.LineId, LineSpots.Pits).Sorted(Layers.Line));
    }
}

/// <summary>A line under construction.</summary>
/// <param name="Head">Holds what stays put, in the line's coordinates.</param>
/// <param name="Yard">Holds what moves down with the box station as the line grows, measured from the end of the belt.</param>
public sealed record LineSite(int LineId, Node Head, Node Yard)
{
    public bool IsExtra => FbFactoryModel.IsFb(LineId);
}
