namespace MokuWorks.Platform;

/// <summary>The results that any platform's advert operations can have.</summary>
public abstract class SDKAdCode
{
    public const int SHOW_SUCCESS = 1;
    public const int LOAD_REQUEST = 0;
    public const int IS_LOADING = -1;
    public const int LOAD_IN_INTERVAL = -2;
    public const int NOT_LODE_FINISH = -3;
    public const int NOT_CACHE_FINISH = -4;
}
