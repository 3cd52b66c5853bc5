/*
 * Shows how many of one product have been delivered out of the number demanded. A delivery message
 * starts an icon flying to the row, and the landing announces itself and refreshes the count,
 * which comes from the request model.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A row of a request's checklist, to which the delivered products of its kind fly.</summary>
public sealed class TaskDelegateProductUI(int productId, int demanded) : Behaviour
{
    static readonly Color Lacking = Color.Rgb(0x3E2E63);
    static readonly Color Complete = Color.Rgb(0x177D00);

    readonly Button iconBtn = Kit.IconButton("Texture/Product/" + ProductCreator.Instance.GetFileName(productId), 44);
    readonly Label processText = Kit.Small();
    readonly Image finishedSign = Kit.Icon(Icons.Check, 30);

    protected override Node Layout() =>
        Kit.Stack(66, 66, iconBtn.Dock(Side.Top), processText.Dock(Side.Bottom, 0, -4), finishedSign.At(20, 4));

    protected override void OnCreate()
    {
        iconBtn.Clicked += () => FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("DelegateProductClickTip"));
        Listen<DelegateProductData>(MsgType.ADD_DELEGATE_PRODUCT, OnDelivered);
        UpdateCount();
    }

    /// <summary>
    /// Each row hears about each delivery, so the product id picks the row that the icon flies to.
    /// </summary>
    void OnDelivered(DelegateProductData product)
    {
        if (product.productId == productId)
            FloatPanel.Instance.FloatDelegateProduct(product.pos, productId, this, OnLanded);
    }

    // The checklist may have been rebuilt during the flight.
    void OnLanded()
    {
        // Sent even if this row is gone, because the request view waits for it to bring up the
        // reward.
        MsgCenter.Instance.Send(MsgType.ADD_DELEGATE_PRODUCT_FINISH);
        if (this.Exists())
            UpdateCount();
    }

    void UpdateCount()
    {
        // Read afresh instead of adding one per landing, so a row rebuilt midway starts at the
        // right number.
        var count = TaskDelegateModel.Instance.GetProductCount(FactoryInterface.Instance.CurLineId, productId);
        processText.Text = $"{count}/{demanded}";
        // Set before the colour, which follows it: 4/5 stays in the lacking colour, while 5/5 gets
        // the sign and the complete colour.
        finishedSign.Active = count >= demanded;
        processText.Color = finishedSign.Active ? Complete : Lacking;
    }
}
