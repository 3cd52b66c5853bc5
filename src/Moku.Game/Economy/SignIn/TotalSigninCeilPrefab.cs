/*
 * Draws the card of one sign-in day and claims its reward. Layout builds the fixed parts from the
 * day's table row, while UpdateView turns the stamp, mask and due marks on or off according to
 * TotalSigninModel. SetData has to run after the card is made, as it supplies the callback and the
 * first update. A tap on a due card runs the claim command, and OnReceived then redraws the card
 * and tells the opener.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One day of the sign-in, claimed by a tap when its turn has come. The last day's card is as wide as the panel.</summary>
public sealed class TotalSigninCeilPrefab(int day) : Button
{
    const float Width = 178;
    const float Height = 196;

    readonly Box gridImage = new(Styles.Card(Tone.Paper));
    readonly SkeletonGraphicController effectAnimation = new SkeletonGraphicController("Rigs/GlowEffect").Scaled(0.7f).At(0, 2);
    readonly Node maskImage = new Box(Palette.Ink.WithAlpha(0.35f), 20).Fill();
    readonly Image receivedSign = Kit.Icon("Texture/UI/stamp", 72).At(-40, 16);
    readonly Node dueTag = Kit.Badge(Kit.Tiny("点击领取"), Tone.Go).Pin(Side.Bottom, 0, 3);
    readonly Node red = Kit.RedDot();
    /// <summary>
    /// Null until SetData runs, hence the null check where it is called.
    /// </summary>
    Action? _onSignin;

    bool IsLast => day == TotalSigninModel.Days;

    public void SetData(Action onSignin)
    {
        _onSignin = onSignin;
        UpdateView();
    }

    protected override Node Layout()
    {
        var row = Checkin7dayTable.Instance[day];
        var (gridText, name) = ($"第{day}天", ItemTable.Instance[row.ItemId].Name);
        var countText = Kit.Amount($"x{row.ItemNumber}").Pin(Side.BottomRight, 0, 14);
        var icon = Kit.Icon(Item.GetTexturePath(row.ItemId), IsLast ? 140 : 92).Holding(countText).At(0, 2);
        var card = Kit.Stack(IsLast ? Kit.ContentWidth : Width, Height, effectAnimation);
        // The last card is wide, so its title and name stand at either side of the icon, at -178
        // and 178, instead of above and below it.
        if (IsLast)
            card.Add(Kit.Rays(Height), Kit.Title(gridText).At(-Width, 4), Kit.Caption(name).At(Width, 4));
        else
            card.Add(Kit.Text(gridText).Dock(Side.Top, 0, -6), Kit.Small(name).Dock(Side.Bottom, 0, 22));
        return card.Add(icon, maskImage, receivedSign, dueTag, red).With(gridImage, new ButtonScale());
    }

    protected override void OnClicked()
    {
        var model = TotalSigninModel.Instance;
        // Asks the model again at the tap, because the card may have been drawn some time ago.
        if (model.CanReceive(day))
            CommandManager.Instance.Execute(new ReceiveTotalSigninRewardCmd(), day, OnReceived);
        else
            FloatPanel.Instance.FloatInfo(model.HaveReceived(day) ? $"第{day}天的奖励未已领取" : $"第{day}天的奖励未到时间，无法领取");
    }

    void UpdateView()
    {
        var isDue = TotalSigninModel.Instance.CanReceive(day);
        receivedSign.Active = maskImage.Active = TotalSigninModel.Instance.HaveReceived(day);
        effectAnimation.Active = dueTag.Active = red.Active = isDue;
        // Being due outranks being last: the last day is gold when it can be claimed and pink
        // otherwise, and the other days go from paper to gold.
        gridImage.Style = Styles.Card(isDue ? Tone.Gold : IsLast ? Tone.Pink : Tone.Paper);
        if (isDue)
            effectAnimation.PlayForce("make", isLoop: true);
    }

    void OnReceived(CmdResultWithReward result)
    {
        // Brings up the stamp first, so that the next line has something visible to shrink from
        // double size.
        UpdateView();
        receivedSign.Scaled(2).ScaleTo(1, 0.5f);
        if (result.rewardItem is { } reward)
            UITool.Instance.ShowRewards(reward);
        _onSignin?.Invoke();
    }
}
