using MokuWorks.Economy;

namespace MokuWorks.Activities;

/// <summary>The balance, the name and the icon of a token, and the video that pays in it.</summary>
public static class ExchangeToken
{
    public static int GetTokenCount(int tokenType) => UserModel.Instance.GetToken(tokenType);

    public static string GetName(int tokenType) => ExchangeTokenTable.Instance[tokenType].Name;

    public static string GetTokenIconPath(int tokenType) => "Texture/UI/" + ExchangeTokenTable.Instance[tokenType].Path;
}
