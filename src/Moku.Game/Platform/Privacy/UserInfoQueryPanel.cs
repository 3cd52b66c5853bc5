/*
 * Shows four facts about the player and the build. Layout places the labels, and OnEnter fills
 * them from the data passed in, the settings and the channel, so the texts are renewed each time
 * the panel is entered.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Shows the real-name status, and which build of the game this is.</summary>
public sealed class UserInfoQueryPanel : BaseUI<SDKRealNameInfo>
{
    readonly Label realNameText = Kit.Text();
    readonly Label gameNameText = Kit.Text();
    readonly Label channelText = Kit.Text();
    readonly Label versionText = Kit.Text();

    public UserInfoQueryPanel() => UIType = EUIType.Popup;

    public override void OnEnter(SDKRealNameInfo data)
    {
        realNameText.Text = data.isRealName ? Palette.Good.Mark("已实名") : Palette.Bad.Mark("未实名");
        gameNameText.Text = GameSettings.Instance.ProductName;
        var channel = ChannelConfig.GetChannelParamsData().ChannelName;
        // The official channel is shown under ChannelConfig.ChannelName; any other goes by the
        // name in its own parameters.
        channelText.Text = channel == ChannelConfig.Official ? ChannelConfig.ChannelName : channel;
        versionText.Text = GameSettings.Version;
    }

    protected override Node Layout() => Kit.Popup(
        "个人信息",
        Kit.CloseButton().OnClick(Close),
        Kit.Icon(Icons.Entry("identity"), 130),
        Kit.Well(Fact("实名状态", realNameText), Fact("游戏名称", gameNameText), Fact("下载渠道", channelText), Fact("游戏版本", versionText)));

    static Node Fact(string name, Label value) => Kit.Line(Kit.Text(Palette.SoftInk.Mark(name)), value, 48);
}
