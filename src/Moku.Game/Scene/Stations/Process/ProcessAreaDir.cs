namespace MokuWorks.Scene;

/// <summary>The way in which an area lines up its blocks.</summary>
public enum ProcessAreaDir
{
    vertical,
    horizontal_left,
    horizontal_right,
}
