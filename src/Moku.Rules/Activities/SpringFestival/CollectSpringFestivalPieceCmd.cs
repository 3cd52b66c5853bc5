using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Stores a festival piece picked up from a line and pays its gold; the extra data is a <see cref="SpringFestivalFind"/>.</summary>
public sealed class CollectSpringFestivalPieceCmd : ICommand<CmdResult, SpringFestivalItem>
{
    public CmdResult Do(SpringFestivalItem piece)
    {
        SpringFestivalActivityModel.Instance.AddDropItem(piece);
        return CmdResult.Ok(new SpringFestivalFind(piece, SpringFestivalPieces.PayGold()));
    }
}
