using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The HUD's way to the extra factories and theme lines.</summary>
public sealed class FbFactoryBtn() : ActivityButton("extra", "支线车间", UINames.FbFactoryListPanel)
{
    protected override bool HasNews => BranchLine.All.Any(line => line.IsUnvisited);

    protected override void OnCreate() => CheckRedOn(MsgType.UPDATE_FB_RED);
}
