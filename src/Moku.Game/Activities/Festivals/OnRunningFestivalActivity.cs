/*
 * Fills the top of the festival panel with one festival's banner, dates, rules, token wallet and
 * exchange shelf. The widgets are created once and Init only changes what they show, so the same
 * component can be given another festival later.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The running festival: its banner, rules, token and goods.</summary>
public sealed class OnRunningFestivalActivity : Component
{
    readonly Image banner = new Image().Sized(ActivityArt.ListWidth, 253);
    readonly Label nameText = Kit.Title();
    readonly Label dateText = Kit.Small();
    readonly Label ruleText = Kit.Note().Aligned(Side.Left);
    readonly TokenWallet wallet = new();
    readonly ExchangeShelf shelf = new();

    public void Init(int activityId)
    {
        // The id must have a row in the table, since nothing here handles a missing one.
        var row = FestivalActivityTable.Instance[activityId];
        dateText.Text = "活动时间：" + FestivalActivityInterface.GetWindow(activityId).Text;
        (nameText.Text, ruleText.Text) = (row.Name, row.Info);
        banner.Show(ActivityArt.Folder + row.Bg1);
        wallet.Show(row.Token);
        shelf.Show(row, UINames.FestivalActivityPanel);
    }

    protected override Node Layout()
    {
        // Name and wallet are children of the banner, so they keep their place on the picture.
        banner.Holding(nameText.Dock(Side.TopLeft, 28, -30), wallet.Dock(Side.Left, 32, -10));
        return Kit.Column(Kit.TightColumn(banner, dateText, ruleText), shelf);
    }
}
