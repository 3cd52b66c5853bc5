using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Celebrates a product that has just entered the handbook: {product id}.</summary>
public sealed class NewProductUnlockPanel() : AnnouncementPanel<int[]>(UINames.NewProductUnlockPanel, "解锁新产品")
{
    const int HandbookProductTab = 3;

    internal readonly Button btn = Kit.Button("查看图鉴", Tone.Blue);

    public override void OnEnter(int[] product)
    {
        Present(ProductTable.Instance[product[0]].Name, LineProduct.PictureOf(product[0]));
        btn.Active = false;
        Celebrate(() => btn.Active = true);
    }

    // The button's place is kept while it is hidden, so that the frame does not jump.
    protected override Node[] Details() => [Kit.Stack(btn.Node.Width, btn.Node.Height, btn.OnClick(OpenHandbook))];

    void OpenHandbook()
    {
        Dismiss();
        UIManager.Instance.ShowUI<int[]>(UINames.HandbookPanel, [HandbookProductTab]);
    }
}
