namespace MokuWorks.Factory;

/// <summary>The kinds of exchange token.</summary>
public static class TokenType
{
    public const int PUMPKIN = 1;
    public const int fish = 2;
}
