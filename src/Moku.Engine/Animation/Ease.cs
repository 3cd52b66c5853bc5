/*
 * Easing.At turns these into curves; OutQuad comes first, which makes it a new Tween's default.
 */
namespace MokuWorks.Engine;

/// <summary>How a change is paced.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    OutCirc,
    InExpo,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    Step,
}
