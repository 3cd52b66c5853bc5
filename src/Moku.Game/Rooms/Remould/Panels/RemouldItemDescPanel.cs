using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Describes the decoration whose id comes first in the parameter.</summary>
public sealed class RemouldItemDescPanel : BaseUI<int[]>
{
    readonly DecorationView decoration = new();

    public RemouldItemDescPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int[] data) => decoration.Show(data[0]);

    protected override Node Layout() => Kit.Popup("装饰详情", Kit.CloseButton().OnClick(Close), decoration);
}
