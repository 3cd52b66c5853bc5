

namespace MokuWorks.Factory;

/// <summary>The pictures of products, and what a line makes in the end.</summary>
static class LineProduct
{
    public static int FinalOf(int lineId) =>
        FactoryInterface.Instance.GetLineFinalProductId(FactoryTable.Instance.GetFactoryId(lineId), lineId);

    public static string PictureOf(int productId) => "Texture/Product/" + ProductCreator.Instance.GetFileName(productId);

    public static string FinalPictureOf(int lineId) => PictureOf(FinalOf(lineId));
}
