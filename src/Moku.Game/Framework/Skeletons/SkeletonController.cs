namespace MokuWorks.Framework;

/// <summary>
/// How game code plays a rig. It remembers the name last requested, ignores a repeated request even after that animation has ended, and
/// reports starts and completions under that name.
/// </summary>
public abstract class SkeletonController : Behaviour
{
    readonly Rig rig;

    /// <param name="animation">Loops from the start, and counts as requested.</param>
    protected SkeletonController(string path, string? animation, string? skin)
    {
        rig = new Rig(path, animation, skin);
        aniState = animation ?? "";
        rig.Started += _ => OnAnimationStart?.Invoke(aniState);
        rig.Completed += _ => OnAnimationComplete?.Invoke(aniState);
        rig.EventFired += name => OnStateEvent?.Invoke(name);
    }

    public Action<string>? OnAnimationStart { get; set; }
    public Action<string>? OnAnimationComplete { get; set; }

    /// <summary>Hears the names of the events on the timeline.</summary>
    public Action<string>? OnStateEvent { get; set; }

    /// <summary>The name of the animation last requested.</summary>
    public string aniState { get; private set; }

    public virtual void Play(string state, bool isLoop = false, int trackIndex = 0)
    {
        if (state != aniState)
            PlayForce(state, isLoop, trackIndex);
    }

    /// <summary>Starts an animation from its beginning, even the one last requested.</summary>
    public virtual void PlayForce(string state, bool isLoop = false, int trackIndex = 0)
    {
        aniState = state;
        rig.Play(state, isLoop, trackIndex);
    }

    public virtual void SetSkin(string skinName) => rig.Skin = skinName;

    public string GetSkin() => rig.Skin;

    public void SetTimeScale(float timeScale) => rig.TimeScale = timeScale;

    public Rig GetSkeleton() => rig;

    /// <summary>The world position of the bone that carries a slot.</summary>
    public Vector2 GetBonePos(string slotName) => rig.SlotPosition(slotName);

    public string GetAniName() => aniState;

    public float GetAniDuring(string aniName) => rig.DurationOf(aniName);

    public void ClearTrack() => rig.ClearTrack();
}
