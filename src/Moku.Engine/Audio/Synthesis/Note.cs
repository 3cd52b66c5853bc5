namespace MokuWorks.Engine;

/// <summary>One note: its pitch in semitones (69 is A4), and when it starts and how long it is held, in seconds.</summary>
internal readonly record struct Note(Instrument Instrument, Contour Pitch, double Start, double Held, float Strength)
{
    public double Seconds => Held + Instrument.Release;
}
