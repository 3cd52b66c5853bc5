namespace MokuWorks.Progression;

/// <summary>Makes the button on its node a target of the tutorial: <c>button.With(new GuideButton { normalClick = Act })</c>.</summary>
public sealed class GuideButton : GuideHook
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OnButtonClick;
}
