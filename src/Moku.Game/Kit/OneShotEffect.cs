using MokuWorks.Framework;

namespace MokuWorks.Ui;

/// <summary>An effect, in the scene or in a panel, that stays in its place, hidden except while it plays.</summary>
public sealed class OneShotEffect(string path, string animation) : Component
{
    readonly Rig rig = new(path);

    /// <summary>Raised at the moment when the effect covers whatever it brings in.</summary>
    public event Action? Appeared;

    /// <summary>Plays from the start, even while it is playing.</summary>
    public void Play()
    {
        Active = true;
        rig.Play(animation);
    }

    public void PlayAt(Vector2 worldPosition)
    {
        Node.Position = worldPosition;
        Play();
    }

    protected override Node Layout()
    {
        rig.EventFired += name =>
        {
            if (name == "appear")
                Appeared?.Invoke();
        };
        rig.Completed += _ => Active = false;
        return rig.Sorted(Layers.Effect).Hidden();
    }
}
