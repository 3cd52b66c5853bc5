namespace MokuWorks.Engine;

/// <summary>A sound or a piece of music: a score, and its samples once something has needed them.</summary>
public sealed class AudioClip : IResource<AudioClip>
{
    readonly Score score;
    readonly Lock gate = new();
    Task<short[]>? rendering;

    AudioClip(Score score, string name)
    {
        this.score = score;
        Name = name;
    }

    /// <summary>The resource path that the clip was loaded from.</summary>
    public string Name { get; }

    /// <summary>The length in seconds, known without rendering.</summary>
    public float Length => (float)score.Seconds;

    /// <summary>Whether the end of the clip is made to run into its start.</summary>
    public bool IsLoop => score.IsLoop;

    /// <summary>Whether anything has asked for the samples since the clip was made or unloaded.</summary>
    public bool IsRequested => Volatile.Read(ref rendering) is not null;

    internal int SampleCount => score.SampleCount;

    /// <summary>The samples if they are ready; never waits.</summary>
    internal short[]? Samples => Volatile.Read(ref rendering) is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <exception cref="FormatException">The score has a mistake; the message names its line.</exception>
    public static AudioClip Parse(string score, string name = "") => new(ScoreParser.Parse(score), name);

    static AudioClip? IResource<AudioClip>.Load(Resources resources, string path)
    {
        try
        {
            return resources.FileOf(path, ".score") is { } file ? Parse(File.ReadAllText(file), path) : null;
        }
        catch (FormatException mistake)
        {
            throw new InvalidDataException($"The score \"{path}\" cannot be read: {mistake.Message}", mistake);
        }
    }

    /// <summary>The mono samples at <see cref="Mixer.SampleRate"/>, rendered once, on a worker thread.</summary>
    public Task<short[]> RenderAsync()
    {
        lock (gate)
            return rendering ??= Task.Run(() => Synthesiser.Render(score));
    }

    /// <summary>Lets go of the samples, which are rendered again when the clip is next played; whatever plays it now plays on.</summary>
    public void Unload()
    {
        lock (gate)
            rendering = null;
    }
}
