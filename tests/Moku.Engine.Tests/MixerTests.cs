/*
 * Checks how sources keep time, sound and stop through a mixer. Time is driven either by Advance,
 * without output, or by Read, which pulls samples as a device would; expected levels follow from
 * the clip's peak of 0.5.
 */
namespace MokuWorks.Tests;

public class MixerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no sources or settings carry over.
    /// </summary>
    readonly Mixer mixer = new();

    [Fact]
    public void WithoutADeviceSourcesKeepTimeAndNothingIsRendered()
    {
        var source = new AudioSource(mixer) { Clip = OneSecond(), Pitch = 2 };
        source.Play();
        // At pitch 2, 0.25 s moves the source 0.5 s on; the 5 s spent paused add nothing.
        mixer.Advance(0.25f);
        source.Pause();
        mixer.Advance(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Position));

        source.Loop = true;
        // 0.5 + 2 × 0.375 = 1.25, which wraps to 0.25 in the one-second clip. Without looping, the
        // next 0.5 s runs past the end and stops it.
        mixer.Advance(0.375f);
        Assert.Equal((true, 0.25f), (source.IsPlaying, source.Position));

        source.Loop = false;
        mixer.Advance(0.5f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsRequested);
    }

    [Fact]
    public async Task VolumeMutingAndStoppingReachTheOutput()
    {
        var source = new AudioSource(mixer) { Clip = await Rendered(), Loop = true, Volume = 0.5f };
        source.Play();
        Assert.Equal(0.25f, Read().Max(), tolerance: 0.01f);

        mixer.Muted = true;
        Assert.Equal((0, 0.1f), (Read().Max(), source.Position));

        mixer.Muted = false;
        source.Stop();
        // Stopping fades out: sound remains within the first 200 values and is gone from index
        // 500.
        float[] fade = Read();
        Assert.InRange(fade[..200].Max(), 0.1f, 0.25f);
        Assert.Equal(0, fade[500..].Max());
    }

    [Fact]
    public async Task OneShotsNeitherDoubleNorClip()
    {
        var source = new AudioSource(mixer);
        var clip = await Rendered();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Assert.Equal(0.5f, Read().Max(), tolerance: 0.01f);

        // Each call gets a new clip, so these do add up: 30 peaks of 0.5 would sum to 15, yet
        // output must stay within 1.
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(await Rendered());
        Assert.InRange(Read().Max(Math.Abs), 0.9f, 1);
    }

    [Fact]
    public async Task AnUnloadedClipPlaysOnAndIsRenderedAgainWhenNextPlayed()
    {
        mixer.HasDevice = true;
        var clip = await Rendered();
        var source = new AudioSource(mixer) { Clip = clip, Loop = true, Volume = 0.5f };
        source.Play();
        Read();
        // Unloading withdraws the request, but the playing source keeps its samples; only the next
        // Play requests rendering again.
        clip.Unload();
        Assert.False(clip.IsRequested);
        Assert.Equal(0.25f, Read().Max(), tolerance: 0.01f);

        source.Play();
        Assert.True(clip.IsRequested);
        await clip.RenderAsync();
        Read();
        Assert.Equal(0.25f, Read().Max(), tolerance: 0.01f);
    }

    static AudioClip OneSecond() => AudioClip.Parse("peak 0.5\ntrack sine\n  A4 - - .");

    static async Task<AudioClip> Rendered()
    {
        var clip = OneSecond();
        await clip.RenderAsync();
        return clip;
    }

    float[] Read()
    {
        var tenthOfASecond = new float[Mixer.SampleRate / 10];
        mixer.Read(tenthOfASecond);
        return tenthOfASecond;
    }
}
