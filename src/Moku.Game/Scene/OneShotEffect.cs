namespace MokuWorks.Scene;

/// <summary>An effect that stays in its place, hidden except while it plays.</summary>
public sealed class OneShotEffect(string path, string animation) : Component
{
    readonly Rig rig = new(path);

    /// <summary>Plays from the start, even while it is playing.</summary>
    public void Play()
    {
        Active = true;
        rig.Play(animation);
    }

    protected override Node Layout()
    {
        rig.Completed += _ => Active = false;
        return rig.Sorted(Layers.Effect).Hidden();
    }
}
