using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Everything that rides a belt, from raw material to final product.</summary>
public sealed class ProductTable : TableBase<ProductTable, ProductTableItem>;

/// <summary>One product and the pictures, under Texture/Product, of which each piece shows one.</summary>
public sealed class ProductTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string[] FileName { get; init; } = [];
}
