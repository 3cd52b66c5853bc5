namespace MokuWorks.Factory;

/// <summary>The one place that makes products and picks their pictures.</summary>
public sealed class ProductCreator : MonoSingleton<ProductCreator>
{
    /// <summary>One of the product's picture files, at random.</summary>
    public string GetFileName(int productId) => Rng.Pick(ProductTable.Instance[productId].FileName).Trim();
}
