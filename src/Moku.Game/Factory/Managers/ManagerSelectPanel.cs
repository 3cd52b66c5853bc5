/*
 * Drives a popup that serves both the hiring and the upgrading of one manager, choosing between
 * them by whether ManagerModel holds a record for the id. OnEnter stores the data that the later
 * steps read, then UpdateView fills the view from the manager and level tables. A click runs the
 * hire or upgrade command, and its outcome comes back through OnEmployed, OnUpgraded or OnRefused.
 * An upgrade leaves the popup open and redrawn, while a hire closes it.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Shows one station manager, and hires or upgrades it for diamonds.</summary>
public sealed class ManagerSelectPanel : BaseUI<ManagerSelectPanelData>
{
    readonly Label nameText = Kit.Heading();
    readonly Label descText = Kit.Body();
    readonly PriceTag diamondText = Kit.BigPrice(Icons.Diamond);
    readonly SkeletonGraphicController moku = new("Rigs/Manager", "idle");
    readonly OneShotEffect effect = new("Rigs/LevelUpEffect", "make");
    internal readonly TextButton btn = Kit.Button("");
    readonly Flow maxTip = Kit.Badge(Kit.Caption("已满级"), Tone.Gold);
    /// <summary>
    /// The placeholder keeps ManagerId readable until OnEnter supplies the real data.
    /// </summary>
    ManagerSelectPanelData _data = new(0);

    public ManagerSelectPanel() => UIType = EUIType.Popup;

    int ManagerId => _data.ManagerId;

    public override void OnEnter(ManagerSelectPanelData data)
    {
        _data = data;
        Log.Info($"主管Id是{ManagerId} >>>");
        UpdateView();
        AdManager.Instance.ShowBannerAd();
    }

    public override void OnExit()
    {
        effect.Active = false;
        AdManager.Instance.RemoveBanner();
    }

    protected override Node Layout() => Kit.Popup(
        "工位主管",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(moku.Scaled(1.7f).At(0, -105), effect.Scaled(1.4f)),
        Kit.TightColumn(nameText, descText),
        diamondText,
        btn.OnClick(OnClickBtn),
        maxTip);

    protected override void OnCreate() => moku.OnAnimationComplete = OnMokuAnimationComplete;

    /// <summary>
    /// Runs when an animation completes, so the "happy" that OnUpgraded plays falls back to the
    /// idle loop by itself.
    /// </summary>
    void OnMokuAnimationComplete(string animation) => moku.Play("idle", isLoop: true);

    void UpdateView()
    {
        var row = ManagerTable.Instance[ManagerId];
        var hired = ManagerModel.Instance.GetManagerInfo(ManagerId);
        // A manager who is not hired has no level yet, so the description previews the figures of
        // level 1.
        var level = ManagerLvTable.Instance[ManagerId, hired?.Lv ?? 1];
        nameText.Text = hired is null ? row.Name : $"{row.Name}  <color=#0E7300>{hired.Lv}级</color>";
        descText.Text = string.Format(CultureInfo.InvariantCulture, row.Desc, level.CD, level.Effect, level.Duration);
        // The price of the next upgrade stands in the row of the current level: at level 3, row 3
        // holds the cost of reaching level 4.
        diamondText.Text = $"{(hired is null ? row.EmployCostDiamond : level.CostDiamond)}";
        btn.Text = hired is null ? "雇佣" : "升级";
        // With no hired manager the comparison is against null and gives false, so the badge stays
        // hidden and the hire button shows.
        maxTip.Active = hired?.Lv >= ManagerLvTable.Instance.GetMaxLv(ManagerId);
        btn.Active = diamondText.Active = !maxTip.Active;
        moku.SetSkin(row.Skin);
    }

    void OnClickBtn()
    {
        if (ManagerModel.Instance.HaveManager(ManagerId))
            CommandManager.Instance.Execute(new UpgradeManagerCmd(), ManagerId, OnUpgraded, OnRefused);
        else
            CommandManager.Instance.Execute(new EmployManagerCmd(), ManagerId, OnEmployed, OnRefused);
    }

    void OnUpgraded()
    {
        // The level has already risen here, so the redraw shows the new level and price, or swaps
        // the button for the badge at the top level.
        UpdateView();
        effect.Play();
        AudioManager.Instance.PlayLvupSuccess();
        _data.UpgradeCallback?.Invoke();
        moku.Play("happy");
    }

    void OnEmployed()
    {
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
        AudioManager.Instance.PlayLvupSuccess();
        // The popup closes before the callback runs, so whatever the callback opens does not
        // compete with it. OnExit leaves _data alone, which keeps the callback reachable.
        Close();
        _data.EmployCallback?.Invoke();
    }

    static void OnRefused(CmdResult result)
    {
        // Each known code gets its own message, and a result with another code passes without one.
        if (result.code == CmdCode.UpgradeManagerCmdDiamondLack)
            UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond);
        else if (result.code == CmdCode.UpgradeManagerCmdLvMax)
            FloatPanel.Instance.FloatInfo("已满级");
        else if (result.code == CmdCode.EmployManagerCmd_DiamondLack)
            FloatPanel.Instance.FloatInfo("钻石不够");
    }
}

/// <summary>A station manager, and what its slot does once it is hired or upgraded.</summary>
public sealed record ManagerSelectPanelData(int ManagerId, Action? EmployCallback = null, Action? UpgradeCallback = null);
