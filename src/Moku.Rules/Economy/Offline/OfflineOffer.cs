namespace MokuWorks.Economy;

/// <summary>An absence and the gold offered for it.</summary>
public readonly record struct OfflineOffer(int Seconds, int Gold)
{
    /// <summary>What a video pays in place of <see cref="Gold"/>.</summary>
    public int DoubledGold => int.CreateSaturating(2L * Gold);
}
