/*
 * Turns a score's text into a Score in two stages. Parse goes line by line: an unindented line is
 * a directive that ReadDirective applies at once, an indented one holds steps that Read expands
 * and adds to the latest track. Finish then settles the length and has the tracks play their
 * notes, placed by SecondsAt and ChordAt. Phrases must therefore be defined before they are used,
 * and beats set before the bar lines it governs, while tempo, swing and chords apply to the whole
 * score wherever they stand.
 */
using System.Globalization;

namespace MokuWorks.Engine;

/// <summary>Reads the text of a score; docs/content.md describes the format.</summary>
internal sealed class ScoreParser
{
    readonly List<Track> tracks = [];
    readonly List<Chord[]> bars = [];
    readonly Dictionary<string, List<string>> phrases = [];
    float tempo = 120;
    int beatsPerBar = 4;
    float swing;
    float peak = 0.4f;
    float echoBeats = 0.75f;
    bool isLoop;

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Only a word that begins with # starts a comment, so a sharp such as F#4 is kept.
            string[] words = [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
            if (words.Length > 0)
                AtLine(index + 1, () => parser.Read(words, isIndented: char.IsWhiteSpace(line[0]), index + 1));
        }
        return parser.Finish();
    }

    /// <summary>
    /// The limit is checked before callers cut off a fraction: 3.9 beats become 3, and a minimum of
    /// 1 still holds after the cut.
    /// </summary>
    public static float Number(string text, float min = 0) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && value >= min
            ? value
            : throw new FormatException(FormattableString.Invariant($"\"{text}\" is not a number of {min} or more"));

    /// <summary>Runs a piece of reading, and adds the line's number to its complaint.</summary>
    public static void AtLine(int line, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"line {line}: {mistake.Message}", mistake);
        }
    }

    void Read(string[] words, bool isIndented, int line)
    {
        if (!isIndented)
        {
            ReadDirective(words);
            return;
        }
        var track = tracks.LastOrDefault() ?? throw new FormatException("notes come before any track");
        foreach (string step in Expand(words))
            track.Add(step, line, beatsPerBar);
    }

    void ReadDirective(string[] words)
    {
        switch (words)
        {
            case ["loop"]:
                isLoop = true;
                break;
            case ["tempo", var value]:
                tempo = Number(value, min: 1);
                break;
            case ["beats", var value]:
                beatsPerBar = (int)Number(value, min: 1);
                break;
            case ["swing", var value]:
                // At the cap of 0.5 the middle of a beat comes three quarters of the way through
                // it; whole beats stay put.
                swing = Math.Min(Number(value), 0.5f);
                break;
            case ["peak", var value]:
                peak = Math.Min(Number(value), 1);
                break;
            case ["echo", var value]:
                echoBeats = Number(value);
                break;
            case ["phrase", var name, .. var steps]:
                // A name used again adds to its phrase, so a long phrase can take several lines.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Expand(steps)];
                break;
            case ["chords", .. var chords]:
                // Each word is a bar, and its commas divide it evenly: C,G gives each chord half.
                bars.AddRange(Expand(chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));
                break;
            case ["track", var instrument, .. var options]:
                tracks.Add(ReadTrack(instrument, options));
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    static Track ReadTrack(string instrument, string[] options)
    {
        var track = new Track(Instrument.Named(instrument));
        foreach (string option in options)
        {
            if (option.Split('=') is not [var name, var value])
                throw new FormatException($"\"{option}\" should be name=value");
            track.Set(name, value);
        }
        return track;
    }

    /// <summary>Writes out phrases ("$name") and repeats ("*4").</summary>
    IEnumerable<string> Expand(string[] words) => words.SelectMany(word => word.Split('*') switch
    {
        [var repeated, var times] => Enumerable.Repeat(Expand([repeated]), (int)Number(times, min: 1)).SelectMany(steps => steps),
        [['$', .. var name]] => phrases.GetValueOrDefault(name) ?? throw new FormatException($"unknown phrase \"{name}\""),
        _ => [word],
    });

    Score Finish()
    {
        double beats = tracks.Select(track => track.Beats).Append(bars.Count * beatsPerBar).Max();
        // The remainder is measured from the nearest multiple, so a rounding error on either side
        // of a fit passes, while 8 beats over a 3-beat track leave -1 and fail. A track without
        // steps gives NaN, which does not count as uneven.
        int uneven = tracks.FindIndex(track => Math.Abs(Math.IEEERemainder(beats, track.Beats)) > 1e-6);
        if (isLoop && uneven >= 0)
            throw new FormatException($"track {uneven + 1} does not fit the loop a whole number of times");

        List<Note> notes = [.. tracks.SelectMany(track => track.Play(isLoop ? beats : track.Beats, SecondsAt, ChordAt))];
        // Score takes the maximum over its notes as it is made, which would throw on an empty
        // list.
        if (notes.Count == 0)
            throw new FormatException("the score has no notes");
        return new Score(notes, SecondsAt(beats), isLoop, peak, echoBeats * 60.0 / tempo);
    }

    // Swing stretches the first half of every beat and shortens the second.
    double SecondsAt(double beat) => (beat + swing * (0.5 - Math.Abs(beat % 1 - 0.5))) * 60 / tempo;

    Chord ChordAt(double beat)
    {
        if (bars.Count == 0)
            throw new FormatException("the score has no chords");
        double bar = beat / beatsPerBar;
        // The chords start over when the bars run out. With 4 beats a bar, beat 6 is bar 1.5: the
        // second bar, and the second of two chords in it.
        var chords = bars[(int)bar % bars.Count];
        return chords[(int)(bar % 1 * chords.Length)];
    }
}
