namespace MokuWorks.MiniGames;

/// <summary>The move that can be undone: a card in the box and its place on the field, or none if it came from the spare row.</summary>
public sealed record CardOperRecord(SheepCardUI sheepCardUI, CardPlace? sheepCardPos = null);
