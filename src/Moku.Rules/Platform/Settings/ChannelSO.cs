namespace MokuWorks.Platform;

/// <summary>The distribution channel of this build and its advert units, without the blanks that pasted ids tend to carry.</summary>
public sealed class ChannelSO
{
    public string AppId { get; private set => field = value.Trim(); } = "";
    public string RitId { get; private set => field = value.Trim(); } = "";
    public string BannerId { get; private set => field = value.Trim(); } = "";
    public string ChannelName { get; private set => field = value.Trim(); } = "";
    public string RitIdB { get; private set => field = value.Trim(); } = "";
    public string BannerIdB { get; private set => field = value.Trim(); } = "";
    public string RitIdC { get; private set => field = value.Trim(); } = "";
    public string BannerIdC { get; private set => field = value.Trim(); } = "";
}
