namespace MokuWorks.Activities;

/// <summary>A piece: its kind and its place in the set, from 1 (0 for a firecracker, as they are all alike).</summary>
public readonly record struct SpringFestivalItem(int type, int value)
{
    public static SpringFestivalItem None => new(SpringFestivalItemType.Null, 0);

    public bool IsNone => type == SpringFestivalItemType.Null;
}
