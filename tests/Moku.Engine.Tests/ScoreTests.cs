/*
 * Checks the text scores that AudioClip.Parse turns into clips: pitch, length, the seam of a loop
 * and the messages for mistakes. Three tests render the clip and look at its 16-bit samples; the
 * last needs only Parse, which throws a FormatException.
 */
namespace MokuWorks.Tests;

public class ScoreTests
{
    /// <summary>
    /// Two numbers are averages over the second. The slide from A4 to A5 runs from 440 to 880
    /// evenly in pitch, which gives 440 / ln 2, about 635 cycles. The phrase rests for half a
    /// second and then sounds C#5, 554 a second, for the other half, giving 277.
    /// </summary>
    [Theory]
    [InlineData("track sine steps=1\n  A4", 440)]
    [InlineData("track sine steps=1 transpose=-12\n  Bb5", 466)]
    [InlineData("track sine steps=1\n  A4>A5", 635)]
    [InlineData("chords Am\ntrack sine steps=1 octave=5\n  3", 523)]
    [InlineData("phrase up . C#5 # a comment\ntrack sine steps=2\n  $up", 277)]
    public async Task NotesSoundAtTheirPitch(string score, int cyclesInFirstSecond)
    {
        short[] samples = await AudioClip.Parse("tempo 60\n" + score).RenderAsync();

        // Each cycle rises through zero once, so the count over one second is the frequency. The
        // last check reads samples[SampleRate], so the clip must be longer than a second.
        int cycles = Enumerable.Range(0, Mixer.SampleRate).Count(i => samples[i] <= 0 && samples[i + 1] > 0);
        Assert.InRange(cycles, cyclesInFirstSecond - 2, cyclesInFirstSecond + 2);
    }

    /// <summary>
    /// A step lasts 0.25 seconds here. Four steps with a note held to the end take 1 second plus
    /// 0.25 of release; in the second case the release dies away within the eight steps, so 2
    /// remains. A loop gets no tail added, even with an echo.
    /// </summary>
    [Theory]
    [InlineData("track sine release=0.25\n  C4 - C4 -", 1.25f)]
    [InlineData("track sine release=0.25\n  C4 .*7", 2)]
    [InlineData("echo 1\ntrack sine release=0.25 echo=0.5\n  C4 -", 2.25f)]
    [InlineData("loop\nchords C G\ntrack bell echo=0.5\n  1 5", 4)]
    public async Task LengthIsKnownBeforeRendering(string score, float seconds)
    {
        var clip = AudioClip.Parse(score);

        Assert.Equal(seconds, clip.Length, precision: 3);
        // Asked before RenderAsync, to show that reading Length does not request a rendering.
        Assert.False(clip.IsRequested);
        Assert.Equal(seconds * Mixer.SampleRate, (await clip.RenderAsync()).Length, tolerance: 1);
    }

    [Fact]
    public async Task ALoopsLastNoteRingsOnOverItsStart()
    {
        short[] samples = await AudioClip.Parse("loop\ntrack bell\n  . . . C4").RenderAsync();

        // The score opens with rests, so sound in the first 500 samples can only be the last note
        // wrapped round. The small step from last sample to first means that the seam does not
        // click.
        Assert.True(samples[..500].Max() > 1000);
        Assert.InRange(samples[0] - samples[^1], -1000, 1000);
    }

    /// <summary>
    /// Only the start of each message is compared. Mistakes in a line carry its number, counted
    /// from 1; those of a whole track or score do not.
    /// </summary>
    [Theory]
    [InlineData("track kazoo", "line 1: unknown instrument")]
    [InlineData("track sine loud=2", "line 1: unknown option")]
    [InlineData("tempo 0", "line 1: \"0\" is not a number")]
    [InlineData("track sine\n  C4\n  H4", "line 3: \"H4\" is no note")]
    [InlineData("track sine\n  C4*7 |", "line 2: the bar line comes 7 steps")]
    [InlineData("track sine\n  $tune", "line 2: unknown phrase")]
    [InlineData("track sine\n  1", "line 2: the score has no chords")]
    [InlineData("loop\nchords C\ntrack sine\n  1 3 5", "track 1 does not fit")]
    [InlineData("", "the score has no notes")]
    public void MistakesAreNamed(string score, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => AudioClip.Parse(score)).Message);
}
