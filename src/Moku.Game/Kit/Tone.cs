namespace MokuWorks.Ui;

/// <summary>A fill with its shade.</summary>
public enum Tone
{
    Paper,
    Go,
    Gold,
    Blue,
    Red,
    Wood,
    Teal,
    Pink,
    Disabled,
}
