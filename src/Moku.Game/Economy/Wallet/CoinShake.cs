
namespace MokuWorks.Economy;

/// <summary>Marks a level-up button that jingles when the gold is short.</summary>
public sealed class CoinShake : Component;
