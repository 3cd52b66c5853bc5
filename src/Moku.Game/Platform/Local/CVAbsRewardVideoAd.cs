/*
 * Simulates a rewarded video with a countdown and reports its progress through events.
 * ShowRewardAd works only once LoadRewardAd has led to OnRewardAdCached; Tick then counts the
 * seconds, and End raises the closing events in order. The phase runs from Unplayed through
 * Playing to Ended, and Dispose can cut it short at any point. Events are raised on a later frame
 * and are dropped after disposal.
 */
namespace MokuWorks.Platform;

/// <summary>One rewarded video: a countdown in real time that pays when it runs out. It plays once.</summary>
public sealed class CVAbsRewardVideoAd(CVMediationAdService service) : IDisposable
{
    /// <summary>
    /// Set only once caching is done, so it marks readiness as well as holding the reward that
    /// Verify reports.
    /// </summary>
    CVRewardVideoAdRequestParams? _cached;
    Phase _phase;

    public event Action<int, string>? OnLoadError;
    public event Action? OnRewardAdLoaded;
    public event Action? OnRewardAdCached;
    public event Action? OnAdShow_Interaction;
    public event Action? OnVideoComplete_Interaction;
    public event Action<bool, float, string>? OnRewardAdVerify_Interaction;
    public event Action? OnAdClick_Interaction;
    public event Action? OnAdVideoDidSkip;
    public event Action? OnVideoError_Interaction;
    public event Action? OnAdClose_Interaction;

    enum Phase
    {
        Unplayed,
        Playing,
        Ended,
        Disposed,
    }

    /// <summary>The video's length in seconds.</summary>
    public int Duration { get; } = GameSettings.Instance.AdSeconds;

    public int SecondsLeft { get; private set; }

    /// <summary>
    /// Loaded comes one frame after the call and cached one frame after that. A forced failure
    /// raises OnLoadError alone and leaves the video unready.
    /// </summary>
    public void LoadRewardAd(CVRewardVideoAdRequestParams request) => Later(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.Load))
        {
            OnLoadError?.Invoke(CVSDKCore.NoFillError, "模拟的加载失败");
            return;
        }
        OnRewardAdLoaded?.Invoke();
        Later(() =>
        {
            _cached = request;
            OnRewardAdCached?.Invoke();
        });
    });

    public bool IsReady() => _phase == Phase.Unplayed && _cached is not null;

    public void ShowRewardAd(CVShowAdParams options)
    {
        // A refused call raises no event, so the caller has to test IsReady itself.
        if (!IsReady())
            return;
        _phase = Phase.Playing;
        Log.Info($"播放广告 {options.CustomScene}");
        SecondsLeft = Duration;
        // The cover goes up at once, so that no tap reaches the paused game.
        service.Present(this);
        Later(() => OnAdShow_Interaction?.Invoke());
        // Counts real seconds, because ZelvioRewardVideoAd sets Time.Scale to 0 during playback.
        Scheduler.AfterReal(1, Tick);
    }

    /// <summary>The player taps the picture.</summary>
    public void Click() => Later(() => OnAdClick_Interaction?.Invoke());

    /// <summary>The player gives the reward up.</summary>
    public void Skip() => End(() => OnAdVideoDidSkip?.Invoke(), () => OnAdClose_Interaction?.Invoke());

    public void Dispose()
    {
        // Answers already queued check the phase when they run, so this silences them too.
        _phase = Phase.Disposed;
        LeaveScreen();
    }

    void Tick()
    {
        // A tick still pending after a skip or a disposal stops here and schedules no other.
        if (_phase != Phase.Playing)
            return;
        SecondsLeft--;
        service.Present(this);
        // With a duration of 3, the ticks leave 2, 1 and 0, and the third ends the video. A forced
        // playback failure raises the verification and then the error, with no close after it.
        if (SecondsLeft > 0)
            Scheduler.AfterReal(1, Tick);
        else if (CVSDKCore.Fails(ForcedFailure.Playback))
            End(Verify, () => OnVideoError_Interaction?.Invoke());
        else
            End(() => OnVideoComplete_Interaction?.Invoke(), Verify, () => OnAdClose_Interaction?.Invoke());
    }

    void Verify() => OnRewardAdVerify_Interaction?.Invoke(true, _cached?.rewardAmount ?? 0, _cached?.rewardName ?? "");

    void End(params Action[] answers)
    {
        if (_phase != Phase.Playing)
            return;
        // Changes at once, although the events wait a frame, so a skip and the last tick cannot
        // both end the video.
        _phase = Phase.Ended;
        Later(() =>
        {
            LeaveScreen();
            // Disposal is checked before each answer: a handler that disposes the video silences
            // those after it.
            foreach (var answer in answers)
                UnlessDisposed(answer);
        });
    }

    void LeaveScreen()
    {
        // Disposing an old video must not clear another that is now on screen.
        if (service.PlayingVideo == this)
            service.Present(video: null);
    }

    void Later(Action answer) => Scheduler.NextFrame(() => UnlessDisposed(answer));

    void UnlessDisposed(Action answer)
    {
        if (_phase != Phase.Disposed)
            answer();
    }
}
