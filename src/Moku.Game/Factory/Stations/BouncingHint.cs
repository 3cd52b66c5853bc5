using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>
/// A few words over an arrow that bounces, standing in the scene with the arrow's tip on its node. It starts hidden, and waits while
/// the guide points elsewhere or a popup is over it.
/// </summary>
public sealed class BouncingHint(string text, float bounce, HintRank rank = HintRank.Other) : Component
{
    readonly Node tips = new Node().Hidden();

    /// <summary>The arrow and its words, which are drawn while the hint is shown.</summary>
    public Node Tip => tips;

    public bool IsShown
    {
        get => tips.Active;
        set
        {
            if (value == tips.Active)
                return;
            tips.Active = value;
            tips.StopTweens();
            if (value)
                tips.At(0, 0).LocalMoveYTo(bounce, 0.5f).Yoyo();
        }
    }

    protected override Node Layout()
    {
        tips.Add(Kit.Icon(Icons.Pointer, 48).At(0, 24), Kit.Badge(Kit.Small(text), Tone.Gold).At(0, 62));
        return new Node("", tips).InWorld(Layers.WorldUi, 1);
    }

    protected override void OnUpdate() => GuideManager.HoldHint(tips, rank);
}
