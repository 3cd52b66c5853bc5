using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A box with a label and a picture in the middle of the screen.</summary>
[Scene(nameof(TestUILine))]
public sealed class TestUILine() : Workbench("界面方框", "一个 200 × 100 的方框，带着文字和图片", 1003)
{
    const string BoxTexture = "Texture/UI/appicon";

    protected override void Build() =>
        Overlay.Add(new Box(Styles.Card(Tone.Paper)).Sized(200, 100).Holding(Kit.TightRow(Kit.Icon(BoxTexture, 64), Kit.Text("head"))));
}
