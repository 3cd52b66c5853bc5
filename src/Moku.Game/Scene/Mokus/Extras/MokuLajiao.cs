using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A Moku that bites chilies and lets coins fall. A tap throws them at the screen; they are only for show.</summary>
public sealed class MokuLajiao : Behaviour
{
    const string CoinPicture = "Texture/Res/coin";
    const string CoinParent = nameof(CoinParent);
    const float DropSeconds = 0.2f;
    const float FadeSeconds = 0.3f;

    /// <summary>The oldest coin goes when there are more, so that an untouched heap does not grow for ever.</summary>
    const int MostCoins = 12;

    static readonly Vector2 posIdx = new(-0.45f, 0.15f);
    static readonly Rect CoinArea = new(new Vector2(-0.8f, -0.3f), new Vector2(0.8f, 0.05f));

    readonly Rig figure = new("Rigs/ChiliMoku", "idle");
    readonly Queue<Node> coinList = [];

    public void OnFart()
    {
        if (coinList.Count == MostCoins)
            coinList.Dequeue().Destroy();

        var coin = new Sprite(CoinPicture).Scaled(0).At(posIdx).Node;
        Node.Add(coin);
        coinList.Enqueue(coin);
        coin.ScaleTo(0.5f, DropSeconds);
        coin.LocalMoveTo(new Vector2(Rng.Range(CoinArea.Min.X, CoinArea.Max.X), Rng.Range(CoinArea.Min.Y, CoinArea.Max.Y)), DropSeconds);
    }

    protected override Node Layout() =>
        new Node("", figure).With(new Collider(new Vector2(1.6f, 1.4f), new Vector2(0, 0.4f)), new Button().OnClick(ThrowCoins));

    protected override void OnStart() => figure.EventFired += _ => OnFart();

    void ThrowCoins()
    {
        var root = UIManager.Instance.root;
        while (coinList.TryDequeue(out var lying))
        {
            var coin = new Sprite(CoinPicture).Scaled(0.5f).Node;
            (root.Child(CoinParent) ?? root.Add(new Node(CoinParent)).Children[^1]).Add(coin);
            coin.Position = lying.UiPosition;
            coin.ScaleTo(1, Rng.Range(0.5f, 0.7f)).Then(() => coin.FadeTo(0, FadeSeconds).Then(coin.Destroy));
            lying.Destroy();
        }
    }
}
