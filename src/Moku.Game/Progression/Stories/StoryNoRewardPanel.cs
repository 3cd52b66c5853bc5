using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Says that a story has ended without a reward.</summary>
public sealed class StoryNoRewardPanel : BaseUI
{
    public StoryNoRewardPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "一无所获",
        null,
        Kit.Showcase(new Image("Texture/UI/art/empty")),
        Kit.Body("这次什么也没得到，下次再碰碰运气吧。"),
        Kit.Button("好吧").OnClick(Dismiss));
}
