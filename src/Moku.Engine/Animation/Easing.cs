namespace MokuWorks.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far a change has come when <paramref name="t"/> of its time has passed; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.Step => 0,
        _ => t,
    };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    // One fall and three ever smaller hops, each a parabola.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
