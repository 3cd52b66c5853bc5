namespace MokuWorks.Engine;

/// <summary>A button that is on or off. Setting it to its present value does nothing; a change is announced at once.</summary>
public class Toggle : Button
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotice(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>In a group, switching on switches the others off, and a tap cannot switch off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnView { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffView { get; init; }

    public event Action<bool>? Changed;

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnView?.Active = value;
        OffView?.Active = !value;
    }

    protected override void OnAttach()
    {
        SetWithoutNotice(isOn);
        Destroyed += () => Group = null;
    }

    protected override void OnClicked()
    {
        IsOn = Group is not null || !isOn;
        base.OnClicked();
    }
}
