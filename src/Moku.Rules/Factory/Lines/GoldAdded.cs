namespace MokuWorks.Factory;

/// <summary>Gold credited to a line's wallet: the payload of the message that follows each credit.</summary>
public readonly record struct GoldAdded(int FactoryId, int LineId, long Gold);
