using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>Asks a question that the player confirms or closes.</summary>
public sealed class ConfirmPanel : BaseUI<ConfirmData>
{
    readonly Label contentText = Kit.Body();
    readonly Button btn = Kit.Button("确定", Tone.Go);
    readonly Button adBtn = Kit.AdButton("确定");
    readonly Button closeBtn = Kit.CloseButton();
    ConfirmData? _data;

    public ConfirmPanel() => UIType = EUIType.Popup;

    public override void OnEnter(ConfirmData data)
    {
        _data = data;
        contentText.Text = data.content;
        adBtn.Active = data.isAd;
        btn.Active = !data.isAd;
    }

    protected override Node Layout() => Kit.Popup("提示", closeBtn, Kit.Figure("Rigs/Guide", 170), contentText, Kit.Row(btn, adBtn));

    protected override void OnStart()
    {
        btn.Clicked += Confirm;
        adBtn.Clicked += Confirm;
        closeBtn.Clicked += Dismiss;
    }

    // Closes first, so that the callback may open another popup.
    void Confirm()
    {
        Dismiss();
        _data?.callback?.Invoke();
    }
}

/// <summary>A question and what to do on a yes, which an advert's button gives instead of the plain one when <c>isAd</c> is set.</summary>
public sealed record ConfirmData(string content, Action? callback, bool isAd = false);
