namespace MokuWorks.Scene;

/// <summary>What a Moku's bubble can show. The number is the priority.</summary>
public enum MoodType
{
    None = 0,
    Bored = 10,
    Lazy = 20,
    Tired = 70,
    Hot = 80,
    Happy = 90,
    Cheer = 100,
    Moyu = 110,
}
