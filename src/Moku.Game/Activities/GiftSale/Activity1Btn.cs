/*
 * HUD button of the gift sale. Init gives it the name and icon of the running sale, as the
 * constructor can pass only an empty text. Its red dot follows sales, tickets and the change of
 * day, and each collected gift makes an icon fly to it.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>The HUD's way to the gift sale, and where collected gifts fly.</summary>
public sealed class Activity1Btn() : ActivityButton("giftsale", "", UINames.Activity1Panel)
{
    static Activity1Model Model => Activity1Model.Instance;

    protected override bool HasNews => Model.GetActivityGifts().Any(gift => Model.CanSale(gift, out _));

    public void Init(int runningActivityId)
    {
        var row = YutuActivityTable.Instance[runningActivityId];
        Entry.Label.Text = row.Name;
        Entry.Icon.Show("Texture/UI/" + row.Icon);
    }

    protected override void OnCreate()
    {
        JumpForAttention();
        Listen<DelegateProductData>(MsgType.COLLECT_ACTIVITY1_PRODUCT, OnCollect);
        CheckRedOn(MsgType.ACTIVITY1_SALE_PRODUCT, MsgType.ACTIVITY1_AD_TICKET_ADD, MsgType.ACTIVITY1_ON_DAY);
    }

    // The sale may have ended since the HUD showed the button.
    protected override void Open()
    {
        // After the sale only the dot is recomputed, and no panel opens.
        if (Model.IsInDate())
            base.Open();
        else
            CheckRed();
    }

    void OnCollect(DelegateProductData gift)
    {
        // Activity1Moku sends this message only after the collecting command has succeeded, so the
        // dot already counts the new gift.
        CheckRed();
        FloatPanel.Instance.FloatActivity1Product(gift.pos, gift.productId, Node, null);
    }
}
