using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>A popup that shows off something new by its picture and name, and closes on a tap anywhere.</summary>
public abstract class AnnouncementPanel<TData> : BaseUI<TData>
{
    readonly string title;
    readonly Label nameText = Kit.Heading();
    readonly FireworkMokusUI fireworkMokusUI = new();

    protected AnnouncementPanel(string uiName, string title, float iconSize = 190)
    {
        UIType = EUIType.Popup;
        this.title = title;
        closeUIBtn = new CloseUIBtn(uiName);
        iconImg = Kit.Icon(null, iconSize);
    }

    protected CloseUIBtn closeUIBtn { get; }
    protected Image iconImg { get; }

    /// <summary>What stands under the name.</summary>
    protected virtual Node[] Details() => [];

    protected override Node Layout() =>
        Kit.Page(closeUIBtn, Kit.Frame(Kit.Title(title), null, [Kit.Showcase(iconImg), nameText, .. Details()]).At(0, 50), fireworkMokusUI);

    protected void Present(string name, string? icon)
    {
        nameText.Text = name;
        iconImg.Show(icon);
        iconImg.Scaled(0.4f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>Lets off the fireworks; the popup cannot be closed before the second.</summary>
    protected void Celebrate(Action? afterwards = null)
    {
        closeUIBtn.StopAllRoutines();
        closeUIBtn.Reset();
        fireworkMokusUI.Play(closeUIBtn.CanClose + afterwards);
    }
}
