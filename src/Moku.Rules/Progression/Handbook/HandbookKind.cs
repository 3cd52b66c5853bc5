namespace MokuWorks.Progression;

/// <summary>The kinds of handbook entry. Every kind other than leaders and devices is a product.</summary>
public static class HandbookKind
{
    public const int Manager = 1;
    public const int Device = 2;

    /// <summary>A product on whichever shelf.</summary>
    public const int Product = 3;

    public const int FoodShelf = 31;
    public const int ToyShelf = 32;
    public const int ElectronicsShelf = 33;
}
