namespace MokuWorks.Activities;

/// <summary>How a good is shown.</summary>
public readonly record struct ExchangeItemStruct(string name, string iconPath, string attrInfo);
