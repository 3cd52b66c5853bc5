namespace MokuWorks.Economy;

/// <summary>A newly opened feature, and the world position from which its icon flies to the HUD.</summary>
public sealed record BusinessUnlockFlyData(Vector2 pos, BusinessLvUnlockType UnlockType);
