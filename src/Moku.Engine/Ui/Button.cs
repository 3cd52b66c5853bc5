namespace MokuWorks.Engine;

/// <summary>Something to tap: the node's box, or in the scene its collider if it has one.</summary>
public class Button : PointerTarget
{
    /// <summary>A button that is not interactable still takes the tap, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    /// <summary>Adds a click handler within a layout expression.</summary>
    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    /// <summary>Acts as a tap does.</summary>
    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected internal override void OnTap() => Click();
}
