using MokuWorks.Activities;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Factory;

/// <summary>The one place that makes products and picks their pictures.</summary>
public sealed class ProductCreator : MonoSingleton<ProductCreator>
{
    const string Folder = "Texture/Product/";
    const string FestivalArt = "Texture/UI/huodong/";
    const int MuddyPiglet = 15001;
    /// <summary>The look of line 1015's raw product once its egg is found.</summary>
    public const string GoldenPiglet = Folder + "product15/product15_6";

    /// <summary>One of the product's picture files, at random.</summary>
    public string GetFileName(int productId) => Rng.Pick(ProductTable.Instance[productId].FileName).Trim();

    /// <summary>The picture that an item shows on the belt and in a Moku's hands.</summary>
    public string GetPicturePath(int productId, ProductType productType = ProductType.Normal) => productType switch
    {
        _ when productId == MuddyPiglet && RecordModel.Instance.IsReceivedEgg1015 => GoldenPiglet,
        ProductType.Normal => Folder + GetFileName(productId),
        ProductType.Activity1 => Activity1ProductTable.Instance[productId].Path,
        ProductType.ExchangeToken => $"{FestivalArt}tokenproduct/{productId}",
        ProductType.SpringFestivalFu => FestivalArt + "bing12_1",
        ProductType.SpringFestivalScroll => FestivalArt + "bing11_1",
        ProductType.SpringFestivalFirecracker => FestivalArt + "bing10",
        _ => "",
    };

    /// <summary>An item that is ready to be launched: from the pool or, once the pool is gone, a new one.</summary>
    public TestProduct CreateProduct(int productId, ProductType productType = ProductType.Normal) =>
        ProductPoolManager.InstanceOrNull?.GetInstance(productId, productType)
        ?? Templates.Instantiate<TestProduct>(TestProduct.TemplatePath).Become(productId, productType);
}
