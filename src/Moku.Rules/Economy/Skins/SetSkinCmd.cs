using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Puts an owned skin in use. Parameter: {skin kind, skin id}.</summary>
public sealed class SetSkinCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        SkinModel.Instance.UseSkin(skinType: param[0], skinId: param[1]);
        return CmdResult.Ok();
    }
}
