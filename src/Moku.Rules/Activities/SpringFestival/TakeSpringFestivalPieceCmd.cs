using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Gives a station's level-up its chance of a festival piece and pays the piece's gold; fails when none drops.</summary>
public sealed class TakeSpringFestivalPieceCmd : ICommand<CmdResult, SpringFestivalDrop>
{
    public CmdResult Do(SpringFestivalDrop drop) =>
        SpringFestivalPieces.TakeLevelUpPiece(drop.lineId, drop.dropProb) is { IsNone: false } piece
            ? CmdResult.Ok(new SpringFestivalFind(piece, SpringFestivalPieces.PayGold()))
            : CmdResult.Fail();
}

/// <summary>The line whose station rose, and its chance of a piece in percent.</summary>
public sealed record SpringFestivalDrop(int lineId, int dropProb);

/// <summary>A piece found, and the gold paid with it.</summary>
public sealed record SpringFestivalFind(SpringFestivalItem piece, int gold);
