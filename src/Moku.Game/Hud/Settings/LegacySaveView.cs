namespace MokuWorks.Hud;

/// <summary>Covers the settings with the text of the save file of earlier versions.</summary>
public sealed class LegacySaveView : Component
{
    readonly Label saveText = Kit.Small().Wide(510).Aligned(Side.Left);
    readonly Flow emptyNote = Kit.Column(new Image("Texture/UI/art/empty"), Kit.Text("这台电脑上没有旧版存档"));

    public void Open()
    {
        saveText.Text = SingleFileModel.Instance.ReadText();
        emptyNote.Active = saveText.Text == "";
        Active = true;
    }

    protected override Node Layout() => Kit.Page(
        Kit.Blocker().With(new Box(Palette.Ink.WithAlpha(0.7f))),
        Kit.Frame(Kit.Title("旧版存档"), Kit.CloseButton().OnClick(() => Active = false), Kit.List(Kit.Column(saveText, emptyNote), 440))).Hidden();
}
