using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Puts an owned skin in use.</summary>
public sealed class SetSkinCmd : ICommand<CmdResult, SkinChoice>
{
    public CmdResult Do(SkinChoice param)
    {
        SkinModel.Instance.UseSkin(skinType: param.SkinType, skinId: param.SkinId);
        return CmdResult.Ok();
    }
}

/// <summary>A skin to put in use.</summary>
public readonly record struct SkinChoice(int SkinType, int SkinId);
