namespace MokuWorks.Progression;

/// <summary>A product taken off the line, and where its flying icon starts in the UI camera's world space.</summary>
public sealed record DelegateProductData(int productId, Vector2 pos);
