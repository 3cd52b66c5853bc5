namespace MokuWorks.Startup;

/// <summary>Makes a scene load take a visible moment.</summary>
public static class PacedLoad
{
    const float Step = 0.03f;

    /// <summary>A progress for each frame, which never runs ahead of the load and ends just above 1.</summary>
    public static IEnumerable<float> Paced(this SceneLoad load)
    {
        for (var value = 0f; value < 1;)
        {
            if (value < load.Progress || load.Progress >= SceneLoad.Ready)
                value += Step;
            yield return value;
        }
    }
}
