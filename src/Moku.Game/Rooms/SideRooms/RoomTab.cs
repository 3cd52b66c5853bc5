using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A room's tab. A tap only asks for it, since the room may still be closed.</summary>
public sealed class RoomTab(string text) : Button
{
    readonly Box checkmark = new Box(Styles.Raised(Tone.Gold, 30) with { Shadow = false, ShadeDepth = 7 }).Named("Checkmark");

    public bool IsSelected { get => checkmark.Active; set => checkmark.Active = value; }

    protected override Node Layout() =>
        Kit.Stack(170, 64, checkmark.Fill(), Kit.Caption(text).At(0, 3)).With(new Box(Styles.Card(Tone.Paper, 30)), new ButtonScale());
}
