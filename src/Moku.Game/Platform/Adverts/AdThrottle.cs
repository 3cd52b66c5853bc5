namespace MokuWorks.Platform;

/// <summary>Keeps the load requests of one advert unit half a minute of wall-clock time apart.</summary>
sealed class AdThrottle
{
    const int AD_REQUEST_INTERVAL = 30;

    long _lastAdRequestTimeSt;

    /// <summary>A clock that was set back does not count as waiting, or adverts would stay away until it has caught up.</summary>
    public bool IsWaiting => Clock.UnixSeconds - _lastAdRequestTimeSt is >= 0 and < AD_REQUEST_INTERVAL;

    public void Stamp() => _lastAdRequestTimeSt = Clock.UnixSeconds;
}
