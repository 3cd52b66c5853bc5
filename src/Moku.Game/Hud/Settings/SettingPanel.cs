/*
 * Runs the settings popup. OnEnter picks the links that suit the channel and cloud config, fills
 * in the texts and sets the switches from the real settings. Taps go to the audio, advert, skin
 * and save services, which own the values; the panel keeps only the close callback. The controls
 * sit in one node so that LegacySaveView can hide them all while the old save is shown.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>The switches, the ways to skins, gift codes and the legal pages, the save export, and the version.</summary>
public sealed class SettingPanel : BaseUI<SettingPanelParam>
{
    internal readonly Toggle soundBtn = Kit.Switch();
    internal readonly Toggle musicBtn = Kit.Switch();
    internal readonly Toggle btnGift100Skin = Kit.Switch();
    internal readonly Toggle adBtn = Kit.Switch();
    internal readonly Button skinManagerBtn = Link("皮肤", "skins", Tone.Gold);
    internal readonly Button cdKeyBtn = Link("兑换码", "giftcode", Tone.Gold);
    internal readonly Button bugReportBtn = Link("玩家群", "feedback", Tone.Gold);
    internal readonly Button privacyBtn = Link("隐私", "privacy", Tone.Blue);
    internal readonly Button exportBtn = Link("导出存档", "export", Tone.Blue);
    internal readonly Button saveBtn = Link("旧版存档", "task", Tone.Blue);
    readonly Node skinManagerRed = Kit.RedDot();
    readonly Label tableVersionText = Kit.Note();
    readonly Label idText = Kit.Note();
    readonly Node page = new();
    readonly LegacySaveView saveObj;
    Action? onClose;

    public SettingPanel()
    {
        UIType = EUIType.Popup;
        // Built here because a field initializer cannot refer to another instance field such as
        // page.
        saveObj = new LegacySaveView(page);
    }

    static SDKAdapter Adapter => SDKManager.Instance.Adapter;
    static AudioManager Audio => AudioManager.Instance;
    static GameManager Game => GameManager.Instance;
    static bool IsVexel => ChannelConfig.Is(ChannelConfig.Vexel);
    static bool IsVivo => ChannelConfig.Is(ChannelConfig.VivoTest);

    public override void OnEnter(SettingPanelParam data)
    {
        onClose = data.onClose;
        // The panel may have been closed with the old save open, so each visit starts from the
        // controls.
        saveObj.Close();
        privacyBtn.Active = idText.Active = !IsVexel;
        cdKeyBtn.Active = !IsVivo && Game.PassesReview(Game.cloudConfig.CDKey);
        bugReportBtn.Active = !IsVexel && !IsVivo && Game.PassesReview(Game.cloudConfig.QQGroup);
        skinManagerRed.Active = !RecordModel.Instance.IsShowSkinManagePanel;
        // A device ID comes first; without one, the VivoTest channel shows a feedback contact and
        // other channels show nothing.
        idText.Text = SDKManager.Instance.InitSucessInfo.DeviceID is { Length: > 0 } id ? "ID:" + id
            : IsVivo ? "意见反馈：" + GameSettings.Instance.FeedbackEmail : "";
        tableVersionText.Text = VersionText();
        ShowSwitches();
        AdManager.Instance.ShowBannerAd();
    }

    public override void OnExit()
    {
        AdManager.Instance.RemoveBanner();
        // The gear button passes its CheckRed here, so its dot is brought up to date as the
        // settings close.
        onClose?.Invoke();
    }

    protected override Node Layout() => Kit.Page(page.Add(Controls()), saveObj);

    Node Controls() => Kit.Popup(
        "设置",
        Kit.CloseButton().OnClick(Close),
        Kit.Well(
            Switch(Icons.Sound, "音效", soundBtn, () => Audio.SetSoundOn(!Audio.IsSoundOn)),
            Switch(Icons.Music, "音乐", musicBtn, () => Audio.SetMusicOn(!Audio.IsMisucOn)),
            Switch(Icons.Entry("skingift"), "黄金流水线", btnGift100Skin, ToggleGiftSkin),
            Switch(Icons.Ad, "个性化广告", adBtn, () => Adapter.ConfigPersonalAdsSwitchIsOn(!Adapter.IsPersonalAdsSwitchIsOn()))),
        Kit.Grid(
            2,
            skinManagerBtn.OnClick(OpenSkins).Holding(skinManagerRed),
            privacyBtn.OnClick(OpenPrivacy),
            cdKeyBtn.OnClick(() => UIManager.Instance.ShowUI(UINames.CDKeyPanel)),
            exportBtn.OnClick(ExportData),
            bugReportBtn.OnClick(JoinChatGroup),
            saveBtn.OnClick(saveObj.Open)),
        new DebugKnock(),
        Flow.Column(0, tableVersionText, idText));

    static Button Link(string text, string icon, Tone tone) => Kit.SmallButton(text, tone, Icons.Entry(icon)).Sized(270, 76);

    /// <summary>
    /// The channel name appears in debug mode only. The ending tells the table version: -B when
    /// isTableVersionB is set, otherwise -A.
    /// </summary>
    static string VersionText() =>
        $"游戏版本：{Adapter.GetGameVersion()} 配置版本：{VersionTable.Instance[1].Content}"
        + (Game.IsDebugMode ? " Channel：" + ChannelConfig.GetChannelParamsData().ChannelName : "")
        + (Game.isTableVersionB ? "-B" : "-A");

    /// <summary>
    /// Leaves the switch alone: ShowSwitches is the second click handler and reads the skin's state
    /// afterwards.
    /// </summary>
    static void ToggleGiftSkin()
    {
        CommandManager.Instance.Execute(
            new ToggleCommonSkinCmd(),
            _ => MsgCenter.Instance.Send(MsgType.CHANGE_LINE_SKIN),
            _ => FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("Gift100ToggleInfo")));
    }

    static void OpenPrivacy()
    {
        // This channel's policy is a web page, so the game's own privacy panel is not opened.
        if (IsVivo)
        {
            LegalPageBrowser.Open(GameSettings.Instance.LegalPages.ChannelPrivacy);
            return;
        }

        // Set before the panel opens, so that it already holds when the panel's code runs.
        Game.IsShowPricavy = true;
        UIManager.Instance.ShowUI(UINames.PrivacyPanel);
    }

    static void JoinChatGroup()
    {
        if (Adapter.JoinChatGroup(GameSettings.Instance.ChatGroupKey))
            Log.Info("已请求加入玩家群");
        else
            FloatPanel.Instance.FloatInfo("未安装手Q或者版本不支持！");
    }

    static void ExportData()
    {
        var store = SingleFileModelEx.Instance;
        // The current save wins; the older file that LegacySaveView shows is used only when there
        // is none.
        var save = store.HaveSaveFile() ? store.GetFileInfo() : SingleFileModel.Instance.ReadText();
        // With nothing to export, the clipboard keeps what it held and the message below says so.
        if (save != "")
            App.Current.Shell.Clipboard = DataTool.Encrypt(save, GameSettings.Instance.ExportKey);
        FloatPanel.Instance.FloatInfo(save == "" ? "存档不存在，请进行一些有消息操作后重试" : "已将您的存档复制到剪切板");
    }

    // A switch shows what its setting became, which need not be what the tap asked for.
    Node Switch(string icon, string name, Toggle toggle, Action flip) =>
        Kit.Line(Kit.Row(Kit.Icon(icon, 52), Kit.Text(name)), toggle.OnClick(flip).OnClick(ShowSwitches));

    /// <summary>
    /// Runs on entry and after each tap on a switch. With sound on, a tap calls SetSoundOn(false),
    /// then IsSoundOn is read back; if the setting did not change, the switch returns to its old
    /// position.
    /// </summary>
    void ShowSwitches()
    {
        soundBtn.IsOn = Audio.IsSoundOn;
        musicBtn.IsOn = Audio.IsMisucOn;
        btnGift100Skin.IsOn = SkinModel.Instance.CommonSkinIsOn;
        adBtn.IsOn = Adapter.IsPersonalAdsSwitchIsOn();
    }

    void OpenSkins()
    {
        // The flag goes first because closing runs the gear's CheckRed, which would otherwise
        // leave the dot on.
        SetFlagCmd.Set(SavedFlag.SkinManageShown);
        Dismiss();
        UIManager.Instance.ShowUI(UINames.SkinManagePanel);
    }
}

/// <summary>What to do when the settings close.</summary>
public sealed record SettingPanelParam(Action? onClose = null);
