namespace MokuWorks.Progression;

/// <summary>Lets the tutorial hear a control before the control's own action runs.</summary>
public abstract class GuideHook : Component
{
    public Action? guideClick { get; set; }

    /// <summary>The control's own action.</summary>
    public Action? normalClick { get; set; }

    public bool HaveGuideClick => guideClick is not null;

    public void AddGuideClickListener(Action action) => guideClick = action;

    public virtual void RemoveGuideClickListener() => guideClick = null;

    public void AddClickListener(Action action) => normalClick = action;

    public void RemoveClickListener() => normalClick = null;

    public void OnButtonClick()
    {
        guideClick?.Invoke();
        normalClick?.Invoke();
    }
}
