/*
 * Renders audio clips to 16-bit mono WAV files and prints how long and how loud each one is. Sound
 * finds the clips and renders them one at a time; the same samples then go to WriteWav for the
 * file and to Levels.Of for the printed figures.
 */
using System.Runtime.InteropServices;

namespace MokuWorks.Dev;

/// <summary>Renders scores to files, to listen to or to measure.</summary>
static class SoundVerb
{
    [Verb("sound", "FOLDER [PATH...]", "Writes the clips at or under each resource path as WAV files, and prints their levels.")]
    static int Sound(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 1);
        // The first word is the folder to write to, so paths start at the second; with none given,
        // everything under Audio is taken.
        var clips = ArtVerbs.Under<AudioClip>(words.Length > 1 ? words[1..] : ["Audio"]).ToList();
        if (clips.Count == 0)
            throw new UsageException("There is no clip at those paths.");

        Directory.CreateDirectory(words[0]);
        foreach (var clip in clips)
        {
            var samples = clip.RenderAsync().Result;
            WriteWav(Path.Combine(words[0], Path.GetFileName(clip.Name) + ".wav"), samples);
            var levels = Levels.Of(samples);
            Console.WriteLine($"{clip.Name,-32} {clip.Length,6:0.00} s  peak {levels.Peak:0.00}  rms {levels.Rms:0.000}");
        }
        return 0;
    }

    static void WriteWav(string path, ReadOnlySpan<short> samples)
    {
        const short Pcm = 1;
        const short Channels = 1;
        const int FormatBytes = 16;
        // Counts what follows the RIFF size field before the samples: 4 bytes for WAVE, 8 + 16 for
        // the format chunk and 8 for the data chunk's header.
        const int HeaderBytes = 36;

        var data = MemoryMarshal.AsBytes(samples);
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write((short)(8 * sizeof(short)));
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
    }
}
