using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Switches the lines between the gift's skin and their own look; fails before the gift is claimed.</summary>
public sealed class ToggleCommonSkinCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        var skins = SkinModel.Instance;
        if (!skins.HaveGift100())
            return CmdResult.Fail();
        skins.SetCommonSkinOn(!skins.CommonSkinIsOn);
        return CmdResult.Ok();
    }
}
