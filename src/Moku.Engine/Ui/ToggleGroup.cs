namespace MokuWorks.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        // Works on a copy, because switching a toggle off raises Changed, and a handler may alter
        // Members while the loop runs.
        foreach (var toggle in Members.ToArray())
            if (toggle != kept)
                toggle.IsOn = false;
    }
}
