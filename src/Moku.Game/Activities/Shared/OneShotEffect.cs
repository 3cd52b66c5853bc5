namespace MokuWorks.Activities;

/// <summary>A rig that shows only while it plays its one animation, in the scene or on a panel.</summary>
public sealed class OneShotEffect(string path, string animation) : Component
{
    const string AppearEvent = "appear";

    readonly Rig rig = new(path);

    /// <summary>Raised at the moment when the effect covers whatever it brings in.</summary>
    public event Action? Appeared;

    public void Play()
    {
        rig.Active = true;
        rig.Play(animation);
    }

    public void PlayAt(Vector2 position)
    {
        Node.Position = position;
        Play();
    }

    protected override Node Layout()
    {
        rig.Completed += _ => rig.Active = false;
        rig.EventFired += name =>
        {
            if (name == AppearEvent)
                Appeared?.Invoke();
        };
        return new Node("", rig.Hidden()).At(0, 0);
    }

    protected override void OnDisable() => rig.Active = false;
}
