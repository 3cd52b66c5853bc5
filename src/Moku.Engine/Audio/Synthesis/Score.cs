namespace MokuWorks.Engine;

/// <summary>A parsed score: every note with its time, and how the whole is finished.</summary>
/// <param name="Written">The seconds that the longest track takes, without what rings on after it.</param>
/// <param name="Peak">The level that the loudest sample is brought to.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double Written, bool IsLoop, float Peak, double EchoDelay)
{
    public const int EchoRepeats = 3;

    /// <summary>When the last note and its echoes have died away.</summary>
    public double RingsUntil { get; } =
        Math.Max(Written, Notes.Max(note => note.Start + note.Seconds + (note.Instrument.Echo > 0 ? EchoRepeats * EchoDelay : 0)));

    public double Seconds => IsLoop ? Written : RingsUntil;

    public int SampleCount => (int)Math.Ceiling(Seconds * Mixer.SampleRate);
}
