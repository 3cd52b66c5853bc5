/*
 * Collects a track's steps as text and later turns them into timed notes. Set applies the options
 * first, because Add checks bar lines against the steps per beat. Play runs once the whole score
 * is read, joins holds to the step before them and asks Pitches for the contours that sound, so a
 * misspelt note or a missing chord comes to light only there.
 */
using System.Globalization;

namespace MokuWorks.Engine;

/// <summary>One instrument's line in a score: a row of equal steps, each a note, a hold or a rest.</summary>
internal sealed class Track(Instrument instrument)
{
    const string Hold = "-";
    const string Rest = ".";
    const float SoftHit = 0.5f;

    readonly List<(string Text, int Line)> steps = [];
    Instrument instrument = instrument;
    int stepsPerBeat = 2;
    int octave = 4;
    float transpose;

    public double Beats => (double)steps.Count / stepsPerBeat;

    public void Set(string option, string value)
    {
        if (option == "steps")
            stepsPerBeat = (int)ScoreParser.Number(value, min: 1);
        else if (option == "octave")
            octave = (int)ScoreParser.Number(value);
        else if (option == "transpose")
            transpose = ScoreParser.Number(value, min: -48);
        else if (option == "filter")
            instrument = instrument with { Filter = Contour.Parse(value, point => ScoreParser.Number(point, min: 20)) };
        else
            instrument = With(option, ScoreParser.Number(value));
    }

    public void Add(string step, int line, int beatsPerBar)
    {
        // A bar line is only a check and takes no step: at 2 steps a beat and 4 beats a bar, one
        // after 10 steps is 2 over.
        if (step != "|")
            steps.Add((step, line));
        else if (steps.Count % (stepsPerBeat * beatsPerBar) is > 0 and var over)
            throw new FormatException($"the bar line comes {over} steps into a bar");
    }

    /// <summary>The notes of this many beats; a track that is shorter starts over.</summary>
    public List<Note> Play(double beats, Func<double, double> secondsAt, Func<double, Chord> chordAt)
    {
        List<Note> notes = [];
        // A track without steps plays nothing, which also keeps the modulo below from dividing by
        // zero.
        int count = steps.Count == 0 ? 0 : (int)Math.Round(beats * stepsPerBeat);
        for (int first = 0, next; first < count; first = next)
        {
            next = first + 1;
            // Holds are followed across the track's restart, so one at its start lengthens the
            // last note of the round before. In "C4 - - ." the note takes steps 0 to 2, and the
            // next search begins at 3.
            while (next < count && steps[next % steps.Count].Text == Hold)
                next++;

            var (text, line) = steps[first % steps.Count];
            double beat = (double)first / stepsPerBeat;
            double start = secondsAt(beat);
            double held = secondsAt((double)next / stepsPerBeat) - start;
            float strength = text == "o" ? SoftHit : 1;
            // The list is filled inside AtLine because pitches are worked out only as they are
            // taken; later, a mistake would escape without its line number.
            ScoreParser.AtLine(line, () => notes.AddRange(
                Pitches(text, () => chordAt(beat)).Select(pitch => new Note(instrument, pitch, start, held, strength))));
        }
        return notes;
    }

    IEnumerable<Contour> Pitches(string step, Func<Chord> chord) => step switch
    {
        Rest or Hold => [],
        "x" or "o" => [new(instrument.HitPitch + transpose)],
        "@" => chord().Voicing(octave).Select(pitch => new Contour(pitch + transpose)),
        _ => step.Split('+').Select(note => Contour.Parse(note, point => Pitch(point, chord) + transpose)),
    };

    int Pitch(string text, Func<Chord> chord)
    {
        // A whole number is a degree of the current chord in the track's octave; a name carries
        // its own octave digit, so Bb3 is 48 + 10 = 58.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int degree))
            return chord().Degree(degree, octave);

        int semitone = Chord.ReadLetter(text, out string rest);
        return rest is [>= '0' and <= '9']
            ? Chord.OctaveStart(rest[0] - '0') + semitone
            : throw new FormatException($"\"{text}\" is no note");
    }

    /// <summary>
    /// Volume scales the instrument's own, while the others replace theirs. The lower limits keep
    /// values that the renderer divides by above zero.
    /// </summary>
    Instrument With(string option, float value) => option switch
    {
        "volume" => instrument with { Volume = instrument.Volume * value },
        "attack" => instrument with { Attack = Math.Max(value, 0.001f) },
        "decay" => instrument with { Decay = Math.Max(value, 0.001f) },
        "release" => instrument with { Release = Math.Max(value, 0.005f) },
        "punch" => instrument with { Punch = value },
        "vibrato" => instrument with { Vibrato = value },
        "rate" => instrument with { Rate = value },
        "noise" => instrument with { Noise = value },
        "focus" => instrument with { Focus = Math.Max(value, 0.5f) },
        "crackle" => instrument with { Crackle = value },
        "resonance" => instrument with { Resonance = Math.Max(value, 0.5f) },
        "echo" => instrument with { Echo = value },
        _ => throw new FormatException($"unknown option \"{option}\""),
    };
}
