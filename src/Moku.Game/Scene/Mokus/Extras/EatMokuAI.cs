using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A Moku that sits by the belt and has a bite of the products of one kind as they pass.</summary>
/// <param name="inputPos">The point on the belt at which it bites, from its feet.</param>
/// <param name="isAllEat">It eats the product whole, where otherwise it puts it back.</param>
public sealed class EatMokuAI(int eatProductId, Vector2 inputPos, bool isAllEat = false) : Behaviour
{
    const float distance = 0.5f;

    readonly SkeletonAnimationController _animationController = new("Rigs/EatingMoku", "idle");
    TestProduct? _testProduct;
    bool _isIdle = true;
    bool _isInCd;

    public void RunCd()
    {
        _isInCd = true;
        var seconds = isAllEat
            ? Rng.Range(GlobalConfig.EatMokuAIAniInterval_All_Range1, GlobalConfig.EatMokuAIAniInterval_All_Range2)
            : GlobalConfig.EatMokuAIAniInterval;
        After(seconds, () => _isInCd = false);
    }

    protected override Node Layout() => new("", _animationController.Scaled(inputPos.X < 0 ? -1 : 1, 1));

    protected override void OnStart()
    {
        _animationController.OnStateEvent = OnStateEvent;
        _animationController.OnAnimationComplete = OnAnimationComplete;
    }

    protected override void OnUpdate()
    {
        if (!_isIdle || _isInCd)
            return;

        var hit = App.Current.Physics.Raycast(Node.ToWorld(inputPos), -Vector2.UnitY, distance, TestProduct.Tag);
        if (hit?.Node.Get<TestProduct>() is not { ProductType: ProductType.Normal, isReserve: false } product
            || product.ProductId != eatProductId)
            return;

        (_testProduct, product.reading, _isIdle) = (product, true, false);
        _animationController.Play("make");
    }

    void OnStateEvent(string name)
    {
        if (!_testProduct.Exists())
            return;

        if (name == "appear" && isAllEat)
            ProductPoolManager.Instance.ReturnInstance(_testProduct);
        else if (name == "appear")
            _testProduct.Active = false;
        else if (name == "disappear" && !isAllEat)
            _testProduct.PutBack();
    }

    void OnAnimationComplete(string name)
    {
        if (name != "make")
            return;

        _animationController.Play("idle", isLoop: true);
        (_isIdle, _testProduct) = (true, null);
        RunCd();
    }
}
