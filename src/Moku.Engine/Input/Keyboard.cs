namespace MokuWorks.Engine;

/// <summary>Keys and typed text. The host reports to it at any time; the game reads it frame by frame.</summary>
public sealed class Keyboard
{
    readonly Queue<Key> pendingPresses = [];
    readonly HashSet<Key> held = [];
    string pendingText = "";
    Key? pressed;

    /// <summary>The text typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The field that is being typed into; the host takes text input only while there is one.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>Whether a key went down, or repeated, in this frame.</summary>
    public bool WasPressed(Key key) => pressed == key;

    public bool IsDown(Key key) => held.Contains(key);

    public void ReportDown(Key key)
    {
        pendingPresses.Enqueue(key);
        held.Add(key);
    }

    public void ReportUp(Key key) => held.Remove(key);

    public void ReportText(string text) => pendingText += text;

    internal void Step()
    {
        pressed = pendingPresses.TryDequeue(out var key) ? key : null;
        (Typed, pendingText) = (pendingText, "");
    }
}
