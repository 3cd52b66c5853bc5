using MokuWorks.Framework;

namespace MokuWorks.Startup;

/// <summary>A drawn word that pops up in the scene, rises and fades.</summary>
public sealed class FloatEffectFont : Component
{
    public const string Folder = "Prefabs/EffectWord/";
    const float scaleValue = 1.5f;

    // The pictures are drawn large, so that they are sharp at the end of the pop.
    const float PictureScale = 0.5f;

    [Template(Folder + "{0}")]
    static Node Build(string word) =>
        new Node(word, new Sprite("Texture/Res/word/" + word).Scaled(PictureScale)).Sorted(Layers.Effect).With(new FloatEffectFont());

    protected override void OnStart()
    {
        this.MoveYTo(Node.Y + 1, 0.8f);
        this.Scaled(0).ScaleTo(scaleValue, 0.3f).Eased(Ease.OutBack).Then(() => this.FadeTo(0, 0.5f).Then(Node.Destroy));
    }
}
