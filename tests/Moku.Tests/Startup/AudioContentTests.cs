/*
 * Renders the game's sound and music clips to samples and measures them, so that a badly made clip
 * fails by name. Sounds must be short and distinct; music must be long and loop smoothly.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

public class AudioContentTests
{
    [Fact]
    public async Task EverySoundIsShortAudibleUnclippedAndItsOwn()
    {
        // Clips are compared by their measured levels, not sample by sample, so two clips with
        // equal levels count as copies.
        HashSet<Levels> heard = [];
        foreach (var clip in ClipsIn(AudioManager.SoundFolder))
        {
            short[] samples = await clip.RenderAsync();
            var levels = Levels.Of(samples);
            Assert.True(clip.Length <= 3 && levels is { Peak: < 0.6, Rms: > 0.02 }, $"{clip.Name}: {clip.Length} s, {levels}");
            Assert.True(clip.IsLoop || Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 50, $"{clip.Name} starts or ends with a click");
            Assert.True(heard.Add(levels), $"{clip.Name} is a copy of another sound");
        }
    }

    [Fact]
    public Task MusicIsLongEvenlyLoudAndSeamless() => Task.WhenAll(ClipsIn(AudioManager.MusicFolder).Select(async clip =>
    {
        short[] samples = await clip.RenderAsync();
        var levels = Levels.Of(samples);
        Assert.True(clip is { IsLoop: true, Length: >= 30 }, $"{clip.Name} is no loop of 30 s");
        Assert.True(levels is { Peak: < 0.8, Rms: > 0.09 and < 0.14 }, $"{clip.Name}: {levels}");

        // The step across the seam is like the steps beside it.
        int usualStep = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
        // The yardstick is the largest of the last 200 steps between neighbouring samples. If that
        // is 300, the jump from the last sample back to the first may be up to 600.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= 2 * usualStep, $"{clip.Name} clicks where it repeats");
    }));

    static List<AudioClip> ClipsIn(string folder)
    {
        var paths = MokuGame.Content.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).ToList();
        // Without this, a wrong folder name would give an empty list and the tests would pass
        // having checked nothing.
        Assert.NotEmpty(paths);
        return paths.ConvertAll(MokuGame.Content.Require<AudioClip>);
    }
}
