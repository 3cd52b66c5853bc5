using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The layer in front of everything for toasts and flying icons. It stays open for the whole run, and lets taps through.</summary>
public sealed partial class FloatPanel : BaseUI
{
    public FloatPanel() => UIType = EUIType.Front;

    /// <summary>The panel, which opens on first use.</summary>
    public static FloatPanel Instance
    {
        get
        {
            if (InstanceSlot<FloatPanel>.Instance.Value is null)
                UIManager.Instance.ShowUI(UINames.FloatPanel);
            return InstanceSlot<FloatPanel>.Instance.Required;
        }
    }

    /// <summary>Shows a toast that rises and goes; a font size of 0 means the usual one.</summary>
    public void FloatInfo(string info, int fontSize = 0)
    {
        var toast = new FloatInfo(info, fontSize);
        var older = Node.Children.Select(child => child.Get<FloatInfo>()).OfType<FloatInfo>().ToList();
        Node.Add(toast);
        foreach (var each in older)
            each.MakeRoom(toast.Height);
    }

    protected override Node Layout() => Kit.Page();

    protected override void OnCreate() => InstanceSlot<FloatPanel>.Instance.Hold(this);
}
