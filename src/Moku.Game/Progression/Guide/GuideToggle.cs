namespace MokuWorks.Progression;

/// <summary>Makes the toggle on its node a target of the tutorial. A guide action runs once, when the toggle is switched on.</summary>
public sealed class GuideToggle : GuideHook
{
    public override void RemoveGuideClickListener()
    {
        Log.Info("移除了 GuideToggle");
        base.RemoveGuideClickListener();
    }

    public void OnValueChanged(bool isOn)
    {
        if (!isOn || guideClick is not { } action)
            return;

        Log.Info(Node.Name + ">>>>>>>>>>>>>>>>>>>");
        RemoveGuideClickListener();
        action();
    }

    protected override void OnCreate()
    {
        var toggle = Node.Require<Toggle>();
        toggle.Changed += OnValueChanged;

        // A highlighted toggle that is on already announces no change, and its tap must still count.
        toggle.Pressed += () => OnValueChanged(toggle.IsOn);
    }
}
