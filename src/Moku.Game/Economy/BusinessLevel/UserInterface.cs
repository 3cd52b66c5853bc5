using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The pictures that go with the player's standing.</summary>
public sealed class UserInterface : Singleton<UserInterface>
{
    public string GetLvSBorderTexture(int lv) => $"Texture/UI/chenhao/{BusinessLvTable.Instance[lv].IconSmall}";
}
