using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Factory;

/// <summary>Keeps the items that have left the belt, as inactive children, until they are needed again.</summary>
public sealed class ProductPoolManager : MonoSingleton<ProductPoolManager>
{
    readonly Dictionary<int, Queue<TestProduct>> productQueneDic = [];
    readonly Dictionary<int, Queue<TestProduct>> activity1QueneDic = [];
    readonly Dictionary<int, Queue<TestProduct>> tokenQueneDic = [];

    /// <summary>Starts with an empty pool.</summary>
    public void Init() => Clear();

    public TestProduct GetInstance(int productId, ProductType productType)
    {
        if (!QueueOf(productId, productType).TryDequeue(out var product))
            return CreateProduct(productId, productType);

        // Festival pieces of different kinds share a queue, so a reused item is always dressed anew.
        product.Active = true;
        return product.Become(productId, productType);
    }

    public TestProduct CreateProduct(int productId, ProductType productType) =>
        Templates.Instantiate<TestProduct>(TestProduct.TemplatePath, Node).Become(productId, productType);

    /// <summary>Takes an item off the belt. One that is already here stays queued once.</summary>
    public void ReturnInstance(TestProduct product)
    {
        if (!product.Active && product.Node.Parent == Node)
            return;

        product.curPathIndex = 0;
        product.SetTargetPos(null);
        QueueOf(product.ProductId, product.ProductType).Enqueue(product);
        product.Active = false;
        product.Node.SetParent(Node);
    }

    public void Clear()
    {
        Node.Clear();
        productQueneDic.Clear();
        activity1QueneDic.Clear();
        tokenQueneDic.Clear();
    }

    Queue<TestProduct> QueueOf(int productId, ProductType productType)
    {
        var queues = productType switch
        {
            ProductType.Activity1 => activity1QueneDic,
            ProductType.ExchangeToken => tokenQueneDic,
            _ => productQueneDic,
        };
        return queues.TryGetValue(productId, out var queue) ? queue : queues[productId] = new Queue<TestProduct>();
    }
}
