namespace MokuWorks.Progression;

/// <summary>The level of a line's porters, which is that of its transport station.</summary>
public readonly struct HamalLvProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) => TransStationLvProgress.GetProgress(param, value);
}
