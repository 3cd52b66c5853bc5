/*
 * Splits a signal into low and band outputs: Tune sets the coefficients and must come before Pass,
 * which carries band and low from sample to sample.
 */
namespace MokuWorks.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Resonator
{
    float gain;
    float damping;
    float band;
    float low;

    public void Tune(float hertz, float resonance)
    {
        // The cap holds the tangent's argument below a quarter turn, where it would run to
        // infinity.
        gain = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
    }

    public (float Low, float Band) Pass(float input)
    {
        float bandOut = (band + gain * (input - low)) / (1 + gain * (gain + damping));
        float lowOut = low + gain * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (lowOut, bandOut * damping);
    }
}
