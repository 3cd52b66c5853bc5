namespace MokuWorks.MiniGames;

/// <summary>Starts a mini-game on a row of its table; <paramref name="onFinish"/> runs once when the goal is reached.</summary>
public sealed record MiniGameParams(int mingGameId, Action? onFinish = null);
