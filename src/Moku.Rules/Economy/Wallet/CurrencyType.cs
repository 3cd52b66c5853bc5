namespace MokuWorks.Economy;

/// <summary>The two currencies that prices are asked in.</summary>
public enum CurrencyType
{
    Gold = 0,
    Diamond = 1,
}
