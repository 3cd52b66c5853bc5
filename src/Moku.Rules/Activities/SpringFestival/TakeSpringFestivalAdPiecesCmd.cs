using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Stores the pieces that an advert earns; the extra data is their list. With every set full it fails.</summary>
public sealed class TakeSpringFestivalAdPiecesCmd : ICommand<CmdResult>
{
    public CmdResult Do() => SpringFestivalPieces.TakeAdPieces() is { Count: > 0 } pieces ? CmdResult.Ok(pieces) : CmdResult.Fail();
}
