namespace MokuWorks.Rooms;

/// <summary>What the decorations of all lines share during a run.</summary>
public sealed class RemouldInterface : Singleton<RemouldInterface>
{
    // When each animal's cool-down began, in Unix seconds; 0 until it starts. They are not saved.
    public long duckCDTime;
    public long dogCDTime;
    public long catCDTime;

    public bool IsActivateEffect(int effectId) => RemouldModel.Instance.IsActivateEffect(effectId);
}
