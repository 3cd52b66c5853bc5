namespace MokuWorks.Ui;

/// <summary>Makes the button on its node dip while it is pressed.</summary>
public sealed class ButtonScale : Component
{
    const float Dip = 0.9f;
    const float Seconds = 0.1f;

    Vector2? rest;

    protected override void OnCreate()
    {
        var target = Node.Require<PointerTarget>();
        target.Pressed += () => ScaleBy(Dip);
        target.Released += () => ScaleBy(1);
    }

    void ScaleBy(float factor)
    {
        // A button pressed while it is still popping in must not take that size for its own.
        rest ??= this.IsTweening() ? Vector2.One : Node.Scale;
        this.ScaleTo(rest.Value * factor, Seconds).InRealTime();
    }
}
