namespace MokuWorks.Engine;

/// <summary>A chord of the harmony, such as "Am7": a root in semitones above C, and the intervals over it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    // Roots and voicings stay within a fifth of the octave's C, so that an accompaniment never leaps about.
    const int LowestOffset = -5;

    public static Chord Parse(string text)
    {
        int root = ReadLetter(text, out string kind);
        return new(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"unknown chord \"{text}\""),
        });
    }

    /// <summary>Reads a leading note name ("C", "F#", "Bb") as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        int semitone = text is [>= 'A' and <= 'G', ..]
            ? "C D EF G A B".IndexOf(text[0])
            : throw new FormatException($"\"{text}\" is no note");
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return semitone + accidental;
    }

    public static int OctaveStart(int octave) => 12 * (octave + 1);

    /// <summary>The pitch of a degree (1, 3, 5, 7, 8, 10 or 12). A chord without a seventh gives its octave for 7.</summary>
    public int Degree(int degree, int octave) => Near(Root, octave) + degree switch
    {
        1 or 3 or 5 or 7 => degree / 2 < Intervals.Length ? Intervals[degree / 2] : 12,
        8 or 10 or 12 => 12 + Intervals[(degree - 8) / 2],
        _ => throw new FormatException($"a chord has no degree {degree}"),
    };

    public IEnumerable<int> Voicing(int octave) => Intervals.Select(interval => Near(Root + interval, octave));

    static int Near(int semitone, int octave) => OctaveStart(octave) + (semitone - LowestOffset) % 12 + LowestOffset;
}
