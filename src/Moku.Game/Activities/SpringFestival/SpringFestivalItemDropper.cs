/*
 * Runs a timer that puts festival pieces on the belt, and stores a piece when the player taps it.
 * The timer works only during the festival and stops for good once every set is full. A tap gives
 * the product back to its pool and hands the piece to the activity's interface, which pays and
 * shows it.
 */
using MokuWorks.Factory;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>Drops a missing piece on the belt every few minutes.</summary>
public sealed class SpringFestivalItemDropper : BeltDropper
{
    static SpringFestivalActivityModel Model => SpringFestivalActivityModel.Instance;

    /// <summary>Puts a piece on the belt; it is stored only when it is tapped.</summary>
    public void Drop(SpringFestivalItem piece)
    {
        var collection = SpringCollection.Of(piece.type);
        Announce(collection.Name);
        // CanDropItem is passed as a method and not as a result, so it can be asked again after
        // the piece is on the belt.
        PutOnBelt(piece.value, collection.OnBelt, Node.Position, Model.CanDropItem, item => Collect(item, piece));
    }

    protected override bool ShouldDrop()
    {
        if (!Model.IsInDate())
            return false;
        if (!IsOnLatestLine)
            Log.Info("车间不是最新");
        return IsOnLatestLine;
    }

    protected override IEnumerable<Wait> DropForever()
    {
        var seconds = GlobalConfig.SpringFestivalLineAppearTime;
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(seconds[0], seconds[1]));
            // Checked after the wait, because the festival may have ended or the sets filled up
            // meanwhile.
            if (!Model.IsInDate() || SpringFestivalActivityInterface.IsAllCollectionFull())
                yield break;

            AudioManager.Instance.PlayBubbling();
            // When the draw yields no piece, this round is skipped and the next wait begins.
            if (SpringFestivalPieces.DrawPiece() is { IsNone: false } piece)
                Drop(piece);
        }
    }

    static void Collect(TestProduct item, SpringFestivalItem piece)
    {
        // Other pieces may have completed the sets while this one was still riding the belt.
        if (SpringFestivalActivityInterface.IsAllCollectionFull())
        {
            FloatPanel.Instance.FloatInfo(SpringCollection.Of(piece.type).Name + "已收集满");
            return;
        }

        Log.Info("收集物品");
        ProductPoolManager.Instance.ReturnInstance(item);
        SpringFestivalActivityInterface.Collect(piece);
    }
}
