using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>A piece shown large, with its character printed on it.</summary>
public sealed class SpringPieceView : Component
{
    readonly Image picture = new Image().Sized(240, 180);
    readonly Label fontText = Kit.BigAmount();
    SpringFestivalItem piece;

    public void Show(SpringFestivalItem item)
    {
        piece = item;
        picture.Show(ActivityArt.Folder + SpringCollection.Of(item.type).PiecePicture);
        fontText.Text = SpringFestivalActivityInterface.GetCollectionItemFont(item.type, item.value);
    }

    /// <summary>Sends the piece to the festival's button.</summary>
    public void Fly() => FloatPanel.Instance.FloatReward(Node.Position, new(piece.value, 1, SpringCollection.Of(piece.type).InFlight));

    protected override Node Layout() => picture.Holding(fontText);
}
