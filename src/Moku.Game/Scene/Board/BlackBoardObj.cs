using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The blackboard that shows what the trucks sold in the last minute.</summary>
public sealed class BlackBoardObj : LineBehaviour
{
    readonly Label boardText = new Label("", Styles.Small with { Color = Color.White }).Sized(148, 72);
    int curTimeEarn;

    protected override Node Layout() => new Node("", new Sprite("Texture/Res/board"), boardText.At(0, 0.77f)).Sorted(Layers.Line);

    protected override void OnStart()
    {
        Log.Info("注册事件 UPDATE_BOARD");
        Listen<int>(MsgType.UPDATE_BOARD, OnSale);
        Every(GlobalConfig.BoardRefreshTime, CloseMinute);
        Redraw();
    }

    protected override void OnDestroy() => Log.Info("移除事件 UPDATE_BOARD");

    // The minute of a switched-off line stands still, so it must not fill up meanwhile.
    void OnSale(int amount)
    {
        if (!Node.IsRunning)
            return;
        curTimeEarn = int.CreateSaturating((long)curTimeEarn + amount);
    }

    void CloseMinute()
    {
        Redraw();
        curTimeEarn = 0;
    }

    void Redraw() => boardText.Text = $"上次收入\n<color=#FFE066>{curTimeEarn}</color>";
}
