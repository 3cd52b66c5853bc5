namespace MokuWorks.Platform;

/// <summary>The results of the advert operations.</summary>
public static class AdCode
{
    public const int SHOW_SUCCESS = 1;
    public const int LOAD_REQUEST = 0;
    public const int IS_LOADING = -1;
    public const int LOAD_IN_INTERVAL = -2;
    public const int NOT_LODE_FINISH = -3;
    public const int NOT_CACHE_FINISH = -4;
    public const int ELSE = -5;
}
