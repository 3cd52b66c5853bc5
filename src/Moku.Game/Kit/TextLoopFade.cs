namespace MokuWorks.Ui;

/// <summary>A hint that is invisible until it is played, and then pulses.</summary>
public sealed class TextLoopFade(Label text) : Component
{
    public void Play()
    {
        Stop();
        text.FadeTo(1, 1).Yoyo();
    }

    public void Stop()
    {
        text.StopTweens();
        text.Node.Alpha = 0;
    }

    protected override Node Layout() => text.Faded(0);

    protected override void OnDisable() => Stop();
}
