namespace MokuWorks.Debugging;

/// <summary>Runs an action whenever a key goes down.</summary>
public sealed class KeyShortcut(Key key, Action action) : Component
{
    protected override void OnUpdate()
    {
        if (App.Current.Keyboard.WasPressed(key))
            action();
    }
}
