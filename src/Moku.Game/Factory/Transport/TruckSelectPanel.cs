/*
 * Shows one truck of a line and switches between buying and upgrading by its level, where 0 means
 * not bought. OnEnter stores which truck is meant, and UpdateView derives the texts, price, button
 * and picture from the tables. A click runs the matching command: success passes through
 * Celebrate, which redraws the popup and calls the opener back, and refusal ends in Refuse. The
 * popup stays open after either.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Buys or upgrades one of a line's trucks for diamonds.</summary>
public sealed class TruckSelectPanel : BaseUI<TruckSelectPanelData>
{
    const float TruckHeight = 240;

    readonly Label nameText = Kit.Heading();
    readonly Label descText = Kit.Body();
    readonly PriceTag diamondText = Kit.BigPrice(Icons.Diamond);
    internal readonly TextButton operBtn = Kit.Button("购置");
    readonly Node maxTip = Kit.Badge(Kit.Caption("等级已满"), Tone.Gold);
    readonly Image truckImg = Kit.Icon(null, TruckHeight);
    readonly SkeletonGraphicController bike = Kit.Figure("Rigs/Truck", TruckHeight);
    readonly SkeletonGraphicController skinnedTruck = Kit.Figure("Rigs/EventTruck", TruckHeight);
    readonly OneShotEffect effect = new("Rigs/LevelUpEffect", "make");
    TruckSelectPanelData truck = new(0, 0, 0);

    public TruckSelectPanel() => UIType = EUIType.Popup;

    /// <summary>
    /// Read from the model at each use, so a redraw after a command sees the new level without any
    /// copy to refresh.
    /// </summary>
    int Lv => FactoryModel.Instance.GetTruckLv(truck.factoryId, truck.lineId, truck.truckIndex);
    TruckRef Truck => new(truck.factoryId, truck.lineId, truck.truckIndex);

    public override void OnEnter(TruckSelectPanelData data)
    {
        truck = data;
        UpdateView();
        // Opening the popup is what ends the truck hint, and that needs the truck still at level
        // 1, so it is reported here and not after an upgrade.
        TruckLvUpGuide.OnTruckOpened(truck.lineId, truck.truckIndex);
        AdManager.Instance.ShowBannerAd();
    }

    protected override Node Layout() => Kit.Popup(
        "卡车",
        Kit.CloseButton().OnClick(Dismiss),
        Kit.Showcase(bike, skinnedTruck, truckImg, effect),
        Kit.TightColumn(nameText, descText),
        diamondText,
        operBtn.With(new GuideButton { normalClick = OnClickBtn }),
        maxTip);

    protected override void OnDisable() => AdManager.Instance.RemoveBanner();

    static void Refuse(CmdResult result)
    {
        // Codes outside this list are passed over without a message.
        switch (result.code)
        {
            case CmdCode.DiamondLack:
                UIHelper.Instance.ShowMoneyLack(CurrencyType.Diamond);
                break;
            case CmdCode.BuyTruckCmd_TruckHaveBuy:
                FloatPanel.Instance.FloatInfo("卡车已经购买");
                break;
            case CmdCode.BuyTruckCmd_TruckLvMax:
                FloatPanel.Instance.FloatInfo("卡车已满级");
                break;
            case CmdCode.BuyTruckCmd_TruckNotBuy:
                FloatPanel.Instance.FloatInfo("卡车没有购买");
                break;
        }
    }

    void UpdateView()
    {
        var (lv, levels, row) = (Lv, TruckLvTable.Instance, TruckTable.Instance[truck.truckIndex]);
        nameText.Text = lv > 0 ? $"{row.Name}  <color=#0E7300>{lv}级</color>" : row.Name;
        maxTip.Active = lv >= levels.GetMaxLv(truck.lineId, truck.truckIndex);
        operBtn.Active = diamondText.Active = !maxTip.Active;
        operBtn.Text = lv > 0 ? "升级" : "购置";
        // An upgrade is priced by the row of the current level, so a truck at level 2 shows the
        // CostDiamond of row 2. The first purchase takes its price from the truck's own row.
        diamondText.Text = $"{(lv > 0 ? levels[truck.lineId, truck.truckIndex, lv].CostDiamond : row.BuyCost)}";

        // An empty bay tells what the truck it would buy carries.
        descText.Text = $"单次运载能力：{levels[truck.lineId, truck.truckIndex, Math.Max(lv, 1)].Capacity}";
        // The look comes from the level 1 row whatever the truck's level, so upgrades do not
        // change the picture.
        ShowPicture(levels[truck.lineId, truck.truckIndex, 1].Skin);
    }

    /// <summary>
    /// At most one of the three pictures is active. With skin id 0, a look that starts with "sk"
    /// names a skin of the bike rig, and any other look is an image path. A used skin goes to the
    /// event rig, and if that rig lacks it, no picture shows.
    /// </summary>
    void ShowPicture(string ownLook)
    {
        var skinId = SkinModel.Instance.GetUsedSkin(SkinType.TRUCK);
        var look = skinId == 0 ? ownLook : SkinTable.Instance[skinId].Value;
        skinnedTruck.Active = skinId != 0 && skinnedTruck.GetSkeleton().HasSkin(look);
        bike.Active = skinId == 0 && look.StartsWith("sk", StringComparison.Ordinal);
        truckImg.Active = skinId == 0 && !bike.Active;

        if (skinnedTruck.Active)
            skinnedTruck.SetSkin(look);
        else if (bike.Active)
            bike.SetSkin(look);
        else if (truckImg.Active)
            truckImg.Show(look);
    }

    void OnClickBtn()
    {
        // The level is checked at the click, so after a purchase the same button upgrades.
        if (Lv > 0)
            CommandManager.Instance.Execute(new UpgradeTruckCmd(), Truck, Celebrate, Refuse);
        else
            CommandManager.Instance.Execute(new BuyTruckCmd(), Truck, OnBought, Refuse);
    }

    void OnBought()
    {
        // The redraw and the opener's callback come before the messages, so BUY_TRUCK listeners,
        // such as the bay's button, run after both.
        Celebrate();
        MsgCenter.Instance.Send(MsgType.BUY_TRUCK, Truck);
        MsgCenter.Instance.Send(MsgType.LINE_TASK_CHECK);
    }

    void Celebrate()
    {
        UpdateView();
        effect.Play();
        AudioManager.Instance.PlayLvupSuccess();
        truck.onSuccesCallback?.Invoke();
    }
}

/// <summary>Which truck, from 1, of which line, and what to do after it is bought or upgraded.</summary>
public sealed record TruckSelectPanelData(int factoryId, int lineId, int truckIndex, Action? onSuccesCallback = null);
