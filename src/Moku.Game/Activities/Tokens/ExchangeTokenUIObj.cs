using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>A gift of tokens that lies beside a station until it is taken.</summary>
[Template(TemplatePath)]
public sealed class ExchangeTokenUIObj : Button
{
    public const string TemplatePath = "Prefabs/ExchangeTokenUIObj";

    /// <summary>Behind the signs of the stations and their managers, which its glow would otherwise hide.</summary>
    const int BehindSigns = -1;

    readonly Image icon = Kit.Icon(null, 46);
    TokenGiftPanelParams? gift;

    public void Init(int tokenType, int tokenValue)
    {
        gift = new(Node.Destroy, tokenType, tokenValue);
        icon.Show(ExchangeToken.GetTokenIconPath(tokenType));
    }

    protected override Node Layout() => Kit
        .Stack(80, 80, Kit.Icon(Icons.Glow, 140), Kit.Rays(150), Kit.Icon(ActivityArt.Folder + "tokengift", 80))
        .Add(icon.Pin(Side.BottomRight, -14, 16))
        .InWorld(Layers.WorldUi, BehindSigns)
        .With(new ButtonScale());

    protected override void OnClicked() => UIManager.Instance.ShowUI(UINames.TokenGiftPanel, gift);
}
