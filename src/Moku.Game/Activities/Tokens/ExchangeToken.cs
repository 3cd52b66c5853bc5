namespace MokuWorks.Activities;

/// <summary>The balance and the icon of a token.</summary>
public static class ExchangeToken
{
    public static int GetTokenCount(int tokenType) => UserModel.Instance.GetToken(tokenType);

    public static string GetTokenIconPath(int tokenType) => "Texture/UI/" + ExchangeTokenTable.Instance[tokenType].Path;
}
