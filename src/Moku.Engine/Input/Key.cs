namespace MokuWorks.Engine;

/// <summary>The keys that the game can read. <see cref="Paste"/> is the system's shortcut for it.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Tab, Left, Right, Up, Down, Paste,
}
