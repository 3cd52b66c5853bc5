namespace MokuWorks.Platform;

/// <summary>Asks an advert unit for a banner of a size in screen pixels.</summary>
public sealed record CVBannerAdRequestParams(string adId, (int Width, int Height) expectedImageSize);
