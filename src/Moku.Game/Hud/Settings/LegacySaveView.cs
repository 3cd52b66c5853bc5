/*
 * Swaps places with the page it is given: Open and Close set both Active flags together, so one
 * shows while the other is hidden. The text is read anew at each Open, and an empty one brings up
 * the note instead.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Shows the text of the save file of earlier versions, in place of another page.</summary>
public sealed class LegacySaveView(Node replaced) : Component
{
    readonly Label saveText = Kit.Small().Wide(510).Aligned(Side.Left);
    readonly Flow emptyNote = Kit.Column(new Image("Texture/UI/art/empty"), Kit.Text("这台电脑上没有旧版存档"));

    public void Open()
    {
        saveText.Text = SingleFileModel.Instance.ReadText();
        emptyNote.Active = saveText.Text == "";
        (Active, replaced.Active) = (true, false);
    }

    public void Close() => (Active, replaced.Active) = (false, true);

    protected override Node Layout() =>
        Kit.Popup("旧版存档", Kit.CloseButton().OnClick(Close), Kit.List(Kit.Column(saveText, emptyNote), 440)).Hidden();
}
