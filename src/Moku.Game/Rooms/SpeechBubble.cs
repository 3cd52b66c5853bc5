using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A few words over a figure in the scene, with the bubble's tail on its node. It is hidden while nothing is said.</summary>
public sealed class SpeechBubble : Component
{
    const float PopSeconds = 0.2f;

    readonly Label dialogText = new Label("", Styles.Fine).Sized(176, 56);

    public void Say(string line, float seconds)
    {
        StopAllRoutines();
        Active = true;
        dialogText.Text = line;
        this.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        After(seconds, () => this.ScaleTo(0, PopSeconds).Then(() => Active = false));
    }

    protected override Node Layout() =>
        new Node("", new Sprite("Texture/Room/bubble"), dialogText.At(0, 53)).InWorld(Layers.WorldUi).Hidden();

    protected override void OnDisable()
    {
        this.StopTweens();
        Active = false;
    }
}
