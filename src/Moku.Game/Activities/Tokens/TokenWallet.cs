/*
 * Shows one token's balance beside a button that offers more of it. Show picks the token and draws
 * it; afterwards the balance is read again only on UPDATE_EXCHANGE_TOKEN, so code that changes it
 * must send that message.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The balance of a token, with the button that offers more for a video.</summary>
public sealed class TokenWallet : Behaviour
{
    public const string AddButtonName = "AddToken";

    readonly Counter counter = Kit.Counter("", 150);
    int tokenType;

    public void Show(int token)
    {
        tokenType = token;
        counter.Icon.Show(ExchangeToken.GetTokenIconPath(token));
        Redraw();
    }

    protected override Node Layout() => Kit.TightRow(
        counter, Kit.RoundButton(Icons.Plus, Tone.Go, 58).Named(AddButtonName).OnClick(() => AddExchangeTokenPanel.Offer(tokenType)));

    protected override void OnCreate() => Listen(MsgType.UPDATE_EXCHANGE_TOKEN, Redraw);

    void Redraw() => counter.Text = $"{ExchangeToken.GetTokenCount(tokenType)}";
}
