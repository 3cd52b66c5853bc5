/*
 * Spawns num coins at this node's place and sends each to targetPos. Coins from the interface hang
 * under the target's parent, those from the scene under one shared node.
 */
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Throws a burst of coins from its node, in the interface or in the scene, to a target in the interface.</summary>
public sealed class CoinEffectMgr(int num = 8, float time = 1) : Component
{
    const string SceneCoinParent = "CoinParent";
    const float SceneTimeSpread = 0.2f;

    public Node? targetPos { get; set; }

    public void StartEffect()
    {
        // Does nothing until the target is set and has a parent.
        if (targetPos is not { Parent: { } counter } target)
            return;

        var isInScene = !Node.IsOnScreenCanvas;
        var parent = isInScene ? EmptiedSceneCoinParent() : counter;
        for (var i = 0; i < num; i++)
        {
            var coin = new UICurrencyCollect();
            parent.Add(coin.At(parent.ToLocal(Node.UiPosition)));
            // With the default time of 1, scene coins draw from 0.8 to 1.2 and so arrive spread
            // out.
            coin.SetFlyParam(isInScene ? Rng.Range(time - SceneTimeSpread, time + SceneTimeSpread) : time);
            coin.InitAnimation(target);
        }
    }

    static Node EmptiedSceneCoinParent()
    {
        var root = UIManager.Instance.root;
        var parent = root.Child(SceneCoinParent) ?? root.Add(new Node(SceneCoinParent)).Children[^1];
        // Removes coins of an earlier scene burst that are still flying.
        parent.Clear();
        return parent;
    }
}
