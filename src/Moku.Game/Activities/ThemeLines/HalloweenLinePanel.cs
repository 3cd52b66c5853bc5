/*
 * Controls a theme scene from above it: shows the balance and progress, and builds the next item
 * for tokens. Items are built in a fixed order, so the number built is enough to tell which comes
 * next and what it costs. A tap on the button runs the unlock command; success redraws the panel
 * and then tells the scene, which makes the item appear. The line's id, set in OnEnter, is what
 * nearly all the other methods work from.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The controls of a theme scene: the token balance, the progress, and building the next item.</summary>
public sealed class HalloweenLinePanel : BaseUI<IpLinePanelParams>
{
    readonly TokenWallet wallet = new();
    readonly Label nameText = Kit.Title();
    readonly Bar progress = Kit.Bar(280, Tone.Gold, 42);
    readonly Image unlockFace = new Image().Sized(320, 124);
    readonly Label nextItemText = Kit.Caption().Sized(280, 40);
    readonly PriceTag cost = Kit.Price();
    readonly Node redDot = Kit.RedDot();
    readonly Flow finishedTag = Kit.TightRow(Kit.Icon(Icons.Star, 56), Kit.Title("全部建成"), Kit.Icon(Icons.Star, 56));
    internal readonly Button unlockBtn;
    int lineId;
    int tokenType;

    public HalloweenLinePanel()
    {
        UIType = EUIType.Normal;
        unlockBtn = Kit.Pressable(unlockFace.Holding(nextItemText.At(0, 28), cost.At(0, -14), redDot)).OnClick(Unlock);
    }

    /// <summary>
    /// Read from the model on each use, so it already includes the new item when OnUnlocked runs.
    /// </summary>
    int Built => IpLineModel.Instance.GetUnlockProgress(lineId);

    string NextItem => IpLineInterface.GetNextProgressItemName(lineId);

    /// <summary>
    /// The record deconstructs as token first, line second; both are int, so a swap would still
    /// compile.
    /// </summary>
    public override void OnEnter(IpLinePanelParams line)
    {
        (tokenType, lineId) = line;
        nameText.Text = IpLineTable.Instance[lineId].Name;
        wallet.Show(tokenType);
        unlockFace.Show(IpLineInterface.GetBtnPath(lineId));
        Redraw();
    }

    protected override Node Layout() => Kit.Page(
        Kit.TightColumn(nameText, progress).Aligned(Side.Left).Dock(Side.TopLeft, 24, -24),
        wallet.Dock(Side.TopRight, -24, -24),
        Kit.Entry(Icons.Entry("return"), "返回").OnClick(Return).Dock(Side.BottomLeft, 32, 40),
        unlockBtn.Dock(Side.Bottom, 0, 28),
        finishedTag.Dock(Side.Bottom, 0, 56),
        Kit.Entry(Icons.Up, "加成").OnClick(ShowBonus).Dock(Side.BottomRight, -32, 40));

    void Redraw()
    {
        // The count must not be zero, as it divides the progress. With 3 of 12 built, the bar
        // stands at 0.25 and the text reads 3/12.
        var all = IpLineInterface.GetAllItemCount(lineId);
        Log.Info($"LineId is{lineId} progress is {Built}");
        (progress.Value, progress.Text) = ((float)Built / all, $"完成度：{Built}/{all}");
        (unlockBtn.Active, finishedTag.Active) = (Built < all, Built >= all);
        // A finished line has no next item, so its name and price must not be asked for.
        if (finishedTag.Active)
            return;

        // Item numbers start at 1, so with 3 built the next one is item 4.
        var (token, price) = IpLineInterface.GetItemUnlockCostTokenInfo(lineId, Built + 1);
        nextItemText.Text = $"建造【{NextItem}】";
        cost.Text = $"{price}";
        cost.Icon.Show(ExchangeToken.GetTokenIconPath(token));
        // The dot means that the balance covers the price, equality included.
        redDot.Active = ExchangeToken.GetTokenCount(token) >= price;
    }

    void Unlock() => CommandManager.Instance.Execute(new UnlockHalloweenItemCmd(), lineId, OnUnlocked, OnRefused);

    void OnUnlocked()
    {
        // Lets those who show a token balance or depend on it catch up with the payment.
        MsgCenter.Instance.Send(MsgType.UPDATE_EXCHANGE_TOKEN);
        Redraw();
        SDKManager.Instance.CustomReport("HalloweenItemUnlock", ("finishedcount", Built));
        // The scene answers by revealing the item whose number equals the progress, so this may be
        // sent only after the command has raised it.
        MsgCenter.Instance.Send(MsgType.UNLOCK_IP_LINE_ITEM);
    }

    void OnRefused(CmdResult result)
    {
        if (result.code == CmdCode.ActivityTokenLack)
        {
            AudioManager.Instance.PlayCoinLakeSound();
            // A refusal leaves the progress as it was, so NextItem still names the item the player
            // tried to build.
            FloatPanel.Instance.FloatInfo($"{ExchangeToken.GetName(tokenType)}不足\n无法解锁【{NextItem}】");
        }
        else if (result.code == CmdCode.HalloweenSceneFinish)
        {
            FloatPanel.Instance.FloatInfo("全部建成");
        }
    }

    void ShowBonus() => UIManager.Instance.ShowUI(UINames.HalloweenSceneAddPanel, new[] { lineId });

    void Return()
    {
        AudioManager.Instance.PlayUIClick();
        Dismiss();
        // The factory to go back to comes from FbFactoryScene, not from this panel's parameters.
        CutScreenPanel.GoTo(SceneNames.Factory(FbFactoryScene.TakeReturnFactoryId()));
    }
}

/// <summary>A theme line and the token that pays its items.</summary>
public sealed record IpLinePanelParams(int TokenType, int LineId);
