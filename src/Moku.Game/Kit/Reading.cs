namespace MokuWorks.Ui;

/// <summary>How long a passing text, such as a toast or what a head says, stays on screen for a player to read it.</summary>
public static class Reading
{
    /// <summary>How fast a player reads.</summary>
    const float CharactersPerSecond = 6;

    /// <summary>The seconds that a label's text takes to read, and never fewer than the given ones.</summary>
    public static float Seconds(Label text, float atLeast = 0) => MathF.Max(atLeast, text.PlainText.Length / CharactersPerSecond);
}
